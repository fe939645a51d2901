namespace Engine.Interface.Routing;

/// <summary>
/// Tells the later presses of a double or triple click from a new click. Such a press may press again only the control
/// that the first press of its series pressed, and only while that control still does what it did then: a first click
/// often puts another control where it was, or changes what this one does ("Add" becomes "Remove").
/// </summary>
internal sealed class ClickSeries
{
    private (bool IsMouse, Vector2 Pixel, double Time, int Count) _last;
    private (Control? Control, string Label) _first;

    /// <summary>
    /// Whether a press may go to <paramref name="control"/>. <paramref name="clicks"/> is the window system's count, or 0
    /// where it gives none, as for fingers: then a press near the last one, and soon after it, continues its series.
    /// </summary>
    public bool Allows(int pointer, Vector2 pixel, double now, int clicks, Control? control)
    {
        var isMouse = pointer == Pointer.Mouse;
        var isSameKind = _last.Count > 0 && _last.IsMouse == isMouse;
        var follows = isSameKind && now - _last.Time <= Pointer.DoubleClickSeconds
            && Vector2.Distance(pixel, _last.Pixel) <= Pointer.DoubleClickRadius;
        var count = clicks > 0 ? clicks : follows ? _last.Count + 1 : 1;
        _last = (isMouse, pixel, now, count);
        if (count == 1 || !isSameKind)
        {
            _first = (control, control?.Label ?? "");
            return true;
        }
        return control is not null && control == _first.Control && control.Label == _first.Label;
    }
}
