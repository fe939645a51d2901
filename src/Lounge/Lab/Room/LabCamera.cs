/*
 * Frames the avatar in one of four ways, by orientation and by whether building has begun. The
 * camera waits at Entrance until BeginMoveCamera, and Update then brings it to CameraLoc. The
 * shift and field of view ease towards their targets in every frame, so a turned window is
 * followed even when the camera has arrived.
 */
using Engine.Graphics;

namespace Lounge.Lab.Room;

/// <summary>Shows the whole room, and then glides up to the avatar and keeps it clear of the card.</summary>
internal sealed class LabCamera(Camera camera) : Behaviour
{
    private const float SharePerSecond = 5;
    private const float NearEnough = 0.2f;

    private static readonly Vector3 Entrance = new(0, 6.5f, 21);
    private static readonly Vector3 CameraLoc = new(0, 3.5f, 11);
    private static readonly Vector3 Focus = new(0, 2.15f, 0);

    private bool _isMoving;
    private bool _hasEntered;

    public static LabCamera Build()
    {
        // Leaves out the photo's layer only, so that the photo's background plate does not show up
        // in the room.
        var camera = new Camera { Atmosphere = Laboratory.Light, Layers = ~(1 << Laboratory.PhotoLayer) };
        var eye = new SceneObject("Camera") { camera };
        eye.Position = Entrance;
        return eye.Attach(new LabCamera(camera));
    }

    public void BeginMoveCamera() => _isMoving = _hasEntered = true;

    /// <summary>
    /// A share of 1 jumps straight to the target, so the first picture does not start with a glide.
    /// </summary>
    protected override void Created() => Frame(1);

    protected override void Update()
    {
        // Capped because a frame longer than 0.2 seconds would overshoot the target. A frame of
        // 0.05 seconds covers a quarter of the way.
        var share = MathF.Min(1, DeltaTime * SharePerSecond);
        if (_isMoving)
        {
            // Each step covers only a share of the gap, so the glide would never quite end; it
            // counts as done within 0.2 units.
            _isMoving = Vector3.Distance(Owner.Position, CameraLoc) > NearEnough;
            Owner.Position = Vector3.Lerp(Owner.Position, CameraLoc, share);
        }
        Frame(share);
    }

    private void Frame(float share)
    {
        var size = World.Window.Size;
        var (shift, fieldOfView) = (World.Window.IsPortrait, _hasEntered) switch
        {
            (true, true) => (new Vector2(0, 0.5f), 64f),
            (true, false) => (new Vector2(0, 0.02f), 56f),
            (false, true) => (new Vector2(-0.85f * size.Y / size.X, 0), 38f),
            (false, false) => (new Vector2(0, 0.06f), 44f),
        };
        camera.Shift = Vector2.Lerp(camera.Shift, shift, share);
        camera.FieldOfView = float.Lerp(camera.FieldOfView, fieldOfView, share);
        Owner.LookAt(Focus);
    }
}
