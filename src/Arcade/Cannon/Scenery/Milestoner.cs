/*
 * Stands one gate in the sea at the next milestone and reuses it for the whole run. Follow takes
 * the distance run so far: reaching the milestone sets off the fireworks once, and 200 metres
 * later the gate moves on and is armed again. RefreshMilestone sets the number, the label, the
 * arming and the position together, so they agree.
 */
using Engine.Audio;
using Engine.Effects;
using Engine.Interface;
using Engine.Voxels;

namespace Arcade.Cannon.Scenery;

/// <summary>The gate at the next round distance, which greets the player with fireworks.</summary>
public sealed class Milestoner : Behaviour
{
    private const int MoveOnAfter = 200;
    private const int LastStep = 10000;

    private static readonly int[] Milestones = [100, 500, 1000, 2000, 3000, 5000, LastStep];
    private static readonly Vector3 LabelPlace = new(-14, 1, 0);

    private readonly Label _label = new(style: TextStyle.Heading);
    private readonly SceneObject _gate = Models.Create("cannon/props/milestone");
    private bool _canFire;

    public int CurrentMilestone { get; private set; }

    /// <summary>
    /// Past the table the steps are 10000 long: 5000 gives 10000, and 10000, with nothing larger
    /// listed, gives 20000.
    /// </summary>
    public static int MilestoneAfter(int milestone) => Milestones.FirstOrDefault(next => next > milestone, milestone + LastStep);

    public void ResetMilestone() => RefreshMilestone(Milestones[0]);

    public void Follow(int distance)
    {
        // Tested before the move below, so a jump far past the gate still fires it before it goes.
        if (_canFire && distance >= CurrentMilestone)
            FireMilestone();
        if (distance >= CurrentMilestone + MoveOnAfter)
            RefreshMilestone(MilestoneAfter(CurrentMilestone));
    }

    protected override void Created()
    {
        Owner.Add(_gate).Add(new SceneTag(new Pill { _label }.Skinned(Skins.LightPill).PinnedTo(_gate, LabelPlace)));
        ResetMilestone();
    }

    private void RefreshMilestone(int milestone)
    {
        (CurrentMilestone, _label.Text, _canFire) = (milestone, $"{milestone}m", true);
        Owner.Position = new Vector3(0, Sea.Level, milestone);
    }

    private void FireMilestone()
    {
        _canFire = false;
        foreach (var tower in _gate.Children.Where(point => point.Name.StartsWith("Firework", StringComparison.Ordinal)))
            ParticleSystem.Burst("cannon/salute", tower.Position);
        Sounds.Play("firework");
    }
}
