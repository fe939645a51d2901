/*
 * Toggle only flips the state and announces it, while Update eases the element towards its resting
 * place tick by tick, so Toggled fires when the slide begins, not when it ends.
 */
using Engine.Interface;

namespace Lounge.Widgets;

/// <summary>Slides its element off the left edge or, in portrait, the bottom edge, and hides it there.</summary>
public sealed class SlidingPanel : Behaviour
{
    private const float Easing = 10;
    private const float Arrived = 0.5f;

    public event Action<bool>? Toggled;

    public bool IsOpen { get; private set; } = true;

    public void Toggle()
    {
        IsOpen = !IsOpen;
        // A shut panel was hidden on arrival, so it must be shown before it can be seen sliding
        // in.
        Owner.Show();
        Toggled?.Invoke(IsOpen);
    }

    protected override void Update()
    {
        var away = ((Element)Owner).Size + new Vector2(Space.Control);
        var target = IsOpen ? Vector3.Zero : World.Window.IsPortrait ? Vector3.UnitY * away.Y : -Vector3.UnitX * away.X;
        // Easing covers only a share of the gap each tick, so the last half unit is snapped; only
        // then is a shut panel hidden.
        if (Vector3.Distance(Owner.LocalPosition, target) > Arrived)
            Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, target, Easing * GameTime.TickSeconds);
        else
            (Owner.LocalPosition, Owner.IsShown) = (target, IsOpen);
    }
}
