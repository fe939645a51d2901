namespace Engine.Interface;

/// <summary>The mouse or a finger, during a press.</summary>
/// <param name="Pixel">Where it is, in window pixels.</param>
/// <param name="StartPixel">Where it went down.</param>
/// <param name="Delta">Its latest movement, in units, with Y down.</param>
public readonly record struct Pointer(int Id, Vector2 Pixel, Vector2 StartPixel, Vector2 Delta)
{
    public const int Mouse = int.MinValue;

    internal const float DragThreshold = 14;

    /// <summary>The system's usual longest time between the presses of a double click.</summary>
    public const double DoubleClickSeconds = 0.5;

    /// <summary>
    /// How far apart, in window pixels, the presses of one double click may be: the window system's usual reach for the
    /// mouse, and a finger's where its first tap pressed no control.
    /// </summary>
    public const float DoubleClickRadius = 32;

    /// <summary>Whether it has ever been further from its start than a shaky hand goes.</summary>
    public bool HasDragged { get; init; }

    /// <summary>Its way from the start, in units.</summary>
    public Vector2 Travel => (Pixel - StartPixel) / UserInterface.Current.PixelsPerUnit;
}
