/*
 * Runs the load of the owned avatars as a routine spread over frames. BeginLoadNFTData is the
 * common way in, and the demo only puts its one token in the database first. For each avatar,
 * LoadBoys activates its utility, places its walkers, moves the loading screen on and finds or
 * takes its portrait. At the end it opens the collection panel and reports success to
 * VisualizerManager, while an empty collection reports failure without starting the routine.
 */
using Avatar.Collection;
using Avatar.Context;
using Avatar.Records;
using Lounge.Collection;
using Lounge.Lobby;
using Lounge.Perks;
using Platform.Helpers;

namespace Lounge.Loading;

/// <summary>Brings the owned collection into the lounge: its perks, its walkers and its portraits.</summary>
public sealed class ZephlinList : Behaviour
{
    /// <summary>Whatever balance a server reports, one token fills the lobby no further than this.</summary>
    public const int MaxWalkersPerToken = 100;

    private const float TimeOutSeconds = 60;
    private const float ClosingSeconds = 0.5f;

    private RoutineRun? _load;

    public required LoadingScreen Screen { get; init; }
    public required ProfileImageCreator Portraits { get; init; }
    public required CollectionPanelUI CollectionPanel { get; init; }

    /// <summary>For an author: fills the lobby with the presets of content/dodedude, to see them walk before they are baked.</summary>
    public bool bWillDebugCreate { get; init; }

    private static DatabaseLoaders Database => DatabaseLoaders.Instance;

    /// <summary>
    /// Reading and writing share this key; a change to its form leaves portraits already stored
    /// unfound.
    /// </summary>
    public static string PortraitKey(string tokenId) => tokenId + "_IMG";

    public void BeginLoadNFTData()
    {
        if (Database.OwnedBoys.Count == 0)
        {
            VisualizerManager.Instance?.TurnOnResult(false);
            return;
        }
        // Ends an earlier load and its pending timeout, so that two routines never place walkers
        // side by side.
        _load?.Cancel();
        CancelDelayedCalls();
        // The timeout only relays a message; the routine carries on.
        After(TimeOutSeconds, TimeOutCreation);
        _load = StartRoutine(LoadBoys());
    }

    public void BeginLoadingDemoData()
    {
        Database.LoadPlayerCollection([new NftBaseData(CatalogueKeys.Demo, 1)]);
        BeginLoadNFTData();
    }

    protected override void Started()
    {
        if (!bWillDebugCreate || World.Content.LoadPresets("Dodedude") is not [_, ..] presets)
            return;
        foreach (var preset in presets)
            VisualizerLobby.SpawnInLobby(preset.CreateData(), randomizeSize: false);
        CollectionPanel.Toggle(true);
    }

    private static void TimeOutCreation() => DebugMessageRelayer.RelayMessage(
        "Creation of Dodedude may have timed out.\n This may be a false error and things went well.\n"
        + "If the collection proceeds to load, give a shout out to the team so we increase the timeout limit.");

    private static void PlaceWalkers(ZephlinData avatar)
    {
        var copies = Database.GetBoyCount(avatar.TokenID);
        var isAirdrop = avatar.CollectionName == ZephlinCollectionEnum.Airdrop;
        // An airdrop token places one walker per copy up to the cap, so 250 copies give 100
        // walkers and 0 give none. Any other token places one, whatever its count.
        for (var i = 0; i < (isAirdrop ? Math.Min(copies, MaxWalkersPerToken) : 1); i++)
            VisualizerLobby.SpawnInLobby(avatar, randomizeSize: isAirdrop);
        if (copies > 1 && avatar.Body == "BRITISH")
            PlaceGuests(CatalogueKeys.Scots);
    }

    private static void PlaceGuests(params string[] tokenIds)
    {
        // OfType drops the nulls, so a guest missing from the database is passed over.
        foreach (var guest in tokenIds.Select(Database.GetBoyData).OfType<ZephlinData>())
            VisualizerLobby.SpawnInLobby(guest, randomizeSize: false);
    }

    private Routine LoadBoys()
    {
        Screen.SeeThrough(false);
        var pace = new LoadPace(Database.OwnedBoys.Count);
        // Ends early at the first index that yields no avatar, and the closing steps still run.
        for (var i = 0; i < pace.AvatarCount && Database.GetBoyFromIndex(i) is { } avatar; i++)
        {
            UtilityUnlocker.ActivateUtility(avatar.Utility);
            PlaceWalkers(avatar);
            // With 12 avatars Step is 2, so the screen moves on after the 2nd, 4th and so on.
            // Below 10 avatars it moves on after each one.
            if ((i + 1) % pace.Step == 0)
            {
                Screen.loadingTarget += pace.BarIncrease;
                Screen.AdvanceMessage();
            }

            // Memory comes first, then the stored picture. Only an avatar with neither goes on to
            // the camera, and only that path waits for frames.
            avatar.ProfileImage ??= ExtensionMethods.ReadTextureFromPreferences(PortraitKey(avatar.TokenID));
            if (avatar.ProfileImage is not null)
                continue;
            Screen.SeeThrough(true);
            Portraits.PrepareCapture(avatar);
            // The portrait camera has to draw a frame with this avatar before DoCapture reads its
            // target.
            yield return Wait.EndOfFrame;
            var portrait = Portraits.DoCapture(avatar);
            yield return Wait.EndOfFrame;
            ExtensionMethods.WriteTextureToPreferences(PortraitKey(avatar.TokenID), portrait);
            // The pause is 0.01 seconds until Step passes 50, then shrinks: 500 avatars give a
            // Step of 100 and 0.005 seconds.
            yield return Wait.Seconds(pace.PauseSeconds);
        }

        PlaceGuests(CatalogueKeys.Stacks, CatalogueKeys.Bitcoin, CatalogueKeys.Haldrix, CatalogueKeys.Zephlin);
        Screen.loadingTarget = 1;
        Screen.EndMessage();
        yield return Wait.Seconds(ClosingSeconds);

        // Drops the pending timeout, which would otherwise report a load that has finished.
        CancelDelayedCalls();
        CollectionPanel.Toggle(true);
        VisualizerManager.Instance?.TurnOnResult(true);
        CollectionPanel.ZephlinLister.StartList();
    }
}
