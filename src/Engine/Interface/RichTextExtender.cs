namespace Engine.Interface;

/// <summary>Wraps rich text in tags. What comes from outside goes through <see cref="RichText.Escape"/> first.</summary>
public static class RichTextExtender
{
    public static string Colorize(this string text, Color color) => $"<#{color.ToHex()}>{text}</color>";

    public static void SetText(this Label label, object value) => label.Text = $"{value}";
}
