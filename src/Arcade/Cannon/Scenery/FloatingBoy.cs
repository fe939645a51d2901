/*
 * Floats a captioned avatar around a fixed point in the water. Created sets the position at once,
 * so that distance can be judged before anything is built; Started then adds the figure, buoy and
 * caption. Update turns the figure to the player and eases it to a random point nearby, where it
 * rests before choosing another.
 */
using Avatar.Records;
using Avatar.Rig;
using Engine.Interface;
using Engine.Physics;
using Engine.Voxels;

namespace Arcade.Cannon.Scenery;

/// <summary>An avatar that drifts in a life ring at some distance, and watches the player go by. It is built when first seen.</summary>
public sealed class FloatingBoy(ZephlinData avatar, float x, float z, string caption) : Behaviour
{
    private const float Depth = -11.5f;
    private const float Scale = 1.5f;
    private const float DriftRadius = 5;
    private const float DriftRate = 0.5f;
    private const float TurnRate = 2;
    private const float Arrived = 0.5f;
    private const float RestSeconds = 1.5f;

    private readonly Vector3 _startPoint = new(x, Depth, z);
    private Vector3 _nextPosition;
    private float _runningDelay;

    protected override void Created() => Owner.Position = _startPoint;

    protected override void Started()
    {
        Figures.Build(avatar, Owner, new FigureOptions { HasBlob = false, CastsShadow = false }).Owner.LocalScale = new Vector3(Scale);
        var tag = new Pill { new Label(caption, TextStyle.Small) }.Padded(new Insets(Space.Medium, 2)).PinnedTo(Owner, -4 * Vector3.UnitY);
        Owner.Add(Buoy.Create());
        Owner.Add(new SceneTag(tag));
        ChooseNextPosition();
    }

    protected override void Update()
    {
        var toPlayer = CannonGameManager.Instance.Player.Owner.Position - Owner.Position;
        // The height difference is dropped, so the figure turns about the vertical and does not
        // tilt towards a player high above.
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.Look(toPlayer with { Y = 0 }), TurnRate * DeltaTime);
        // Covers a share of the remaining way each tick, so it slows down and never quite arrives;
        // from 5 units off it takes about 4.6 seconds to come within Arrived.
        Owner.Position = Vector3.Lerp(Owner.Position, _nextPosition, DriftRate * DeltaTime);
        // The delay grows only while the figure is near its goal, because the second operand is
        // skipped otherwise.
        if (Vector3.Distance(Owner.Position, _nextPosition) < Arrived && (_runningDelay += DeltaTime) >= RestSeconds)
            ChooseNextPosition();
    }

    private void ChooseNextPosition()
    {
        var (sin, cos) = MathF.SinCos(World.Random.Range(0, MathF.Tau));
        // The square root spreads the points evenly over the disc: a draw of 0.25 gives radius
        // 2.5, and a quarter of the area lies within that. Without it they would crowd the centre.
        _nextPosition = _startPoint + new Vector3(cos, 0, sin) * (DriftRadius * MathF.Sqrt(World.Random.Range(0f, 1f)));
        _runningDelay = 0;
    }
}

/// <summary>A life ring, whose pennant a passing player can brush.</summary>
public sealed class Buoy : Behaviour
{
    public static SceneObject Create() => new(nameof(Buoy))
    {
        new Buoy(),
        Models.Create("cannon/props/buoy"),
        new CapsuleCollider(radius: 1.5f, height: 11) { Center = new Vector3(-1.5f, 5.5f, 0), IsTrigger = true },
    };
}
