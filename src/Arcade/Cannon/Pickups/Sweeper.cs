/*
 * Moves an object from side to side at a fixed height and depth. Place builds the model with a
 * trigger collider and attaches the behaviour; Created picks a random starting point, and Update
 * advances the sweep by game time. The object destroys itself once the course has left it behind,
 * or through Vanish when a subclass is taken.
 */
using Arcade.Cannon.Course;
using Engine.Audio;
using Engine.Effects;
using Engine.Physics;
using Engine.Voxels;

namespace Arcade.Cannon.Pickups;

/// <summary>Something that sweeps across the lane in its slot, until it is taken or left far behind.</summary>
public abstract class Sweeper(float slideOffset, float slideSpeed, float degreesPerTick) : Behaviour
{
    private const float Height = 1;

    private Sweep _sweep;

    /// <summary>Where it will be after that much more game time.</summary>
    public Vector3 PositionIn(float seconds) =>
        new(slideOffset * (2 * _sweep.After(seconds * slideSpeed).Place - 1), Height, Owner.Position.Z);

    protected static SceneObject Place(Sweeper sweeper, string model, float radius, float z)
    {
        var placed = Models.Create(model);
        placed.LocalPosition = new Vector3(0, Height, z);
        placed.Add(new SphereCollider(radius) { IsTrigger = true });
        placed.Add(sweeper);
        return placed;
    }

    protected override void Created() => _sweep = new Sweep(World.Random.Range(0.1f, 0.9f), IsTargetingMax: false);

    protected override void Update()
    {
        // The turn is a fixed angle per tick, not scaled by time, so without this the object would
        // go on spinning while time stands still.
        if (DeltaTime == 0)
            return;
        _sweep = _sweep.After(DeltaTime * slideSpeed);
        // The sweep has already moved, so no further time is added. A Place of 0.75 with an offset
        // of 8 gives x = 8 * (1.5 - 1) = 4.
        Owner.Position = PositionIn(0);
        Owner.Rotate(Vector3.UnitY, degreesPerTick);
        if (CannonGameManager.Instance.Course.IsLeftBehind(Owner.Position.Z))
            Owner.Destroy();
    }

    protected void Vanish(string sound, Color sparkle)
    {
        Sounds.Play(sound);
        ParticleSystem.Burst("cannon/pickup", Owner.Position, sparkle);
        Owner.Destroy();
    }
}
