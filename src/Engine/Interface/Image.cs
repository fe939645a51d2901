using Engine.Graphics;
using Engine.Interface.Drawing;
using SkiaSharp;

namespace Engine.Interface;

/// <summary>
/// Shows a texture or what a camera draws. Unless sized, it takes a unit for a pixel, or less where room is short.
/// </summary>
public class Image : Element
{
    public Image(ImageSource? source = null, ImageFit fit = ImageFit.Whole) => (Source, Fit) = (source, fit);

    public ImageSource? Source { get; set => Relayout(ref field, value); }
    public ImageFit Fit { get; set; }
    public float Radius { get; set; } = 20;
    public Color Tint { get; set; } = Color.White;

    private Vector2 Pixels => Source is null ? Vector2.Zero : new Vector2(Source.Width, Source.Height);

    protected internal override Vector2 MeasureContent(Vector2 room)
    {
        if (Source is null)
            return base.MeasureContent(room);
        var fitting = MathF.Min(room.X / Pixels.X, room.Y / Pixels.Y);
        return Pixels * (Width is null && Height is null ? MathF.Min(1, fitting) : fitting);
    }

    protected internal override void Paint(Painter painter)
    {
        var (box, whole) = (ContentArea, SKRect.Create(Pixels.X, Pixels.Y));
        if (Source is null || box.Width <= 0 || box.Height <= 0)
            return;
        var part = Fit == ImageFit.Fill ? whole.AspectFit(box.Size) : whole;
        painter.Image(Source, part, Fit == ImageFit.Whole ? box.AspectFit(whole.Size) : box, Tint, Radius);
    }
}

/// <summary>How a picture meets a box of another shape.</summary>
public enum ImageFit
{
    /// <summary>All of it shows, with room left at two sides.</summary>
    Whole,

    /// <summary>It covers the box, and is cut off at two sides.</summary>
    Fill,
}
