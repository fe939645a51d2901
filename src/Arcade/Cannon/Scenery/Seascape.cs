using Avatar.Records;

namespace Arcade.Cannon.Scenery;

/// <summary>Everything round the course: the sea, its coasts, the milestone and the avatars afloat.</summary>
public sealed class Seascape : SceneObject
{
    private readonly Sea _sea;
    private readonly CannonGroundManager _ground;

    /// <param name="viewer">What the sea has to stay under.</param>
    public Seascape(SceneObject viewer) : base(nameof(Seascape))
    {
        _sea = Add(new SceneObject("Sea")).Attach(new Sea(viewer));
        _ground = Add(new SceneObject("Land")).Attach(new CannonGroundManager());
        Floaters = Add(new SceneObject("Floaters")).Attach(new FloatingCrowd(viewer));
        StoneChecker = Add(new SceneObject("Milestone")).Attach(new Milestoner());
    }

    public FloatingCrowd Floaters { get; }
    public Milestoner StoneChecker { get; }

    /// <summary>Starts afresh in the landscape of the character's collection.</summary>
    public void LayOut(ZephlinData? character)
    {
        var setting = GroundTemplateSetting.Of(World.Content, character?.CollectionName ?? ZephlinCollectionEnum.Harvolk);
        _sea.Tint(setting.Water);
        _ground.LayOut(setting);
        Floaters.PopulateScored(CannonGameManager.Instance.LoadedScores?.Scores ?? []);
        StoneChecker.ResetMilestone();
    }
}
