namespace Engine.Interface;

/// <summary>An unseen area that reports what the pointer does on it, such as dragging to turn an avatar.</summary>
public class PointerSurface : Control
{
    public PointerSurface(string label = "") : base(label) => IsFocusable = false;

    public event Action<Pointer>? Pressed;

    public event Action<Pointer>? Dragged;

    public event Action<Pointer>? Released;

    /// <summary>A press that was let go without having been dragged.</summary>
    public event Action<Pointer>? Clicked;

    /// <summary>In notches; positive is away from the player.</summary>
    public event Action<float>? Wheeled;

    protected internal override bool KeepsDrag(Pointer pointer) => Dragged is not null;

    protected internal override void OnDrag(Pointer pointer) => Dragged?.Invoke(pointer);

    protected internal override bool OnWheel(Vector2 notches)
    {
        Wheeled?.Invoke(notches.Y);
        return Wheeled is not null;
    }

    protected override void OnPress(Pointer? pointer) => Pressed?.Invoke(pointer.GetValueOrDefault());

    protected override void OnRelease(Pointer? pointer, bool isClick)
    {
        Released?.Invoke(pointer.GetValueOrDefault());
        if (isClick && pointer is { HasDragged: false } still)
            Clicked?.Invoke(still);
    }
}
