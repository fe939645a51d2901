/*
 * Renders the chosen films, or all of them when no name is given, to MP4 files under
 * content/baked/videos. The films share one PhotoBooth and its world, so each is spawned, shot and
 * destroyed before the next. Mp4Writer drives the shooting by asking for frames in order, and each
 * request advances the world, poses the set and develops a picture.
 */
using Bake.Sheets;
using Engine.Graphics;
using Engine.Video;

namespace Bake.Video;

/// <summary>Shoots the game's films with its own renderer.</summary>
internal sealed class VideosKind : IBakeKind
{
    public string Name => "videos";
    public string Summary => "the museum's films and the sandbox's avatar clip; or only those named";

    public void Bake(Workshop workshop, IReadOnlyList<string> arguments)
    {
        if (arguments.Except(Films.All.Select(film => film.Name)).FirstOrDefault() is { } unknown)
            throw new BakeException($"There is no film named \"{unknown}\".");
        using var booth = new PhotoBooth(workshop.Content);
        foreach (var film in Films.All.Where(film => arguments.Count == 0 || arguments.Contains(film.Name)))
            Shoot(film, booth, workshop);
    }

    private static void Shoot(Film film, PhotoBooth booth, Workshop workshop)
    {
        var camera = new Camera { FieldOfView = 30, Target = new RenderTarget(Film.Side, Film.Side) };
        var set = booth.World.Spawn(new SceneObject(film.Name) { new SceneObject("Camera") { camera } });
        var direct = film.Stage(set, camera);
        var frames = (int)MathF.Round(film.Seconds * IVideoStream.FramesPerSecond);
        var file = workshop.Baked($"videos/{film.Name}.mp4");

        Mp4Writer.Save(file, frames, frame =>
        {
            for (var tick = 0; tick < GameTime.TicksPerSecond / IVideoStream.FramesPerSecond; tick++)
                booth.World.Tick();
            // The moment stops short of 1: with 180 frames the last is 179/180, so the opening
            // pose is not shown twice in a row.
            direct((float)frame / frames);
            var picture = booth.Develop(camera.Target);
            // The still is written before the picture is returned, because Mp4Writer frees it.
            if (frame == 0 && film.HasStill)
                File.WriteAllBytes(Path.ChangeExtension(file, ".jpg"), picture.ToJpeg(90));
            return picture;
        });
        set.Destroy();
        Console.WriteLine(file);
    }
}
