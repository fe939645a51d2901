namespace Engine.Interface;

/// <summary>A face and a size of text, in units. The theme's own are the static members.</summary>
public sealed record TextStyle(Face Face, float Size)
{
    /// <summary>A score or a logo.</summary>
    public static TextStyle Display { get; } = new(Face.Rounded, 104) { LineHeight = 1.1f };

    public static TextStyle Title { get; } = new(Face.Rounded, 60) { LineHeight = 1.15f };
    public static TextStyle Heading { get; } = new(Face.Rounded, 40) { LineHeight = 1.2f };
    public static TextStyle MainAction { get; } = new(Face.Rounded, 34);
    public static TextStyle Button { get; } = new(Face.Rounded, 29);

    /// <summary>A name tag, a chip or a badge.</summary>
    public static TextStyle Tag { get; } = new(Face.Rounded, 25);

    public static TextStyle Body { get; } = new(Face.Plain, 28) { LineHeight = 1.4f };
    public static TextStyle Strong { get; } = new(Face.Bold, 28);
    public static TextStyle Small { get; } = new(Face.Bold, 23);

    /// <summary>A name that must fit a small tile or tab.</summary>
    public static TextStyle Fine { get; } = new(Face.Bold, 20) { LineHeight = 1.15f };

    public static TextStyle Caption { get; } = new(Face.Plain, 24) { IsSoft = true };

    /// <summary>From one line to the next, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>Stands back a little from the text around it.</summary>
    public bool IsSoft { get; init; }
}

/// <summary>The theme's typefaces.</summary>
public enum Face
{
    Plain,
    Bold,

    /// <summary>For headings and buttons.</summary>
    Rounded,
}
