/*
 * Moves the camera a share of the remaining way each frame until it is close enough, then tells
 * the caller. Starting a glide only stores it; Update carries it out, and a sideways glide goes
 * before one in or out.
 */
namespace Arcade.Room;

/// <summary>Glides the room's camera between the cabinets, into the jump game's screen, and back out.</summary>
public sealed class RoomCamera : Behaviour
{
    private const float RightCabinetX = -8;
    private const float GlideRate = 4;

    private Glide? _sideways;
    private Glide? _inOrOut;

    public required Vector3 CameraStart { get; init; }
    public required Vector3 CameraEnd { get; init; }

    private static Quaternion RestRotation => Rotations.Euler(-3, 180, 0);

    /// <summary>
    /// Changes only X, so the height and depth are those at the time of the call. A sideways glide
    /// still under way is replaced, and its callback never runs.
    /// </summary>
    public void ToCabinet(bool isLeft, Action arrived) =>
        _sideways = new Glide(Owner.LocalPosition with { X = isLeft ? 0 : RightCabinetX }, RestRotation, Within: 0.1f, arrived);

    public void Approach(Action arrived) => _inOrOut = new Glide(CameraEnd, Rotations.Euler(0, 180, 0), Within: 0.2f, arrived);

    public void Return(Action arrived) => _inOrOut = new Glide(CameraStart, RestRotation, Within: 0.2f, arrived);

    protected override void Created() => (Owner.LocalPosition, Owner.LocalRotation) = (CameraStart, RestRotation);

    protected override void Update()
    {
        // A reference to the field itself, so that clearing it below ends the right glide.
        ref var running = ref _sideways is null ? ref _inOrOut : ref _sideways;
        if (running is not { } glide)
            return;
        // At 60 frames a second this is about 0.067 of the remaining way. The clamp keeps a frame
        // longer than 0.25 seconds from overshooting.
        var share = Math.Clamp(DeltaTime * GlideRate, 0, 1);
        Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, glide.Position, share);
        Owner.LocalRotation = Quaternion.Slerp(Owner.LocalRotation, glide.Rotation, share);
        if (Vector3.Distance(Owner.LocalPosition, glide.Position) >= glide.Within)
            return;
        // Cleared before the callback, which may start the next glide; clearing afterwards would
        // wipe that one out.
        running = null;
        glide.Arrived();
    }

    private sealed record Glide(Vector3 Position, Quaternion Rotation, float Within, Action Arrived);
}
