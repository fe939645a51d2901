using Avatar.Collection;
using Avatar.Records;
using Avatar.Rig;

namespace Lounge.Showcase;

/// <summary>Holds the lounge's one showcased avatar, with its partner beside it. They stand on this behaviour's object.</summary>
public sealed class VisualizerSpawner : Behaviour
{
    public const string PlaceholderName = "Body_Placeholder";

    private SceneObject? _spawned;
    private SceneObject? _secondary;

    /// <summary>The showcased model or, until there has been one, the lounge's default figure.</summary>
    public static SceneObject? SpawnedZephlin
    {
        get => Instance?._spawned is { IsDestroyed: false } model ? model : Instance?.Owner.Find(PlaceholderName);
        set => Instance?._spawned = value;
    }

    public static BodyComponent? SpawnedBody => SpawnedZephlin?.Get<BodyComponent>();

    public static bool HasPartner => Instance?._secondary is { IsDestroyed: false };

    private static VisualizerSpawner? Instance => World.Current.Instance<VisualizerSpawner>();

    public static void Spawn(ZephlinData? avatar)
    {
        ClearBoy();
        if (avatar is null || Instance is not { } spawner)
            return;
        spawner._spawned = spawner.Place(avatar);
        if (DatabaseLoaders.Instance.GetBoyData(avatar.SecondaryBoy) is { } partner)
            StandAsPartner(spawner._secondary = spawner.Place(partner));
    }

    public static void ClearBoy()
    {
        SpawnedZephlin?.Destroy();
        Instance?._secondary?.Destroy();
    }

    /// <summary>Moves a model to the side of one that stands at its parent's origin.</summary>
    public static void StandAsPartner(SceneObject model) =>
        (model.LocalPosition, model.LocalEuler) = (new Vector3(2.5f, 0, 0), new Vector3(0, -15, 0));

    protected override void Created()
    {
        World.TrySetInstance(this);
        Place(new ZephlinData { Name = PlaceholderName });
    }

    private SceneObject Place(ZephlinData avatar)
    {
        var model = Figures.Build(avatar, Owner).Owner;
        model.Name = avatar.Name;
        return model;
    }
}
