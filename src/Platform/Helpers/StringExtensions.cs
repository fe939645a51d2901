namespace Platform.Helpers;

/// <summary>Ways to tidy a text.</summary>
public static class StringExtensions
{
    private const int MaxFileNameLength = 60;

    /// <summary>The text as part of a file name on any system: it cannot name a folder, nor change the file's ending.</summary>
    public static string ToSafeFileName(this string text) =>
        string.Concat(text.Trim().Take(MaxFileNameLength)
            .Select(letter => char.IsLetterOrDigit(letter) || letter is '-' or ' ' ? letter : '_'));
}
