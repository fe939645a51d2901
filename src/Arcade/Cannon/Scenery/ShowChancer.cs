namespace Arcade.Cannon.Scenery;

/// <summary>Leaves its object shown three times in ten.</summary>
public sealed class ShowChancer : Behaviour
{
    protected override void Started()
    {
        Owner.IsShown = World.Random.Chance(0.3f);
        Owner.Remove(this);
    }
}
