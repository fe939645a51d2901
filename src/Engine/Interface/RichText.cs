namespace Engine.Interface;

/// <summary>Helps to write the text of a rich label.</summary>
public static class RichText
{
    /// <summary>Makes text from outside safe to put between tags: it will show exactly as it is.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");
}
