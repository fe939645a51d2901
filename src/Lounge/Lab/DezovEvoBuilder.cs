/*
 * Runs the avatar builder in the lab. Each trait change goes into ActiveBoy, is kept on the
 * LabBench, and makes UpdateBoy replace the figure on show. Inscribing takes two steps:
 * PrepareMint stamps the record and opens either the inscribing panel or the duplicate notice, and
 * ExecuteMint stores a copy and starts a timed show that FinishInscribe ends. On start, a build
 * kept on the bench takes precedence over the default one.
 */
using Avatar.Collection;
using Avatar.Records;
using Avatar.Rig;
using Avatar.Traits;
using Engine.Audio;
using Engine.Effects;
using Lounge.Analytics;
using Lounge.Lab.Room;
using Lounge.Sharing;
using Platform.Scenes;
using Platform.Settings;

namespace Lounge.Lab;

/// <summary>The lab's controller: builds an avatar of the player's traits, and inscribes it if it is one of a kind.</summary>
public sealed class DezovEvoBuilder : Behaviour
{
    private const float InscribeSeconds = 2;
    private const int TokenIdLength = 8;

    /// <summary>
    /// RandomizeBoy changes only the slots listed here; any other keeps its value.
    /// </summary>
    private static readonly TraitType[] RandomOrder =
    [
        TraitType.Body, TraitType.Hat, TraitType.Back, TraitType.Background,
        TraitType.Face, TraitType.Neck, TraitType.Waist, TraitType.Weapon,
    ];

    private readonly Laboratory _lab;
    private readonly LabView _view;

    /// <summary>
    /// The right side is evaluated first, so _lab and _view are still null while LabView's
    /// constructor runs with this object.
    /// </summary>
    public DezovEvoBuilder(Laboratory lab) => (_lab, _view) = (lab, new LabView(this, lab));

    public static DezovEvoBuilder? Instance => World.Current.Instance<DezovEvoBuilder>();

    public ZephlinConfig? DefaultBoy { get; init; }
    public ZephlinData ActiveBoy { get; private set; } = new();
    public BodyComponent? CreatedBoy { get; private set; }

    private static DatabaseLoaders Database => DatabaseLoaders.Instance;

    private LabBench Bench => World.Get<LabBench>();

    public bool IsActive(TraitType slot, string value) => ActiveBoy[slot] == value;

    public void SetTrait(TraitType slot, string value)
    {
        // The marker for a random choice is turned into a drawn value here, so the record holds
        // the result and not the marker.
        ActiveBoy[slot] = value == TraitChoice.Random ? RandomTrait(slot) : value;
        // The bench holds a reference to this same record, so a background that UpdateBoy fills in
        // afterwards is kept too.
        Bench.Keep(ActiveBoy);
        UpdateBoy();
        Announce("equip");
        if (slot == TraitType.Body)
            _view.TraitPanel.EnableAllButtons();
        // Must follow UpdateBoy, which replaces CreatedBoy; earlier, the trigger would go to the
        // figure about to be destroyed.
        if (slot == TraitType.Weapon && CreatedBoy is { WeaponAnimTrigger: not "" } armed)
            armed.Animator.SetTrigger(armed.WeaponAnimTrigger);
    }

    public void RandomizeBoy()
    {
        foreach (var slot in RandomOrder)
            ActiveBoy[slot] = RandomTrait(slot);
        Bench.Keep(ActiveBoy);
        UpdateBoy();
        Announce("shuffle");
        _view.TraitPanel.EnableAllButtons();
    }

    public void PrepareMint()
    {
        // The "N" format gives 32 hexadecimal digits without hyphens, of which the first 8 become
        // the ID. Each call draws a new one.
        ActiveBoy.TokenID = Guid.NewGuid().ToString("N")[..TokenIdLength];
        ActiveBoy.MarketUrl = LinkSettings.Current.Marketplace?.AbsoluteUri ?? "";
        (ActiveBoy.CollectionName, ActiveBoy.Rank) = (ZephlinCollectionEnum.Voxel, ZephlinData.Unranked);
        // Inscribing needs both no address in the match and no identical avatar from this run. If
        // only the second fails, the notice opens without a link.
        var match = Database.ValidateBoy(ActiveBoy);
        if (string.IsNullOrEmpty(match.BoyAddress) && !IsInscribedThisRun())
            _view.PanelForInscribing.SetupPanel();
        else
            _view.OhNoPanel.Present(match);
    }

    public void ExecuteMint()
    {
        // A copy, or building on would change the avatar that is already kept.
        Database.MintDezovEvo(ActiveBoy.Copy());
        // The record is already stored by now; the progress, the charge and the sound are for
        // show, and last InscribeSeconds.
        _view.ShowProgress();
        _lab.IsCharged = true;
        CreatedBoy?.Animator.SetTrigger(FigureAnimation.DoVictory);
        Sounds.Play("build");
        After(InscribeSeconds, FinishInscribe);
    }

    public void DoTweet()
    {
        QORVAnalyticsEventHandler.Instance?.RecordFeatureShareEvent();
        ScreenshotTaker.Instance?.ShareCreation(ActiveBoy.Name, _lab.Photo.Take());
    }

    public void ReturnToLounge() => World.Scenes.LoadAsync(SceneNames.Lounge);

    protected override void Created()
    {
        World.TrySetInstance(this);
        World.Log.LogInformation("Set off the panel.");
        Owner.Add(_view);
    }

    protected override void Started()
    {
        // Take gives null when nothing was kept or the wallet has changed, and then the default is
        // used. With no default either, no figure is built here.
        if (Bench.Take() is { } kept)
        {
            // Escape or the back button leaves at once, so what was put together waits here for the player's return.
            ActiveBoy = kept;
            UpdateBoy();
            _view.TraitPanel.EnableAllButtons();
        }
        else if (DefaultBoy is not null)
        {
            ActiveBoy = DefaultBoy.CreateData();
            UpdateBoy();
        }
        _view.TraitPanel.NavigateTrait(TraitType.Body);
    }

    protected override void AfterUpdate() => _lab.Photo.IsShown = _view.ShowsPhoto;

    protected override void Destroyed() => _lab.Photo.Target.Release();

    // Without a market page to link to, an avatar inscribed since the start would not count as a match.
    private bool IsInscribedThisRun() => Database.MintedBoys.GeneratedBoys
        .Any(built => built.IsIdentical(ActiveBoy) && Database.CachedBoys.ContainsKey(built.TokenID));

    private static string RandomTrait(TraitType slot) => Database.GetRandomTrait(slot, TraitChoice.IsOptional(slot));

    private void UpdateBoy()
    {
        // The old figure goes before the new one is built. BuildKnown can return null, which is
        // why other methods check CreatedBoy before using it.
        CreatedBoy?.Owner.Destroy();
        CreatedBoy = Figures.BuildKnown(ActiveBoy, _lab.BoyPlace);
        if (CreatedBoy is not null)
        {
            // An empty background is replaced by a random one and written into the record, so it
            // stays the same at later rebuilds.
            if (ActiveBoy.Background == "")
                ActiveBoy.Background = RandomTrait(TraitType.Background);
            _lab.ShowBackground(BackgroundDatabase.Instance.GetBackDefinition(ActiveBoy.Background));
        }
        _view.TraitPanel.MarkActive();
    }

    private void Announce(string sound)
    {
        Sounds.Play(sound);
        ParticleSystem.Burst("lab/change", _lab.BoyPlace.Position);
    }

    /// <summary>
    /// Undoes what ExecuteMint began, finishing the progress display and taking the charge off the
    /// lab.
    /// </summary>
    private void FinishInscribe()
    {
        _view.LoadFake.FinalizeLoad();
        _lab.IsCharged = false;
        ParticleSystem.Burst("confetti", _lab.BoyPlace.Position + Vector3.UnitY * Figures.Height);
        Sounds.Play("fanfare");
    }
}
