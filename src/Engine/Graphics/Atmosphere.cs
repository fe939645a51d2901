namespace Engine.Graphics;

/// <summary>The sky, light and air of a place, as one camera sees it. The defaults are the lounge's dusk.</summary>
public sealed record Atmosphere
{
    /// <summary>The sky runs over the picture from top through middle to bottom. Clear colours give a cut-out.</summary>
    public Color SkyTop { get; set; } = Color.Hex(0x4A35C8);

    public Color SkyMiddle { get; set; } = Color.Hex(0xB06CD8);
    public Color SkyBottom { get; set; } = Color.Hex(0xFFA9A0);

    /// <summary>A soft light in the middle of the sky, behind the subject, as strong as its alpha.</summary>
    public Color SkyGlow { get; set; } = Color.Clear;

    /// <summary>
    /// The way in which the key light travels. The default suits a camera that looks along -Z, at figures' fronts.
    /// </summary>
    public Vector3 SunDirection { get; set; } = new(-0.5f, -0.7f, -0.6f);

    public Color Sun { get; set; } = Color.Hex(0x7E7048);

    /// <summary>The light on faces that look up. With the one from below, it is all that a shadow gets: it tints them.</summary>
    public Color AmbientAbove { get; set; } = Color.Hex(0xBCB9E0);

    public Color AmbientBelow { get; set; } = Color.Hex(0xB49CBA);

    /// <summary>Between these distances from the camera, things fade into the sky behind them.</summary>
    public float FogStart { get; set; } = 60;

    public float FogEnd { get; set; } = 220;

    /// <summary>The radius of the region that gets cast shadows; 0 for none. The smaller, the sharper.</summary>
    public float ShadowRadius { get; set; } = 16;

    /// <summary>How far before the camera that region's centre lies.</summary>
    public float ShadowDistance { get; set; } = 14;
}
