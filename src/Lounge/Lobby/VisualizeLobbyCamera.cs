using Engine.Interface;
using Lounge.Controls;

namespace Lounge.Lobby;

/// <summary>The lobby's camera rig: a drag on the surface or the look keys pan it over the walking area, and the wheel zooms.</summary>
public sealed class VisualizeLobbyCamera(SceneObject cameraProper, PointerSurface surface, StudioInputs keys) : Behaviour
{
    private const float ZoomRange = 20;
    private const float ZoomPerNotch = 0.2f;
    private const float ZoomEasing = 20;
    private const float PanEasing = 3;

    /// <summary>Crosses the roof garden in about four seconds.</summary>
    private const float KeyPanUnitsPerSecond = 22;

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

        // A drag takes hold of the garden, and the garden follows the pointer.
        surface.Dragged += pointer => PanBy(PanSpeed * new Vector3(-pointer.Delta.X, 0, pointer.Delta.Y));
    }

    protected override void Update()
    {
        // The keys move the view, as they turn it elsewhere: Q and the stick to the right go right, F and the stick up go further in.
        if (keys.look != Vector2.Zero)
            PanBy(KeyPanUnitsPerSecond * DeltaTime / StudioInputs.FullLook * new Vector3(keys.look.X, 0, -keys.look.Y));

        var depth = float.Lerp(cameraProper.LocalPosition.Z, MinZoom - ZoomRange * ZoomAmount, MathF.Min(1, ZoomEasing * DeltaTime));
        cameraProper.LocalPosition = Vector3.UnitZ * depth;
        if (Vector3.Distance(Owner.Position, PanTarget) > Slack)
            Owner.Position = Vector3.Lerp(Owner.Position, PanTarget, MathF.Min(1, PanEasing * DeltaTime));
    }

    private void PanBy(Vector3 way) => PanTarget = Vector3.Clamp(
        PanTarget + way,
        WalkingArea.Whole.Min with { Y = PanTarget.Y },
        WalkingArea.Whole.Max with { Y = PanTarget.Y });
}
