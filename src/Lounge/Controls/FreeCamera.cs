/*
 * Moves and turns the studio camera from stick-like input, a pinch or the mouse. Steer and Advance
 * apply input for the given seconds, while FollowMouse turns mouse input into the same Turn and
 * Advance. Position and rotation are read from the camera each time, and only unspent wheel travel
 * is kept between calls.
 */
using Engine.Input;
using Engine.Interface;

namespace Lounge.Controls;

/// <summary>Flies the studio's camera. It goes on from wherever the scene has put and turned it.</summary>
internal sealed class FreeCamera(SceneObject camera, float rotationSpeed)
{
    private const float UnitsPerSecond = 5;
    /// <summary>
    /// Compared with a squared length, so a look shorter than about 0.32 is ignored.
    /// </summary>
    private const float LookThresholdSquared = 0.1f;
    private const float DegreesPerWindowHeight = 120;
    private const float PinchSecondsPerNotch = 0.12f;

    private float _wheelSeconds;

    public void Steer(Vector2 look, Vector2 move, float seconds)
    {
        if (look.LengthSquared() >= LookThresholdSquared)
            Turn(look * seconds * rotationSpeed);
        camera.Position += (camera.Right * move.X + camera.Up * move.Y) * seconds * UnitsPerSecond;
    }

    public void Advance(float direction, float seconds)
    {
        if (direction != 0)
            camera.Position += camera.Forward * direction * seconds * UnitsPerSecond;
    }

    /// <summary>A drag with the right button looks around, and each notch of the wheel is a short pinch.</summary>
    public void FollowMouse(float seconds)
    {
        var input = camera.World.Input;
        // Scaled by window height and not by time: a drag over half the height turns 60 degrees.
        if (input.IsDown(Key.MouseRight) && input.MouseDelta != Vector2.Zero)
            Turn(input.MouseDelta / camera.World.Window.Size.Y * DegreesPerWindowHeight);

        // The wheel counts only over the bare scene or a PointerSurface, so scrolling a list does
        // not move the camera.
        if (input.Wheel.Y != 0 && UserInterface.Current.HitTest(input.MousePosition) is (null or PointerSurface))
            _wheelSeconds += input.Wheel.Y * PinchSecondsPerNotch;
        // Spends at most one frame's time. A wheel value of 1 adds 0.12 s, or 0.6 units in all,
        // spread over several frames.
        var step = MathF.Min(MathF.Abs(_wheelSeconds), seconds);
        Advance(MathF.Sign(_wheelSeconds), step);
        _wheelSeconds -= MathF.Sign(_wheelSeconds) * step;
    }

    private void Turn(Vector2 degrees)
    {
        // Roll is set to 0, so any turn also levels a tilted camera.
        var angles = Rotations.ToEuler(camera.Rotation);
        camera.Rotation = Rotations.Euler(StudioInputs.ClampAngle(angles.X + degrees.Y, -90, 90), angles.Y + degrees.X, 0);
    }
}
