using Engine.Graphics;
using Engine.Interface;
using Lounge.Navigation;

namespace Lounge.Studio;

/// <summary>Zooms and slides the picture so that its subjects fill what the panels leave, until the player flies the camera.</summary>
public sealed class StudioFraming(Camera camera, StudioCameraControl home) : Behaviour
{
    private const float Easing = 9;
    private const float Arrived = 0.002f;

    /// <summary>The room that a figure takes about its feet, with a hat on and its arms out.</summary>
    private static readonly Bounds Figure = new(new Vector3(-2, -0.5f, 0), new Vector3(2, 4.8f, 0));

    private Bounds _slopes;

    /// <summary>What panels take from each edge of the window, in units.</summary>
    public Insets Covered { get; set; }

    private bool IsAtHome =>
        Owner.Position == home.BasePosition && MathF.Abs(Quaternion.Dot(Owner.Rotation, Rotations.Euler(home.BaseRotation))) > 0.999999f;

    /// <summary>Frames figures that stand at these places; without any, the empty middle of the stage.</summary>
    public void Frame(IEnumerable<Vector3> feet)
    {
        var toCamera = Quaternion.Inverse(Rotations.Euler(home.BaseRotation));
        _slopes = feet.DefaultIfEmpty().SelectMany(place => new[] { place + Figure.Min, place + Figure.Max })
            .Select(corner => Vector3.Transform(corner - home.BasePosition, toCamera))
            .Aggregate(Bounds.Empty, (slopes, corner) => slopes.Including(corner / corner.Z));
    }

    public void Snap() => Approach(1);

    protected override void AfterUpdate()
    {
        if (IsAtHome)
            Approach(Easing * GameTime.TickSeconds);
    }

    private void Approach(float share)
    {
        var window = UserInterface.Current.Size;
        var room = Vector2.Max(window - new Vector2(Covered.Left + Covered.Right, Covered.Top + Covered.Bottom), window / 4);
        var slopePerUnit = MathF.Max(_slopes.Size.X / room.X, _slopes.Size.Y / room.Y);
        var middle = new Vector2(Covered.Left - Covered.Right, Covered.Bottom - Covered.Top) / window;
        var shift = middle - new Vector2(_slopes.Center.X, _slopes.Center.Y) / (slopePerUnit * window / 2);
        var fieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(slopePerUnit * window.Y / 2));

        if (Vector2.Distance(camera.Shift, shift) + MathF.Abs(camera.FieldOfView / fieldOfView - 1) < Arrived)
            share = 1;
        (camera.Shift, camera.FieldOfView) = (Vector2.Lerp(camera.Shift, shift, share), float.Lerp(camera.FieldOfView, fieldOfView, share));
    }
}
