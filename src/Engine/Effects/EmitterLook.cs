using Engine.Graphics;

namespace Engine.Effects;

/// <summary>
/// One kind of particle: when and where it is born, how it moves and how it looks. A pair is a range to draw from.
/// </summary>
public sealed record EmitterLook
{
    /// <summary>Particles per second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once, at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Beyond this many living particles, no more are born.</summary>
    public int Limit { get; init; } = 400;

    public EmitterShape Shape { get; init; }

    /// <summary>The shape's half sizes.</summary>
    public Vector3 Extent { get; init; }

    public Vector3 Offset { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The degrees by which a particle may stray from the direction; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    public Vector2 Life { get; init; } = Vector2.One;
    public Vector2 Speed { get; init; }

    /// <summary>Downward acceleration; a negative one makes particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second. A particle that spins also starts at any angle.</summary>
    public Vector2 Spin { get; init; }

    public Vector2 Size { get; init; } = new(0.3f);

    /// <summary>Factors on the size, evenly spaced over the life.</summary>
    public float[] Growth { get; init; } = [1];

    /// <summary>Draws a particle as a streak that covers this many seconds of its way.</summary>
    public float Stretch { get; init; }

    /// <summary>
    /// Each particle takes one of these. Without any it is white, or has the colour of the one that it came from.
    /// </summary>
    public Color[] Palette { get; init; } = [];

    /// <summary>Multiplies the colour over the life.</summary>
    public Gradient Colors { get; init; } = new(Color.White, Color.White, Color.White.WithAlpha(0));

    public ParticleSprite Sprite { get; init; }
    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Lies on the ground instead of facing the camera: a ripple, a shock wave.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Particles move along with their object instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Each of these fires its burst where a particle ends.</summary>
    public EmitterLook[] OnDeath { get; init; } = [];

    internal float GrowthAt(float age)
    {
        var place = age * (Growth.Length - 1);
        var index = (int)place;
        return float.Lerp(Growth[index], Growth[Math.Min(index + 1, Growth.Length - 1)], place - index);
    }
}

/// <summary>The region in which particles are born.</summary>
public enum EmitterShape
{
    Sphere,
    Box,

    /// <summary>A level circle; its particles fly outwards and ignore the direction.</summary>
    Ring,
}
