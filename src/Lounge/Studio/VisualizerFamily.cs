/*
 * Keeps the cast of the studio: builds avatars with their partners, finds them places, hides or
 * destroys them, and marks the one being posed. SpawnedBoys holds everyone built, and being shown
 * is what makes a model count as standing. The posed model lives in
 * VisualizerSpawner.SpawnedZephlin, so whatever hides or destroys a model here first ends its
 * editing. ClearFamily remembers who stood when the studio closes, and EnterFamily shows them
 * again.
 */
using Avatar.Collection;
using Avatar.Records;
using Avatar.Rig;
using Engine.Physics;
using Lounge.Loading;
using Lounge.Showcase;
using Lounge.Studio.Posing;

namespace Lounge.Studio;

/// <summary>The avatars that stand in the studio. Each is known by its token id, since names need not differ.</summary>
public sealed class VisualizerFamily(BoneManager bones) : Behaviour
{
    private static readonly Bounds ClickableBox = new(new Vector3(-1.1f, 0, -0.8f), new Vector3(1.1f, 3.8f, 0.8f));

    public static VisualizerFamily? Instance => World.Current.Instance<VisualizerFamily>();

    public List<SceneObject> SpawnedBoys { get; } = [];
    /// <summary>
    /// Only those who stood at the last ClearFamily, so avatars that were hidden by choice stay
    /// hidden on the next visit.
    /// </summary>
    public List<SceneObject> BoysToReTurn { get; private set; } = [];
    public IEnumerable<SceneObject> Standing => SpawnedBoys.Where(model => model.IsShown);
    public bool IsAnyoneStanding => SpawnedBoys.Exists(model => model.IsShown);

    public SceneObject? Find(ZephlinData? avatar) => SpawnedBoys.FindLast(model => AvatarOf(model).TokenID == avatar?.TokenID);

    /// <summary>Builds the avatar and its partner on the stage or, where it is there already, destroys them.</summary>
    public (bool IsLive, SceneObject? CreatedBoy) Toggle(ZephlinData avatar)
    {
        if (Find(avatar) is not null)
        {
            // WithPartner returns a new list, so removing from SpawnedBoys inside the loop is
            // allowed.
            foreach (var old in WithPartner(avatar))
            {
                EndEditing(old);
                SpawnedBoys.Remove(old);
                old.Destroy();
            }
            return (false, null);
        }
        if (Create(avatar) is not { } model)
            return (false, null);

        // A partner that has already been built, even a hidden one, is not built twice and keeps
        // its place.
        var partner = PartnerOf(avatar) is { } record && Find(record) is null ? Create(record) : null;
        if (partner is not null)
            VisualizerSpawner.StandAsPartner(partner);
        // The partner's position serves as an offset until the pair has its place: an offset of
        // (2, 0, 0) and a free place at (4, 0, 0) put the partner at (6, 0, 0). Both are already
        // in SpawnedBoys, so both are left out of the places taken.
        model.Position = StandingPlaces.FirstFree(PlacesTaken(model, partner), partner?.Position ?? Vector3.Zero);
        partner?.Position += model.Position;
        return (true, model);
    }

    /// <summary>Takes the avatar and its partner off the stage, or brings them back as they were posed.</summary>
    public void SetStanding(ZephlinData avatar, bool state)
    {
        // Models already in the wanted state are skipped. One that returns keeps its old position
        // unless another avatar has taken it meanwhile; its partner does not count as being in the
        // way.
        foreach (var model in WithPartner(avatar).Where(model => model.IsShown != state).ToList())
        {
            EndEditing(model);
            model.IsShown = state;
            if (state && !StandingPlaces.IsFree(model.Position, PlacesTaken(model, Find(PartnerOf(avatar)), Find(avatar))))
                Recentre(model);
        }
    }

    public void Recentre(SceneObject model) => model.Position = StandingPlaces.FirstFree(PlacesTaken(model));

    /// <summary>Begins posing the avatar, and tells so. For the avatar that is being posed, it ends that.</summary>
    public bool Edit(ZephlinData avatar)
    {
        // The posed model is read before ClearEdit sets it to null. Otherwise a second click on
        // the same avatar would start the posing again instead of ending it.
        var (model, edited) = (Find(avatar), VisualizerSpawner.SpawnedZephlin);
        ClearEdit();
        if (model is null || model == edited)
            return false;
        VisualizerSpawner.SpawnedZephlin = model;
        VisualizerManager.Instance?.ToggleBoneDisplay(true);
        return true;
    }

    public void ClearEdit()
    {
        bones.ToggleModelMover(false);
        VisualizerManager.Instance?.ToggleBoneDisplay(false);
        VisualizerSpawner.SpawnedZephlin = null;
    }

    public void EnterFamily()
    {
        VisualizerSpawner.ClearBoy();
        BoysToReTurn.ForEach(model => model.Show());
    }

    public void ClearFamily()
    {
        ClearEdit();
        // Standing looks at IsShown, so the list must be taken before the models are hidden, or it
        // would be empty.
        BoysToReTurn = [.. Standing];
        SpawnedBoys.ForEach(model => model.Hide());
    }

    protected override void Created() => World.TrySetInstance(this);

    /// <summary>
    /// Relies on every model in SpawnedBoys having a body with its record, and throws otherwise.
    /// </summary>
    private static ZephlinData AvatarOf(SceneObject model) => model.Get<BodyComponent>()!.MetaData!;

    private static ZephlinData? PartnerOf(ZephlinData avatar) => DatabaseLoaders.Instance.GetBoyData(avatar.SecondaryBoy);

    private List<SceneObject> WithPartner(ZephlinData avatar) => [.. new[] { Find(avatar), Find(PartnerOf(avatar)) }.OfType<SceneObject>()];

    /// <summary>
    /// Hidden models hold no place, so a newcomer may be given theirs.
    /// </summary>
    private List<Vector3> PlacesTaken(params SceneObject?[] except) => [.. Standing.Where(model => !except.Contains(model)).Select(model => model.Position)];

    private void EndEditing(SceneObject model)
    {
        if (model == VisualizerSpawner.SpawnedZephlin)
            ClearEdit();
    }

    private SceneObject? Create(ZephlinData avatar)
    {
        if (Figures.BuildKnown(avatar, Owner, new FigureOptions { IsAnimated = false }) is not { Owner: var model } body)
            return null;
        model.Name = avatar.Name;
        body.SkeletonPoint.Editor = bones;
        body.SkeletonPoint.ResetTPose();
        model.Add(new BoxCollider(ClickableBox) { Layer = Layers.Handles });
        // The click goes through the open studio, so it does nothing while none is open.
        model.Add(new BoyClicker(() => StudioPanelUI.Current?.TryToggleEditZephlin(avatar)));
        SpawnedBoys.Add(model);
        return model;
    }
}
