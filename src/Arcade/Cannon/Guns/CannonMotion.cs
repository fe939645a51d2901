/*
 * Gives a cannon its movement by kind. CannonObject.Aim places and turns the cannon, asks For for
 * a motion and adds its guide to the scene; from then on Advance moves the cannon at each update.
 * Turning and sliding share a Sweep that runs to and fro between two ends fixed at construction,
 * while warping keeps its own steps. PositionIn looks ahead without moving anything.
 */
using Arcade.Cannon.Course;

namespace Arcade.Cannon.Guns;

/// <summary>How a cannon moves once it has been aimed, and the guide that shows the player.</summary>
public abstract class CannonMotion
{
    public SceneObject Guide { get; protected init; } = null!;

    /// <param name="seconds">Game time, multiplied by the pace of the run.</param>
    public abstract void Advance(float seconds);

    /// <summary>Where the cannon will stand after that much more of its own time.</summary>
    public abstract Vector3 PositionIn(float seconds);

    /// <summary>
    /// Call this once the cannon stands at its start and faces its target, since the motions take
    /// their centre and axes from that pose. Kinds without a case stand still and get null. With a
    /// slide offset of 10, the overhang makes the rail reach 9.5 each way for Slide and 10.5 for
    /// Strafe.
    /// </summary>
    internal static CannonMotion? For(CannonObject cannon, CannonBarrel barrel) => cannon.CannonType switch
    {
        TypeCannon.Rotate => new Turning(cannon.Owner, cannon.Template),
        TypeCannon.Slide => new Sliding(cannon.Owner, cannon.Template, cannon.Owner.Forward, guideOverhang: -0.5f),
        TypeCannon.Strafe => new Sliding(cannon.Owner, cannon.Template, cannon.Owner.Right, guideOverhang: 0.5f),
        TypeCannon.Warp => new Warping(cannon, barrel),
        _ => null,
    };

    /// <summary>
    /// Starts somewhere in the middle part of the range, with one chance in ten of heading for the
    /// far end first.
    /// </summary>
    private static Sweep StartSweep(RandomSource random) => new(random.Range(0.3f, 0.7f), IsTargetingMax: random.Chance(0.1f));

    private sealed class Turning : CannonMotion
    {
        private readonly SceneObject _cannon;
        private readonly float _speed;
        private readonly Quaternion _minAngle;
        private readonly Quaternion _maxAngle;
        private Sweep _sweep;

        public Turning(SceneObject cannon, CannonTemplate template)
        {
            (_cannon, _speed, _sweep) = (cannon, template.SlideSpeed, StartSweep(cannon.World.Random));
            // The limits lie about the facing at construction: a RotationMax of 45 gives a swing
            // of 90 degrees in all.
            _minAngle = Rotations.About(Vector3.UnitY, -template.RotationMax) * cannon.Rotation;
            _maxAngle = Rotations.About(Vector3.UnitY, template.RotationMax) * cannon.Rotation;
            Guide = CannonMarker.SetupRotater(cannon.Position, cannon.Forward, template.Guide);
        }

        public override void Advance(float seconds)
        {
            _sweep = _sweep.After(seconds * _speed);
            _cannon.Rotation = Quaternion.Lerp(_minAngle, _maxAngle, _sweep.Place);
        }

        /// <summary>
        /// Turning happens on the spot, so the time makes no difference.
        /// </summary>
        public override Vector3 PositionIn(float seconds) => _cannon.Position;
    }

    private sealed class Sliding : CannonMotion
    {
        private readonly SceneObject _cannon;
        private readonly float _speed;
        private readonly Vector3 _minSlide;
        private readonly Vector3 _maxSlide;
        private Sweep _sweep;

        public Sliding(SceneObject cannon, CannonTemplate template, Vector3 axis, float guideOverhang)
        {
            (_cannon, _speed, _sweep) = (cannon, template.SlideSpeed, StartSweep(cannon.World.Random));
            (_minSlide, _maxSlide) = (cannon.Position - axis * template.SlideOffset, cannon.Position + axis * template.SlideOffset);
            Guide = CannonMarker.SetupStrafe(_minSlide - axis * guideOverhang, _maxSlide + axis * guideOverhang, template.Guide);
        }

        public override void Advance(float seconds)
        {
            // The position must be set before the sweep is stored, because PositionIn adds the
            // same seconds itself. In the other order the cannon would run one step ahead of its
            // sweep.
            _cannon.Position = PositionIn(seconds);
            _sweep = _sweep.After(seconds * _speed);
        }

        public override Vector3 PositionIn(float seconds) => Vector3.Lerp(_minSlide, _maxSlide, _sweep.After(seconds * _speed).Place);
    }
}
