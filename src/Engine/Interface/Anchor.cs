namespace Engine.Interface;

/// <summary>Where an element stands in the room that its parent gives it. A side left open is the parent's choice.</summary>
public readonly record struct Anchor(Align? X, Align? Y)
{
    public static Anchor TopLeft => new(Align.Start, Align.Start);
    public static Anchor Top => new(Align.Center, Align.Start);
    public static Anchor TopRight => new(Align.End, Align.Start);
    public static Anchor Left => new(Align.Start, Align.Center);
    public static Anchor Center => new(Align.Center, Align.Center);
    public static Anchor Right => new(Align.End, Align.Center);
    public static Anchor BottomLeft => new(Align.Start, Align.End);
    public static Anchor Bottom => new(Align.Center, Align.End);
    public static Anchor BottomRight => new(Align.End, Align.End);
    public static Anchor TopEdge => new(Align.Stretch, Align.Start);
    public static Anchor BottomEdge => new(Align.Stretch, Align.End);
    public static Anchor LeftEdge => new(Align.Start, Align.Stretch);
    public static Anchor RightEdge => new(Align.End, Align.Stretch);
    public static Anchor Fill => new(Align.Stretch, Align.Stretch);
}

/// <summary>A place along one axis. What cannot stretch all the way is centred.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>The arithmetic of <see cref="Align"/>.</summary>
internal static class Alignment
{
    /// <summary>How much of the spare room goes before the thing aligned.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };
}
