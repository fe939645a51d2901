using SkiaSharp;

namespace Engine.Interface.Routing;

/// <summary>
/// Tells the later presses of a double or triple click from a new click. Such a press may press again only the control
/// that the first press of its series pressed, and only while that control still does what it did then: a first click
/// often puts another control where it was, or changes what this one does ("Add" becomes "Remove").
/// </summary>
/// <remarks>
/// The window system counts the mouse's clicks. It gives fingers no count, and a new touch may get a new finger id, so a
/// tap goes on with the series of the last one only when that one's finger is already up, within
/// <see cref="Pointer.DoubleClickSeconds"/>, and where the series began: within the box that the control its first tap
/// pressed had then, or within <see cref="Pointer.DoubleClickRadius"/> of that tap where it pressed none. Two fingers down
/// at once, and taps on two neighbouring controls, however close and quick, are never one series.
/// </remarks>
internal sealed class ClickSeries
{
    private Press? _last;
    private (Control? Control, string Label, Vector2 Pixel, SKRect Box) _first;

    /// <summary>
    /// Whether a press may go to <paramref name="control"/>. <paramref name="clicks"/> is the window system's count, or 0
    /// where it gives none, as for fingers.
    /// </summary>
    public bool Allows(int pointer, Vector2 pixel, double now, int clicks, Control? control)
    {
        var follows = _last is { } last && IsMouse(last.Pointer) == IsMouse(pointer)
            && (clicks > 0 ? clicks > 1 : Follows(last, pointer, pixel, now));
        _last = new Press(pointer, now, IsUp: false);
        if (!follows)
        {
            _first = (control, control?.Label ?? "", pixel, control?.PixelRect ?? SKRect.Empty);
            return true;
        }
        return control is not null && control == _first.Control && control.Label == _first.Label;
    }

    /// <summary>The mouse's button or a finger has let go.</summary>
    public void Lifted(int pointer)
    {
        if (_last is { } last && last.Pointer == pointer)
            _last = last with { IsUp = true };
    }

    private static bool IsMouse(int pointer) => pointer == Pointer.Mouse;

    /// <summary>A finger that goes down again without having let go has lost its lift on the way.</summary>
    private bool Follows(Press last, int finger, Vector2 pixel, double now) =>
        (last.IsUp || last.Pointer == finger) && now - last.Time <= Pointer.DoubleClickSeconds && IsWhereItBegan(pixel);

    private bool IsWhereItBegan(Vector2 pixel) => _first.Control is null
        ? Vector2.Distance(pixel, _first.Pixel) <= Pointer.DoubleClickRadius
        : _first.Box.Contains(pixel.X, pixel.Y);

    private readonly record struct Press(int Pointer, double Time, bool IsUp);
}
