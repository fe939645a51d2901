using Engine.Interface;

namespace Lounge.Lobby;

/// <summary>The lobby's camera rig: a drag on the surface pans it over the walking area, and the wheel zooms.</summary>
public sealed class VisualizeLobbyCamera(SceneObject cameraProper, PointerSurface surface) : Behaviour
{
    private const float ZoomRange = 20;
    private const float ZoomPerNotch = 0.2f;
    private const float ZoomEasing = 20;
    private const float PanEasing = 3;

    /// <summary>Nearer to its target than this, the rig stays where it is.</summary>
    private const float Slack = 3;

    public float MinZoom { get; init; } = -15;

    /// <summary>Units of the world for a unit of the pointer's way.</summary>
    public float PanSpeed { get; init; } = 0.055f;

    /// <summary>From 0, nearest, to 1, farthest.</summary>
    public float ZoomAmount { get; private set; } = 0.8f;

    public Vector3 PanTarget { get; private set; }

    public void Zoom(float notches) => ZoomAmount = Math.Clamp(ZoomAmount - notches * ZoomPerNotch, 0, 1);

    protected override void Created()
    {
        PanTarget = Owner.Position;
        surface.Wheeled += Zoom;
        surface.Dragged += pointer => PanTarget = Vector3.Clamp(
            PanTarget + PanSpeed * new Vector3(-pointer.Delta.X, 0, pointer.Delta.Y),
            WalkingArea.Whole.Min with { Y = PanTarget.Y },
            WalkingArea.Whole.Max with { Y = PanTarget.Y });
    }

    protected override void Update()
    {
        var depth = float.Lerp(cameraProper.LocalPosition.Z, MinZoom - ZoomRange * ZoomAmount, MathF.Min(1, ZoomEasing * DeltaTime));
        cameraProper.LocalPosition = Vector3.UnitZ * depth;
        if (Vector3.Distance(Owner.Position, PanTarget) > Slack)
            Owner.Position = Vector3.Lerp(Owner.Position, PanTarget, MathF.Min(1, PanEasing * DeltaTime));
    }
}
