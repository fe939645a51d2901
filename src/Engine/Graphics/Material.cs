namespace Engine.Graphics;

/// <summary>How a mesh's surface looks. Copy one with <c>with</c> before changing it, unless it is yours alone.</summary>
public sealed record Material
{
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the colour of textured corners. Without blending, its transparent pixels are cut out.</summary>
    public ImageSource? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Replaces the surface's own colour by as much as its alpha: a silhouette, a flash, a warning blink.</summary>
    public Color Cover { get; set; } = Color.Clear;

    /// <summary>From 0, lit by the scene, to 1, shown exactly as coloured.</summary>
    public float Glow { get; set; }

    /// <summary>The height of the swell that runs over the surface, for water.</summary>
    public float Waves { get; set; }

    public Blend Blend { get; set; }
    public bool IsTwoSided { get; set; }
    public bool IgnoresFog { get; set; }

    /// <summary>Drawn last, over whatever stands before it.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>Whether the two look the same where their textures do not show. Whether there is one still counts.</summary>
    public bool LooksAlikeUnpictured(Material other) =>
        (Tint, Cover, Glow, Waves, Blend, IsTwoSided, IgnoresFog, IsOnTop, Texture is null)
        == (other.Tint, other.Cover, other.Glow, other.Waves, other.Blend, other.IsTwoSided, other.IgnoresFog, other.IsOnTop,
            other.Texture is null);
}

/// <summary>How a surface mixes with what is behind it.</summary>
public enum Blend
{
    Solid,
    Alpha,
    Additive,
}
