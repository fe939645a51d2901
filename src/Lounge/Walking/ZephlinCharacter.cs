using Avatar.Records;
using Avatar.Rig;
using Engine.Graphics;
using Engine.Physics;

namespace Lounge.Walking;

/// <summary>Dresses a steered figure in an avatar's model, and has the model act out what the figure does.</summary>
public sealed class ZephlinCharacter(ThirdPersonController controller) : Behaviour
{
    private const float FarthestGround = 40;

    /// <summary>The placeholder figure until <see cref="SetBody"/> is called, so that nobody walks unseen.</summary>
    public BodyComponent ZephlinBody { get; private set; } = Figures.Build(new ZephlinData());

    public void SetBody(BodyComponent body)
    {
        ZephlinBody.Owner.Destroy();
        ZephlinBody = body;
        Owner.Add(body.Owner);
        (body.Owner.LocalPosition, body.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        foreach (var collider in body.Owner.AllInTree<Collider>())
            collider.IsEnabled = false;
    }

    protected override void Created()
    {
        Owner.Add(ZephlinBody.Owner);
        controller.Jumped += () => ZephlinBody.Animator.SetTrigger(FigureAnimation.JumpStart);
    }

    protected override void Update()
    {
        var velocity = controller.Velocity;
        ZephlinBody.Animator.SetFloat(FigureAnimation.Speed, float.Hypot(velocity.X, velocity.Z));
        ZephlinBody.Animator.SetFloat(FigureAnimation.Velocity, controller.IsGrounded ? 0 : velocity.Y / Gait.Gravity);
        ZephlinBody.Owner.Get<BlobShadow>()?.Ground = controller.IsGrounded ? null : GroundBelow();
    }

    private float? GroundBelow() =>
        World.Get<PhysicsWorld>().RayCast(new Ray(Owner.Position, -Vector3.UnitY), FarthestGround, Layers.Default)?.Point.Y;
}
