using Avatar.Context;
using Avatar.Records;
using Avatar.Traits;
using Lounge.Analytics;
using Lounge.Controls;
using Lounge.Loading;
using Lounge.Music;
using Lounge.Navigation;
using Lounge.Sharing;
using Lounge.Showcase;

namespace Lounge.Collection;

/// <summary>The collection area: the list of owned avatars, and the one picked from it on its turntable.</summary>
public sealed class CollectionPanelUI : AreaPanel
{
    private readonly Terrace _terrace;
    private readonly CollectionView _view;

    /// <summary>Builds the area, whose object is <see cref="Behaviour.Owner"/>.</summary>
    public CollectionPanelUI(Terrace terrace, SceneObject turntable)
    {
        _terrace = terrace;
        var keys = StudioInputs.Free();
        Rotator = new BoyRotator(turntable, keys);
        ZephlinLister = new ZephlinListUI("Your collection", avatar => new CollectionListing(avatar, this));
        _view = new CollectionView(this) { this, keys };
        _view.Hide();
    }

    /// <summary>Raised whenever an avatar becomes the active one, also the first, which the list picks by itself.</summary>
    public event Action<ZephlinData>? AvatarPicked;

    public static CollectionPanelUI? Instance => World.Current.Instance<CollectionPanelUI>();

    public ZephlinListUI ZephlinLister { get; }
    public ZephlinData? LastSelectedZephlin { get; private set; }

    internal BoyRotator Rotator { get; }
    internal bool IsBackgroundShown => _terrace.Backdrop.ShowsBackground;

    /// <summary>Whether the player has stopped the rays; a new avatar leaves them stopped.</summary>
    internal bool AreRaysPaused { get; private set; }

    public void DownloadSelectedBoy()
    {
        QORVAnalyticsEventHandler.Instance?.RecordFeatureDownloadEvent();
        ZephlinExporter.ExportCurrentBoy();
    }

    public void OpenMarket()
    {
        QORVAnalyticsEventHandler.Instance?.RecordFeatureMarketopenEvent();
        VisualizerManager.Instance?.OpenMarketUrl();
    }

    public void TogglePartsLister()
    {
        _view.Traits.ToggleTraits();
        _view.AnimationLister.Hide();
        _view.Refresh();
    }

    public void ToggleAnimations()
    {
        _view.Traits.ToggleTraits(false);
        _view.AnimationLister.IsShown = !_view.AnimationLister.IsShown;
        _view.Refresh();
    }

    /// <summary>Stops the rays behind the avatar, for a player who would rather they stood still, or sets them going again.</summary>
    public void ToggleRays()
    {
        AreRaysPaused = !AreRaysPaused;
        _terrace.Backdrop.Rays.TogglePlay(!AreRaysPaused);
        _view.Refresh();
    }

    /// <summary>Puts the avatar's own background in the place of the animated one, or back.</summary>
    public void ToggleBackground() => ShowBackground(!IsBackgroundShown);

    internal void Pick(ZephlinData avatar)
    {
        LastSelectedZephlin = avatar;
        PermaNavigationUI.Instance?.TogglePanel(Destination.Collection.Key);
        PermaNavigationUI.Instance?.UpdateBoy(avatar);
        MetaverseConstants.ACTIVE_NFT_TOKEN_ID = avatar.TokenID;
        VisualizerManager.Instance?.MarketUrl = avatar.MarketUrl;

        VisualizerSpawner.Spawn(avatar);
        Rotator.ResetDrag();
        _view.Present(avatar);
        _terrace.Backdrop.Load(BackgroundDatabase.Instance.GetBackDefinition(avatar.Background), avatar.ListColor);
        AvatarPicked?.Invoke(avatar);
    }

    protected override void Created() => World.TrySetInstance(this);

    protected override void Opened()
    {
        _terrace.Show();
        QORVAnalyticsEventHandler.Instance?.RecordFeatureCollectionEvent();
        SoundtrackManager.StartCollection();
        VisualizerManager.Instance?.ToggleAnimation(true);
        if (LastSelectedZephlin is { } last)
            ZephlinLister.ReloadBoy(last);
    }

    protected override void Closed() => ShowBackground(false);

    private void ShowBackground(bool state)
    {
        _terrace.Backdrop.ShowsBackground = state;
        _view.Refresh();
    }
}
