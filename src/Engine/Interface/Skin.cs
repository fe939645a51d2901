namespace Engine.Interface;

/// <summary>How a box is painted, and what colour the text on it takes. The theme's own are in <see cref="Skins"/>.</summary>
public sealed record Skin(Color Fill, float Radius)
{
    /// <summary>A radius that makes the short sides half circles.</summary>
    public const float Round = 10_000;

    /// <summary>The fill at the bottom, where it differs from that at the top.</summary>
    public Color? FillBelow { get; init; }

    /// <summary>The colour of text and icons; none keeps that of the surroundings.</summary>
    public Color? Ink { get; init; }

    public Color? Border { get; init; }
    public float BorderWidth { get; init; } = 3;

    /// <summary>The colour of the thick lower edge that makes a button chunky.</summary>
    public Color? Lip { get; init; }

    /// <summary>How far the soft shadow reaches.</summary>
    public float Shadow { get; init; }

    /// <summary>Takes the scene's accent colour, where the scene has chosen one.</summary>
    public bool FollowsAccent { get; init; }

    /// <summary>Gives the icons directly on it the accent colour in place of the ink.</summary>
    public bool AccentsIcons { get; init; }

    /// <summary>The same shape in another colour, with ink that reads on it.</summary>
    public Skin InColor(Color color) => this with
    {
        Fill = FillBelow is null ? color : Color.Lerp(color, Color.White, 0.16f),
        FillBelow = FillBelow is null ? null : color,
        Lip = Lip is null ? null : color.Scaled(0.7f),
        Ink = Theme.InkOn(color),
        FollowsAccent = false,
    };
}
