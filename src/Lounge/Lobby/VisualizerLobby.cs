/*
 * Fills the lobby with avatars that wander over its floor. SpawnInLobby is static and finds the
 * lobby through the instance that Created registers; Place then builds the walker under Owner and
 * adds it to _walkers. FreezeAll and UnfreezeAll go through that same list, to stop and hide the
 * crowd or to show it and set it walking again.
 */
using Avatar.Collection;
using Avatar.Records;
using Avatar.Rig;
using Engine.Navigation;

namespace Lounge.Lobby;

/// <summary>The lobby's walkers. They live under this behaviour's object, which is hidden while the lobby is closed.</summary>
public sealed class VisualizerLobby(NavigationGrid floor) : Behaviour
{
    private const float WalkingSpeed = 4.5f;

    private readonly List<BasicWander> _walkers = [];

    public IReadOnlyList<BasicWander> WanderingBoys => _walkers;
    public CrowdDetail Detail => new(_walkers.Count);

    /// <summary>Places the avatar, and then its partner, if they have a body that is known.</summary>
    public static void SpawnInLobby(ZephlinData avatar, bool randomizeSize)
    {
        // With no lobby registered, or a figure that is not known, nothing is placed and the
        // partner is not looked up either.
        if (World.Current.Instance<VisualizerLobby>() is not { } lobby || !Figures.IsKnown(avatar))
            return;
        lobby.Place(avatar, randomizeSize);
        if (DatabaseLoaders.Instance.GetBoyData(avatar.SecondaryBoy) is { } partner)
            SpawnInLobby(partner, randomizeSize: false);
    }

    public void FreezeAll()
    {
        _walkers.ForEach(walker => walker.Freeze());
        Owner.Hide();
    }

    public void UnfreezeAll()
    {
        Owner.Show();
        foreach (var walker in _walkers)
        {
            // Detail is worked out from the present number of walkers, so the settings fit the
            // size of the crowd. A walker without a body is passed over.
            walker.Body?.Renderer.CastsShadow = Detail.WalkersCastShadows;
            walker.Body?.Renderer.CoarseBelowPixels = Detail.CoarseBelowPixels;
            walker.Unfreeze();
        }
    }

    protected override void Created() => World.TrySetInstance(this);

    private void Place(ZephlinData avatar, bool randomizeSize)
    {
        var walker = new SceneObject(avatar.Name) { new NavigationAgent(floor) { Speed = WalkingSpeed } };
        Owner.Add(walker).Position = World.Random.Range(WalkingArea.Entrance.Min, WalkingArea.Entrance.Max);
        var body = Figures.Build(avatar, walker);
        body.Animator.PosesWithCrowd = true;
        var model = body.Owner;
        // The walker's object moves at height 1, so a model lowered by 1 has its origin on the
        // floor, at 0.
        model.LocalPosition = -Vector3.UnitY;
        if (randomizeSize)
            model.LocalScale *= World.Random.Range(0.9f, 1.2f);
        _walkers.Add(walker.Attach(new BasicWander()));
    }
}
