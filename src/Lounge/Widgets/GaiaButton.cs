using Engine.Interface;

namespace Lounge.Widgets;

/// <summary>A button that tells a tap from a long press and from a slide upwards, and offers more buttons while it is held.</summary>
public sealed class GaiaButton(string label) : Button(label)
{
    /// <summary>The share of the window's height that makes a slide.</summary>
    private const float SlideShare = 0.15f;

    private HoldClock? _clock;
    private bool _isByKeys;

    public float holdTime { get; init; } = 1;

    /// <summary>Shown during a press. Letting go over one of its <see cref="GaiaSubButton"/>s presses that.</summary>
    public SceneObject? SubPanel { get; init; }

    public Action? onShortPress { get; init; }
    public Action? onLongPress { get; init; }
    public Action? onSlideUp { get; init; }

    /// <summary>The press is on, and its long press has not fired yet.</summary>
    public bool isHolding { get; private set; }

    public float currentHold { get; private set; }

    protected override bool KeepsDrag(Pointer pointer) => true;

    protected override void OnPress(Pointer? pointer)
    {
        base.OnPress(pointer);
        SubPanel?.Show();
        _clock ??= Attach(new HoldClock());
        (_isByKeys, isHolding, currentHold) = (pointer is null, true, 0);
    }

    protected override void OnRelease(Pointer? pointer, bool isClick)
    {
        var (wasHolding, held) = (isHolding, currentHold);
        var chosen = SubPanel?.AllInTree<GaiaSubButton>().FirstOrDefault(sub => sub.BaseButton.IsHovered);
        var isTap = isClick && wasHolding && held < holdTime;
        (isHolding, currentHold) = (false, 0);
        SubPanel?.Hide();
        base.OnRelease(pointer, isTap);

        // A hold that passed while the pointer was away fires once it is back, even when it is let go in that same tick;
        // like every long press, it is no click.
        if (chosen is not null)
            chosen.Choose();
        else if (isTap)
            onShortPress?.Invoke();
        else if (isClick && wasHolding)
            onLongPress?.Invoke();
        else if (!isClick && wasHolding && pointer is { } left && left.StartPixel.Y - left.Pixel.Y > SlideShare * World.Window.Size.Y)
            onSlideUp?.Invoke();
    }

    /// <summary>The hold counts on while the pointer is away, and the long press fires once it is back over the button.</summary>
    private void Advance(float seconds)
    {
        if (!isHolding)
            return;
        currentHold += seconds;
        if (currentHold >= holdTime && (IsHovered || _isByKeys))
        {
            (isHolding, currentHold) = (false, 0);
            onLongPress?.Invoke();
        }
    }

    private sealed class HoldClock : Behaviour
    {
        protected override void Update() => ((GaiaButton)Owner).Advance(DeltaTime);
    }
}

/// <summary>Swells the button that it is on while a press of a <see cref="GaiaButton"/> is over it.</summary>
public sealed class GaiaSubButton : Behaviour
{
    private const float HoverScale = 1.2f;
    private const float Easing = 5;

    public Button BaseButton => (Button)Owner;

    public void ResetSize() => Owner.LocalScale = Vector3.One;

    internal void Choose()
    {
        BaseButton.Click();
        ResetSize();
    }

    protected override void Update()
    {
        var target = new Vector3(BaseButton.IsHovered ? HoverScale : 1);
        Owner.LocalScale = Vector3.Lerp(Owner.LocalScale, target, MathF.Min(1, Easing * DeltaTime));
    }
}
