/*
 * Paints evenly spaced wedges from unscaled time alone, on a circle larger than the element, and
 * relies on clipping to cut them to its box.
 */
using Engine.Interface.Drawing;
using SkiaSharp;

namespace Engine.Interface;

/// <summary>Faint rays that turn slowly about the middle of the element, for behind something to celebrate.</summary>
public sealed class Sunburst : Element
{
    private const int Rays = 12;
    private const float DegreesPerSecond = 8;

    public Sunburst() => Clips = true;

    public Color Color { get; init; } = Color.White.WithAlpha(0.1f);

    protected internal override void Paint(Painter painter)
    {
        const float step = 360f / Rays;
        // Half the diagonal, so that the rays reach the corners: a box of 400 by 300 gives 250.
        var reach = Size.Length() / 2;
        var circle = SKRect.Create(Area.MidX - reach, Area.MidY - reach, 2 * reach, 2 * reach);
        // The pattern repeats every 30 degrees, so the remainder looks the same as the full angle
        // and stays small enough for a float to turn smoothly.
        var turned = (float)(World.Time.UnscaledElapsed * DegreesPerSecond % step);
        for (var ray = 0; ray < Rays; ray++)
            painter.Canvas.DrawArc(circle, turned + ray * step, step / 2, useCenter: true, painter.Brush(Color));
    }
}
