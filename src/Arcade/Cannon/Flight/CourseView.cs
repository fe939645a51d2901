using Arcade.Cannon.Course;
using Arcade.Cannon.Saving;
using Engine.Graphics;
using Platform.Stores;

namespace Arcade.Cannon.Flight;

/// <summary>Frames the course for the window's shape and the chosen zoom, or closes in on the character between runs.</summary>
public sealed class CourseView(Camera camera, CourseLayout course, SceneObject player) : Behaviour
{
    private const float ZoomedIn = 64;
    private const float ZoomedOut = 96;
    private const float ZoomRate = 5;
    private const float CloseUpSeconds = 0.7f;
    private const float Distance = 220;

    /// <summary>The view leans after a player who strays further than this from the middle of the lane.</summary>
    private const float Leeway = 12;

    private static readonly Framing Landscape = new(Pitch: 44, Yaw: -73, HalfHeight: 0.45f, Shift: new(-0.58f, -0.14f));
    private static readonly Framing Portrait = new(Pitch: 48, Yaw: -7, HalfHeight: 0.86f, Shift: new(-0.07f, -0.42f));
    private static readonly Framing LandscapeCloseUp = new(Pitch: 22, Yaw: -125, HalfHeight: 8, Shift: new(0.1f, -0.3f));
    private static readonly Framing PortraitCloseUp = new(Pitch: 22, Yaw: -125, HalfHeight: 13, Shift: new(0.08f, -0.12f));

    private float _zoom = ZoomedIn;
    private float _closeness = 1;
    private float _lean;

    public bool IsZoomedIn { get; private set; }
    public bool IsCloseUp { get; set; } = true;

    /// <summary>The view widens as the slots move apart, so that it always holds the longest shot and no more than it needs.</summary>
    private float TargetZoom => (IsZoomedIn ? ZoomedIn : ZoomedOut) * (0.45f + 0.015f * course.Zdistance);

    public void ZoomIn() => SaveStore.Current.SetBool(CannonKeys.ZoomedIn, IsZoomedIn = true);

    public void ZoomOut() => SaveStore.Current.SetBool(CannonKeys.ZoomedIn, IsZoomedIn = false);

    /// <summary>Closes in at once, as behind a curtain.</summary>
    public void CutToCloseUp() => (IsCloseUp, _closeness, _lean) = (true, 1, 0);

    protected override void Created() =>
        SaveStore.Current.SetBool(CannonKeys.ZoomedIn, IsZoomedIn = SaveStore.Current.GetBool(CannonKeys.ZoomedIn, true));

    /// <summary>Runs on the interface's time, so that the zoom buttons answer during a pause.</summary>
    protected override void AfterUpdate()
    {
        _zoom = float.Lerp(_zoom, TargetZoom, ZoomRate * GameTime.TickSeconds);
        _lean = float.Lerp(_lean, player.Position.X - Math.Clamp(player.Position.X, -Leeway, Leeway), ZoomRate * GameTime.TickSeconds);
        _closeness = Math.Clamp(_closeness + (IsCloseUp ? 1 : -1) * GameTime.TickSeconds / CloseUpSeconds, 0, 1);
        var (far, near) = World.Window.IsPortrait ? (Portrait, PortraitCloseUp) : (Landscape, LandscapeCloseUp);
        var t = Ease.InOut(_closeness);

        camera.OrthographicSize = float.Lerp(far.HalfHeight * _zoom, near.HalfHeight, t);
        camera.Shift = Vector2.Lerp(far.Shift, near.Shift, t);
        camera.Owner.LocalEuler = new Vector3(float.Lerp(far.Pitch, near.Pitch, t), float.Lerp(far.Yaw, near.Yaw, t), 0);
        camera.Owner.LocalPosition = Vector3.UnitX * _lean - camera.Owner.Forward * Distance;
        camera.Atmosphere.ShadowDistance = Distance + 0.4f * camera.OrthographicSize;
        camera.Atmosphere.ShadowRadius = float.Lerp(1.4f * _zoom, 36, t);
    }

    /// <param name="HalfHeight">In units for a close-up, otherwise in units per step of zoom.</param>
    private sealed record Framing(float Pitch, float Yaw, float HalfHeight, Vector2 Shift);
}
