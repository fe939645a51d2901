/*
 * Fills one slot of the course with a platform and moves the slot. LoadPlatform builds the model
 * with its collider, kinematic body and PlatformComponent, and may tilt the slot. Started takes
 * the slot's position as the middle of its path, and Update then eases it from one end to the
 * other for as long as it is live.
 */
using Engine.Physics;
using Engine.Voxels;

namespace Arcade.Jump;

/// <summary>One place in the course: holds a platform and carries it to and fro.</summary>
public sealed class PlatformHolder(GameManager game) : Behaviour
{
    private const float TurnsWithin = 0.1f;

    private bool _goingMax = true;

    public PlatformConfig? Platform { get; private set; }
    public Collider? PlatformCollider { get; private set; }
    public Vector3 StartPosition { get; private set; }
    public bool isLive { get; set; }

    public Vector3 MaxPosition => StartPosition + Travel;
    public Vector3 MinPosition => StartPosition - Travel;
    public float Speed => Platform?.Speed ?? 0;

    private Vector3 Travel => Platform is null ? Vector3.Zero : new Vector3(Platform.HorizontalMove, Platform.VerticalMove, 0);

    public void LoadPlatform(PlatformConfig kind)
    {
        Platform = kind;
        var template = World.Content.LoadModel(kind.PlatformTemplate);
        var model = template.Create();
        PlatformCollider = model.Attach(new BoxCollider(template.Regions[0].Bounds));
        model.Add(new Body { IsKinematic = true });
        model.Attach(new PlatformComponent(Owner, game)).LoadPlatform(kind);
        Owner.Add(model);
        if (kind.MaxRotation > 0)
            Owner.Rotate(Vector3.UnitZ, World.Random.Range(-kind.MaxRotation, kind.MaxRotation));
        _goingMax = World.Random.Chance(0.4f);
        isLive = true;
    }

    protected override void Started()
    {
        StartPosition = Owner.Position;
        // Reads the platform's speed, so a slot that is still empty here stays in the middle.
        if (Speed != 0)
            Owner.Position = Vector3.Lerp(MinPosition, MaxPosition, World.Random.Range(0f, 1f));
    }

    protected override void Update()
    {
        if (!isLive || Speed == 0)
            return;
        var end = _goingMax ? MaxPosition : MinPosition;
        // Covers a share of what is left: Speed 2 and a tick of 0.02 s give 4%. The clamp keeps a
        // long tick from overshooting.
        Owner.Position = Vector3.Lerp(Owner.Position, end, Math.Clamp(DeltaTime * Speed, 0, 1));
        // Easing slows down before the end, so the turn needs a tolerance.
        if (Vector3.Distance(Owner.Position, end) < TurnsWithin)
            _goingMax = !_goingMax;
    }
}
