using SkiaSharp;

namespace Engine.Interface.Drawing;

/// <summary>
/// Walks a layer and paints what can be seen of it. Opacity goes into each paint, so nothing is drawn off screen.
/// </summary>
internal static class TreePainter
{
    private const float DisabledAlpha = 0.55f;

    /// <summary>How far shadows, focus rings and badges may reach beyond an element's box.</summary>
    private const float Overhang = 48;

    public static void Draw(Painter painter, Layer layer, SKRect screen)
    {
        if (layer.Dims)
            painter.Fill(screen, Theme.Scrim.WithAlpha(Theme.Scrim.A * layer.Alpha));
        Draw(painter, layer, screen, isClipped: false);
    }

    /// <param name="view">What can be seen, in the units of the element's parent.</param>
    private static void Draw(Painter painter, Element element, SKRect view, bool isClipped)
    {
        var toParent = element.Box.ToParent;
        var matrix = toParent.ToSkia();
        var reach = SKRect.Inflate(Map(element.Area, toParent), Overhang, Overhang);

        // A bare container in the open is entered even when out of sight, since its children may have been moved into it.
        var canSkip = isClipped || element.Skin is not null;
        if (element.Alpha <= 0 || (canSkip && !reach.IntersectsWith(view)) || !Matrix3x2.Invert(toParent, out var toLocal))
            return;

        var outer = (painter.Alpha, painter.Ink, painter.IsOverScene);
        var saved = painter.Canvas.Save();
        painter.Canvas.Concat(in matrix);
        painter.Alpha *= MathF.Min(1, element.Alpha) * (element.IsEnabled ? 1 : DisabledAlpha);
        PaintOwn(painter, element);
        PaintChildren(painter, element, Map(view, toLocal), isClipped);
        element.PaintOverChildren(painter);
        (painter.Alpha, painter.Ink, painter.IsOverScene) = outer;
        (element as Control)?.PaintFocus(painter);
        painter.Canvas.RestoreToCount(saved);
    }

    private static void PaintOwn(Painter painter, Element element)
    {
        if (element.CurrentSkin is { } skin)
        {
            painter.Box(element.Area, skin);
            if (painter.Resolve(skin).Ink is { } ink)
                (painter.Ink, painter.IsOverScene) = (ink, false);
        }
        element.Paint(painter);
    }

    private static void PaintChildren(Painter painter, Element element, SKRect view, bool isClipped)
    {
        if (element.Clips)
        {
            painter.Canvas.Save();
            painter.Clip(element.Area, element.CurrentSkin?.Radius ?? 0);
            view = SKRect.Intersect(view, element.Area);
        }
        foreach (var child in element.Box.Shown)
            Draw(painter, child, view, isClipped || element.Clips);
        if (element.Clips)
            painter.Canvas.Restore();
    }

    /// <summary>The upright box around a transformed one, without a call into native code for each of 500 rows.</summary>
    private static SKRect Map(SKRect box, Matrix3x2 m)
    {
        var center = Vector2.Transform(new Vector2(box.MidX, box.MidY), m);
        var half = (Vector2.Abs(new Vector2(m.M11, m.M12)) * box.Width + Vector2.Abs(new Vector2(m.M21, m.M22)) * box.Height) / 2;
        return new SKRect(center.X - half.X, center.Y - half.Y, center.X + half.X, center.Y + half.Y);
    }
}
