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
        using var painter = new Painter(World.Current);
        block.Set(text, TextStyle.Title, isRich: false);
        var (size, tallest) = (block.Fit(float.MaxValue, 1, Align.Start).Size, box.Height / block.Size.Y);
        var scale = Math.Clamp(box.Width / (size.X + 1), tallest * SmallestShare, tallest);
        size = block.Fit(box.Width / scale, 1, Align.Start).Size * scale;

        canvas.Save();
        canvas.Translate(box.Left + align.Lead(box.Width - size.X), box.MidY - size.Y / 2);
        canvas.Scale(scale);
        painter.Begin(canvas, scale, accent: null);
        painter.IsOverScene = false;
        block.Draw(painter, Vector2.Zero, color);
        canvas.Restore();
    }
}
