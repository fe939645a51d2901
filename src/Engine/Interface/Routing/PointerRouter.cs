/*
 * Turns a tick's mouse and touch events into presses, drags, clicks, wheel steps and hover on
 * controls. A press that ClickSeries allows sets the focus and may add a grip; moves and the
 * release then look that grip up by pointer id, whatever lies under the pointer by then. Tick
 * first cancels grips whose control is hidden or disabled, then routes the events in order, and
 * works out hover last, so that it reflects what they changed.
 */
using Engine.Input;

namespace Engine.Interface.Routing;

/// <summary>Hands the mouse and the fingers to controls. A pointer stays with the control that it went down on.</summary>
internal sealed class PointerRouter(UserInterface ui, World world)
{
    private readonly List<(Control Control, Pointer Pointer)> _grips = [];
    private List<Control> _hovered = [], _wereHovered = [];
    private readonly ClickSeries _series = new();
    private Vector2 _mouse = world.Input.MousePosition;

    private bool HasCursor => !world.Window.IsPointerLocked;

    public void Tick()
    {
        // Backwards, because LetGo removes the entry at i.
        for (var i = _grips.Count - 1; i >= 0; i--)
        {
            if (_grips[i].Control is not { IsShownInScene: true, IsUsable: true })
                LetGo(i, cancelled: true);
        }
        foreach (var input in world.Input.Events)
            Route(input);
        Hover();
    }

    private void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.TouchDown: Down(input.Finger, input.Position, clicks: 0); break;
            case InputEventKind.TouchMove: Move(input.Finger, input.Position); break;
            case InputEventKind.TouchUp: Up(input.Finger); break;
            case InputEventKind.MouseMove: Move(Pointer.Mouse, _mouse = input.Position); break;
            // Not bound to HasCursor as the press is: a button let go while the pointer is locked
            // must still end its grip.
            case InputEventKind.Release when input.Key == Key.MouseLeft: Up(Pointer.Mouse); break;
            case InputEventKind.Press when input.Key == Key.MouseLeft && HasCursor: Down(Pointer.Mouse, _mouse, input.Clicks); break;
            case InputEventKind.Wheel when HasCursor: Wheel(input.Delta); break;
        }
    }

    private void Down(int id, Vector2 pixel, int clicks)
    {
        // The id went down again while it still had a grip, so the old press ends without a click.
        if (IndexOf(id) is >= 0 and var stale)
            LetGo(stale, cancelled: true);
        var hit = ui.HitTest(pixel);
        var control = Usable(hit);
        // A refused press goes no further: it moves no focus, grips nothing and tells no layer.
        if (!_series.Allows(id, pixel, world.Time.UnscaledElapsed, clicks, control))
            return;
        ui.Focus.PointerPressed(control);
        if (control is { IsPressed: false })
            Grip(control, new Pointer(id, pixel, pixel, Vector2.Zero));
        else if (hit is Layer layer && !layer.StopsPointer(layer.FromPixel(pixel)))
            layer.PressedOutside();
    }

    private void Move(int id, Vector2 pixel)
    {
        if (IndexOf(id) is not (>= 0 and var index))
            return;
        var (control, pointer) = _grips[index];
        // Pixel still holds the last position here, so Delta is this step alone, in interface
        // units: 10 pixels at 2 per unit give 5.
        pointer = pointer with { Pixel = pixel, Delta = (pixel - pointer.Pixel) / ui.PixelsPerUnit };
        pointer = pointer with { HasDragged = pointer.HasDragged || pointer.Travel.Length() > Pointer.DragThreshold };
        _grips[index] = (control, pointer);
        // A control that does not keep the drag loses it to a scroller around it, without a click.
        // The scroller's first Delta is the whole Travel, so what was covered before the hand-over
        // is not lost.
        if (pointer.HasDragged && !control.KeepsDrag(pointer) && ScrollerFor(control, pointer) is { } scroller)
        {
            LetGo(index, cancelled: true);
            Grip(control = scroller, pointer = pointer with { Delta = pointer.Travel });
        }
        control.OnDrag(pointer);
    }

    private void Up(int id)
    {
        _series.Lifted(id);
        if (IndexOf(id) is >= 0 and var index)
            LetGo(index, cancelled: false);
    }

    private void Wheel(Vector2 notches)
    {
        var control = Usable(ui.HitTest(_mouse));
        while (control is not null && !control.OnWheel(notches))
            control = Usable(control.Container);
    }

    private void Grip(Control control, Pointer pointer)
    {
        _grips.Add((control, pointer));
        control.BeginPress(pointer);
    }

    private void LetGo(int index, bool cancelled)
    {
        var (control, pointer) = _grips[index];
        _grips.RemoveAt(index);
        // A click needs the last known position to be over the same control still; Up is given no
        // position of its own.
        control.EndPress(pointer, isClick: !cancelled && Usable(ui.HitTest(pointer.Pixel)) == control);
    }

    private void Hover()
    {
        (_hovered, _wereHovered) = (_wereHovered, _hovered);
        _hovered.Clear();
        if (HasCursor)
            HoverAt(_mouse);
        foreach (var touch in world.Input.Touches)
            HoverAt(touch.Position);
        // A control that stays hovered is set again below, so SetHovered can get the same value
        // more than once in a tick.
        foreach (var control in _wereHovered)
            control.SetHovered(_hovered.Contains(control));
        foreach (var control in _hovered)
            control.SetHovered(true);
    }

    private void HoverAt(Vector2 pixel)
    {
        var hit = ui.HitTest(pixel);
        for (var control = Usable(hit); control is not null; control = Usable(control.Container))
            _hovered.Add(control);
    }

    private static Control? Usable(Element? element) => HitTester.ControlAround(element) switch
    {
        null => null,
        { IsUsable: true } control => control,

        // A disabled control passes nothing on to a button around it, but the list that it is in still scrolls.
        var disabled => ScrollerAround(disabled),
    };

    private static ScrollView? ScrollerAround(Element element) =>
        element.Container is not { } outer ? null
        : outer is ScrollView { IsUsable: true } scroller ? scroller : ScrollerAround(outer);

    /// <summary>
    /// Searches outwards for a scroller that keeps the drag; one that is already pressed ends the
    /// search.
    /// </summary>
    private static ScrollView? ScrollerFor(Element element, Pointer pointer) =>
        ScrollerAround(element) is not { IsPressed: false } scroller ? null
        : scroller.KeepsDrag(pointer) ? scroller : ScrollerFor(scroller, pointer);

    private int IndexOf(int id)
    {
        // Ends at -1 when no grip has the id, which the callers test for.
        var index = _grips.Count - 1;
        while (index >= 0 && _grips[index].Pointer.Id != id)
            index--;
        return index;
    }
}
