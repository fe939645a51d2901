/*
 * On each tick compares the window's shape with the one last applied, and on a change sets the
 * camera's size, the heights of both kill planes and the follow camera together.
 */
using Engine.Graphics;

namespace Arcade.Jump;

/// <summary>Fits the view and the kill planes to the shape of the window.</summary>
public sealed class OrientationChecker : Behaviour
{
    /// <summary>
    /// Null until the first pass, so it equals neither true nor false then and that pass applies
    /// the settings.
    /// </summary>
    private bool? _wasPortrait;

    public required Camera MyCamera { get; init; }
    public required SceneObject PlayerKill { get; init; }
    public required SceneObject PlatformKill { get; init; }
    public required CameraFollow Camerar { get; init; }

    protected override void Started() => Update();

    protected override void Update()
    {
        var isPortrait = World.Window.IsPortrait;
        if (isPortrait == _wasPortrait)
            return;
        _wasPortrait = isPortrait;
        MyCamera.OrthographicSize = isPortrait ? 50 : 20;
        PlayerKill.LocalPosition = Vector3.UnitY * (isPortrait ? -50 : -25);
        PlatformKill.LocalPosition = Vector3.UnitY * (isPortrait ? -55 : -30);
        Camerar.ChangeOrientation(isPortrait);
    }
}
