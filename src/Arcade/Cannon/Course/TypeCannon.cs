namespace Arcade.Cannon.Course;

/// <summary>The kinds of cannon.</summary>
public enum TypeCannon
{
    /// <summary>Swings from side to side.</summary>
    Rotate,

    /// <summary>Fires a powered shot the moment that it is entered.</summary>
    Auto,

    /// <summary>Runs to and fro along its line of aim.</summary>
    Slide,

    /// <summary>Hangs still from a balloon.</summary>
    Elevate,

    Static,

    /// <summary>Takes no charge, and is never removed.</summary>
    Start,

    /// <summary>Runs to and fro across its line of aim.</summary>
    Strafe,

    /// <summary>Jumps between marked points.</summary>
    Warp,
}
