/*
 * Saves shared pictures under names that are still free, in a folder that is created, if need be,
 * whenever it is asked for.
 */
using Platform.Helpers;
using Platform.Hosting;

namespace Platform.Sharing;

/// <summary>The folder that shared pictures are saved in.</summary>
internal static class SharedPictures
{
    public static string Folder => Directory.CreateDirectory(DataFiles.Current.PathOf("Shared")).FullName;

    /// <summary>Gives the file's name. An earlier picture is never overwritten.</summary>
    public static string Save(ShareRequest request)
    {
        var ending = request.FileName.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase) ? ".jpg" : ".png";
        var hasEnding = request.FileName.EndsWith(ending, StringComparison.OrdinalIgnoreCase);
        // The ending is cut off before the name is cleaned and put back in lower case, so Cat.JPG
        // gives Cat.jpg, or Cat (2).jpg if that is taken.
        var stem = Path.Combine(Folder, (hasEnding ? request.FileName[..^ending.Length] : request.FileName).ToSafeFileName());
        var path = Enumerable.Range(1, int.MaxValue)
            .Select(number => number == 1 ? stem + ending : $"{stem} ({number}){ending}")
            .First(candidate => !File.Exists(candidate));
        File.WriteAllBytes(path, ending == ".jpg" ? request.Picture.ToJpeg() : request.Picture.ToPng());
        return Path.GetFileName(path);
    }
}
