/*
 * Paints a track, then a fill whose length follows Value over Max, then a gloss strip on the fill.
 */
using Engine.Interface.Drawing;

namespace Engine.Interface;

/// <summary>A bar that is filled as far as its value has come towards its maximum.</summary>
public sealed class ProgressBar : Element
{
    public ProgressBar(float value = 0, float max = 1) => (Value, Max, MinWidth, Height) = (value, max, 160, 24);

    public float Value { get; set; }
    public float Max { get; set; }

    /// <summary>None takes the accent.</summary>
    public Color? Color { get; set; }

    /// <summary>
    /// Zero or less in Max or Value gives 0, and a Value past Max gives 1.
    /// </summary>
    public float Fraction => Max > 0 && Value > 0 ? MathF.Min(1, Value / Max) : 0;

    protected internal override void Paint(Painter painter)
    {
        painter.Fill(Area, painter.IsOverScene ? Skins.Pill.Fill : painter.Ink.WithAlpha(0.16f), Skin.Round);
        if (Fraction == 0)
            return;
        // Runs from the bar's height to its width: at 160 by 24, half full ends at 24 + 136 * 0.5
        // = 92.
        var filled = Area with { Right = float.Lerp(Size.Y, Size.X, Fraction) };
        painter.Fill(filled, Color ?? painter.Accent, Skin.Round);
        var gloss = new Insets(Size.Y * 0.4f, Size.Y * 0.18f, Size.Y * 0.4f, Size.Y * 0.6f).Deflate(filled);
        painter.Fill(gloss, Maths.Color.White.WithAlpha(0.3f), Skin.Round);
    }
}
