using Engine.Graphics;

namespace Engine.Interface;

/// <summary>Holds its element over a point of the scene, as a name tag is held over a head.</summary>
public sealed class Pin(SceneObject target, Vector3 offset = default) : Behaviour
{
    private static readonly Vector2 OutOfSight = new(-100_000);

    public SceneObject Target { get; set; } = target;

    /// <summary>From the target's position, along the world's axes.</summary>
    public Vector3 Offset { get; set; } = offset;

    private Element Element => (Element)Owner;

    internal void Follow()
    {
        var pixel = Target.IsShownInScene ? World.Get<Stage>().MainCamera?.ToScreen(Target.Position + Offset) : null;
        Element.Box.Shift = pixel is { } seen && Element.Container is { } container
            ? container.FromPixel(seen) - Element.Box.Corner - Element.Size * new Vector2(0.5f, 1)
            : OutOfSight;
    }

    protected override void Created() => Element.Floating(Anchor.TopLeft);

    protected override void Enabled() => World.Get<UserInterface>().Pins.Add(this);

    protected override void Disabled() => World.Get<UserInterface>().Pins.Remove(this);
}
