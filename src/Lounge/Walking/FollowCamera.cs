using Engine.Input;
using Engine.Physics;
using Lounge.Controls;

namespace Lounge.Walking;

/// <summary>Swings its object round a figure on a boom, which shortens where a wall is in the way.</summary>
public sealed class FollowCamera(StudioInputs inputs) : Behaviour
{
    private const float BoomLength = 12.5f;
    private const float PivotHeight = 4;
    private const float Clearance = 0.6f;
    private const float RestingPitch = 9, LowestPitch = -12, HighestPitch = 60;
    private const float DegreesPerWindowHeight = 150;
    private const float StickShare = 0.5f;
    private const float ClimbRate = 7, ExtendRate = 4;

    /// <summary>Any nearer, and the figure would fill the picture with the inside of its hat.</summary>
    private const float NearestVisible = 4;

    private float _yaw, _pitch, _boom, _height;

    public ZephlinCharacter Figure { get; set; } = null!;

    /// <summary>Turns the view by a movement of the pointer.</summary>
    public void Drag(Vector2 pixels) => Turn(pixels / World.Window.Size.Y * DegreesPerWindowHeight);

    protected override void Enabled() => (_yaw, _pitch, _boom, _height) = (0, RestingPitch, BoomLength, Figure.Owner.Position.Y);

    protected override void AfterUpdate()
    {
        Turn(inputs.look * StickShare * DeltaTime);
        if (World.Window.IsPointerLocked || World.Input.IsDown(Key.MouseRight))
            Drag(World.Input.MouseDelta);

        // The height lags, so that steps and jumps do not jolt the picture.
        var feet = Figure.Owner.Position;
        _height = float.Lerp(_height, feet.Y, ClimbRate * DeltaTime);
        var pivot = feet with { Y = _height + PivotHeight };
        Owner.Rotation = Rotations.Euler(_pitch, _yaw, 0);

        var wall = World.Get<PhysicsWorld>().Cast(Shape.Sphere(pivot, Clearance), -Owner.Forward * BoomLength, Layers.Default);
        _boom = MathF.Min(wall?.Distance ?? BoomLength, float.Lerp(_boom, BoomLength, ExtendRate * DeltaTime));
        Owner.Position = pivot - Owner.Forward * _boom;
        Figure.ZephlinBody.Renderer.IsEnabled = _boom > NearestVisible;
    }

    private void Turn(Vector2 degrees) =>
        (_yaw, _pitch) = ((_yaw + degrees.X) % 360, StudioInputs.ClampAngle(_pitch + degrees.Y, LowestPitch, HighestPitch));
}
