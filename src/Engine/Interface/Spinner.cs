/*
 * Draws the ring afresh at each paint from unscaled time alone, so it keeps no state between
 * frames and turns once a second whatever the game's time scale.
 */
using Engine.Interface.Drawing;

namespace Engine.Interface;

/// <summary>A turning ring of dots, which says that something is under way.</summary>
public sealed class Spinner : Element
{
    private const int Dots = 8;

    public Spinner(float size = Space.LargeIcon) => (Width, Height) = (size, size);

    protected internal override void Paint(Painter painter)
    {
        var (lead, color) = ((float)(World.Time.UnscaledElapsed % 1), painter.IsOnDark ? painter.Ink : painter.Accent);
        for (var i = 0; i < Dots; i++)
        {
            var turn = (float)i / Dots;
            // Adding 1 keeps the remainder from going negative. With lead at 0.25, the dots at
            // 0.125 and 0 get 0.875 and 0.75, so they fade behind the lead.
            var (strength, (sin, cos)) = ((turn - lead + 1) % 1, MathF.SinCos(turn * MathF.Tau));
            var center = Size / 2 + new Vector2(cos, sin) * Size * 0.38f;
            // The largest dot just fits the box: 0.38 to its centre plus 0.12 of radius is half
            // the width.
            painter.Circle(center, Size.X * (0.06f + 0.06f * strength), color.WithAlpha(0.2f + 0.8f * strength));
        }
    }
}
