using Engine.Interface.Drawing;
using Engine.Interface.Typesetting;
using SkiaSharp;

namespace Engine.Interface;

/// <summary>Writes in the theme's faces on something other than the screen, such as a texture.</summary>
public static class Lettering
{
    private const float SmallestShare = 0.5f;

    /// <summary>Writes one line of plain text, as tall as the box. A long one is set smaller, and then cut short.</summary>
    public static void Write(this SKCanvas canvas, string text, SKRect box, Color color, Align align = Align.Center)
    {
        using var block = new TextBlock();
        block.Set(text, TextStyle.Title, isRich: false);
        var (size, tallest) = (block.Fit(float.MaxValue, 1, Align.Start).Size, box.Height / block.Size.Y);
        var scale = Math.Clamp(box.Width / (size.X + 1), tallest * SmallestShare, tallest);
        block.Fit(box.Width / scale, 1, Align.Start);
        Draw(canvas, block, scale, box, color, align);
    }

    /// <summary>Writes centred lines of rich text, as large as fits into the box.</summary>
    public static void WriteRich(this SKCanvas canvas, string text, SKRect box, Color color)
    {
        using var block = new TextBlock();
        block.Set(text, TextStyle.Body, isRich: true);
        var size = block.Fit(float.MaxValue, int.MaxValue, Align.Start).Size;
        block.Fit(size.X + 1, int.MaxValue, Align.Center);
        Draw(canvas, block, MathF.Min(box.Width / size.X, box.Height / size.Y), box, color, Align.Center);
    }

    private static void Draw(SKCanvas canvas, TextBlock block, float scale, SKRect box, Color color, Align align)
    {
        using var painter = new Painter(World.Current);
        var size = block.Size * scale;
        canvas.Save();
        canvas.Translate(box.Left + align.Lead(box.Width - size.X), box.MidY - size.Y / 2);
        canvas.Scale(scale);
        painter.Begin(canvas, scale, accent: null);
        painter.IsOverScene = false;
        block.Draw(painter, Vector2.Zero, color);
        canvas.Restore();
    }
}
