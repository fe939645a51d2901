namespace Lounge.Props;

/// <summary>Keeps its object's forward axis pointing at another.</summary>
public sealed class RotateToFace : Behaviour
{
    public SceneObject? FacingTarget { get; init; }

    protected override void Update()
    {
        if (FacingTarget is { IsDestroyed: false } target)
            Owner.LookAt(target.Position);
    }
}
