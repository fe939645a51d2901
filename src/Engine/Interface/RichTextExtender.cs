namespace Engine.Interface;

/// <summary>Wraps rich text in tags. What comes from outside goes through <see cref="RichText.Escape"/> first.</summary>
public static class RichTextExtender
{
    public static string Colorize(this string text, Color color) => $"<#{color.ToHex()}>{text}</color>";

    public static string Bold(this string text) => $"<b>{text}</b>";

    public static string Italic(this string text) => $"<i>{text}</i>";

    public static void SetText(this Label label, object value) => label.Text = $"{value}";

    public static void SetText(this Label label, object value, Color color) => label.Rich().Text = RichText.Escape($"{value}").Colorize(color);

    public static void SetTextIndented(this Label label, string text, int percent) =>
        label.Rich().Text = $"<line-indent={percent}%>{text}</line-indent>";
}
