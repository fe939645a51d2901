/*
 * Gives gizmos one set of colours and widths, and extends Painter with round-ended lines and
 * rimmed knobs.
 */
using Engine.Interface;
using Engine.Interface.Drawing;
using SkiaSharp;

namespace Engine.Gizmos;

/// <summary>The colours and strokes that all handles share.</summary>
public static class GizmoPen
{
    /// <summary>The width of the rim that keeps a handle readable before any colour.</summary>
    public const float Rim = 3;

    /// <summary>
    /// Indexed by handle: 0 to 2 are the axes, 3 is one further handle, and a higher number throws
    /// unless it is lit.
    /// </summary>
    private static readonly Color[] AxisColors = [Color.Hex(0xFF4D6D), Color.Hex(0x22C776), Color.Hex(0x3D8BFF), Theme.Violet];

    public static Color Lit => Color.Hex(0xFFD23F);

    public static Color ColorOf(int handle, int? lit) => handle == lit ? Lit : AxisColors[handle];

    public static float WidthOf(int handle, int? lit) => handle == lit ? 12 : 8;

    public static void Line(this Painter painter, Vector2 from, Vector2 to, Color color, float width)
    {
        var brush = painter.Brush(color, width);
        // Put back after the line, so that round ends do not stay on a brush that is used again.
        var cap = brush.StrokeCap;
        brush.StrokeCap = SKStrokeCap.Round;
        painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, brush);
        brush.StrokeCap = cap;
    }

    public static void Knob(this Painter painter, Vector2 place, float radius, Color color)
    {
        // The white disc goes first, so that only its rim shows round the coloured one.
        painter.Circle(place, radius + Rim, Color.White);
        painter.Circle(place, radius, color);
    }
}
