namespace Online;

/// <summary>The form in which the maker's share texts are kept: ready to go into a web address.</summary>
internal static class ShareText
{
    public const string LineBreak = "%0a";

    /// <summary>Encodes hash signs, and line breaks that are written as a backslash and an n.</summary>
    public static string Encode(string text) => text.Replace("#", "%23").Replace(@"\n", LineBreak);
}
