namespace Engine.Interface;

/// <summary>Helps to write the text of a rich label. What comes from outside goes through <see cref="Escape"/> first.</summary>
public static class RichText
{
    /// <summary>Makes text from outside safe to put between tags: it will show exactly as it is.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");

    public static string Colorize(this string text, Color color) => $"<#{color.ToHex()}>{text}</color>";
}
