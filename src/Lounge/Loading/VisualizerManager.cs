/*
 * Starts the lounge's load and reacts to its outcome. Started chooses the demo or the wallet, and
 * Begin runs the matching method of ZephlinList. That list answers through the static Instance by
 * calling TurnOnResult, either at once for an empty collection or after its routine has ended.
 * TurnOnResult then swaps the loading screen for the fail panel or the navigation and a greeting.
 * The remaining methods act on the avatar in the showcase, and do nothing to it while none is
 * spawned.
 */
using Avatar.Context;
using Lounge.Navigation;
using Lounge.Showcase;
using Lounge.Studio;
using Online.Wallet;
using Platform.Helpers;
using Platform.Stores;
using Platform.Web;

namespace Lounge.Loading;

/// <summary>The lounge's root: starts the load as a demo or for a wallet, and shows what comes of it.</summary>
public sealed class VisualizerManager : Behaviour, IRunningLounge
{
    private const string FirstStartKey = "FirstStart";
    private const string LastVersionKey = "LastVersion";

    public static VisualizerManager? Instance => World.Current.Instance<VisualizerManager>();

    public required ZephlinList OrvexList { get; init; }
    public required PermaNavigationUI NavUI { get; init; }
    public required LoadingScreen LoadingScreen { get; init; }
    public required SceneObject FailPanel { get; init; }
    public required SceneObject FirstWelcome { get; init; }
    public required SceneObject UpdateNotes { get; init; }

    public bool isDemo { get; private set; }

    /// <summary>The market page of the avatar last picked.</summary>
    public string MarketUrl { get; set; } = "";

    public void TurnDemoOn()
    {
        isDemo = true;
        Begin(OrvexList.BeginLoadingDemoData);
    }

    public void TurnGameOn()
    {
        isDemo = false;
        NavUI.CheckClaim();
        Begin(OrvexList.BeginLoadNFTData);
    }

    public void TurnOnResult(bool result)
    {
        // Set on both outcomes, so a later success also clears a fail panel left from before.
        FailPanel.IsShown = !result;
        if (!result)
        {
            LoadingScreen.GiveUp();
            return;
        }
        LoadingScreen.Owner.Hide();
        NavUI.ToggleHide(true);

        // At most one greeting shows: the welcome on a first start, otherwise the notes if the
        // stored version is missing or differs. With 7 stored and 8 current, the notes show once.
        var stored = Preferences.Current;
        if (!stored.HasKey(FirstStartKey))
            FirstWelcome.Show();
        else if (!stored.HasKey(LastVersionKey) || stored.GetInt(LastVersionKey) != GlobalVars.CurrentVersion)
            UpdateNotes.Show();
        // Stored only after the comparison above; written earlier, the versions would match and
        // the notes would not appear.
        stored.SetInt(LastVersionKey, GlobalVars.CurrentVersion);
        stored.SetInt(FirstStartKey, 1);
    }

    /// <summary>Without its animation, the showcased avatar stands in its rest pose.</summary>
    public void ToggleAnimation(bool state)
    {
        if (VisualizerSpawner.SpawnedBody is not { } body)
            return;
        body.Animator.IsEnabled = state;
        if (!state)
            body.SkeletonPoint.ResetTPose();
    }

    /// <summary>Shows or hides the showcased avatar's bone markers, and the studio's pose controls with them.</summary>
    public void ToggleBoneDisplay(bool state)
    {
        DoToggleBoneDisplay(state);
        StudioPanelUI.Current?.TogglePoseButton(state);
    }

    /// <summary>
    /// Switches the markers alone, for callers that must leave the studio's pose controls as they
    /// are.
    /// </summary>
    public void DoToggleBoneDisplay(bool state) => VisualizerSpawner.SpawnedBody?.SkeletonPoint.ToggleBoneDisplays(state);

    public void OpenMarketUrl() => AddressOpener.OpenPage(MarketUrl);

    /// <summary>
    /// Registered before Started begins the load, because an empty collection reports back through
    /// Instance within that same call.
    /// </summary>
    protected override void Created() => World.TrySetInstance(this);

    protected override void Started()
    {
        if (LoungeEntry.IsDemo)
            TurnDemoOn();
        else
            TurnGameOn();
        // An empty collection has already had its result here; this shows the layer, while the
        // progress column stays hidden by GiveUp.
        LoadingScreen.BeginLoading();
    }

    private void Begin(Action load)
    {
        // Catches what the start itself throws. An exception in a later frame of the loading
        // routine does not pass through here.
        try
        {
            load();
        }
        catch (Exception failure)
        {
            World.Log.LogError(failure, "The collection's load did not start");
            DebugMessageRelayer.RelayMessage("Failed when Creating Dodedude.\n\n" + failure.Message);
        }
    }
}
