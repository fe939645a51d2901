namespace Arcade.Cannon.Scenery;

/// <summary>Gives a prop a size, a turn and a lean by chance, so that no two are alike.</summary>
public sealed class RumbleScalemizer : Behaviour
{
    public float ScaleMin { get; init; } = 1;
    public float ScaleMax { get; init; } = 1;

    /// <summary>In degrees.</summary>
    public float MaxPitch { get; init; }

    protected override void Started()
    {
        var random = World.Random;
        Owner.LocalScale = new Vector3(random.Range(ScaleMin, ScaleMax));
        Owner.Rotate(Vector3.UnitY, random.Range(0f, 359f));
        Owner.Rotate(-Vector3.UnitX, random.Range(-MaxPitch, MaxPitch));
        Owner.Rotate(Vector3.UnitZ, random.Range(-MaxPitch, MaxPitch));
        Owner.Remove(this);
    }
}
