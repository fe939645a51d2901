namespace Engine.Interface;

/// <summary>The root of a screen. It may hang anywhere in a scene's tree, and is laid out against the whole window.</summary>
public class Layer : Element
{
    public const int DialogOrder = 100;
    public const int PopupOrder = 900;
    public const int ToastOrder = 1000;

    public Layer(int order = 0) => Order = order;

    /// <summary>Higher layers cover lower ones. Among equals, the one shown last is on top.</summary>
    public int Order { get; }

    /// <summary>Keeps the pointer, the focus and Escape from all that lies below.</summary>
    public bool IsModal { get; set; }

    /// <summary>Darkens all that lies below.</summary>
    public bool Dims { get; set; }

    /// <summary>Stays in the picture while <see cref="UserInterface.IsHidden"/> is set, as a watermark does.</summary>
    public bool ShowsInCaptures { get; set; }

    /// <summary>The pointer went down beside everything in this modal layer.</summary>
    protected internal virtual void PressedOutside() { }

    protected override void VisibilityChanged()
    {
        if (IsShownInScene)
            World.Get<UserInterface>().Add(this);
        else
            World.Get<UserInterface>().Remove(this);
    }

    protected override void Destroyed() => World.Find<UserInterface>()?.Remove(this);
}
