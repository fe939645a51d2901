/*
 * Builds the tree of scene objects for the wallet session, stacks, scoring, update notes and
 * events, and hands the session back to the caller as well.
 */
using Online.Events;
using Online.Scoring;
using Online.Stacks;
using Online.UpdateNotes;
using Online.Wallet;
using Platform.Settings;
using Platform.WalletConnect;

namespace Online;

/// <summary>The objects that the login scene brings for the rest of the game to talk to the outside world through.</summary>
public static class OnlineServices
{
    public const string SessionObjectName = "LoopringManagers";

    public static SceneObject Build(out LoopringSessionManager session)
    {
        var app = new PeerMeta("Zephlin Members Lounge", "The lounge for Dodedude holders", LinkSettings.Current.Landing?.AbsoluteUri ?? "");
        var wallet = new WalletConnectClient(GameSettings.Of<WalletConnectSettings>().Bridge, app);
        // The session is built on this wallet client, and the giveaway manager below on this
        // session, so the order is fixed.
        session = new LoopringSessionManager(wallet);
        // Kept in locals because the lounge UI gets the same two objects that join the scene.
        var (stacks, relay) = (new StacksManager(), new StacksUIController());
        return new SceneObject("Online")
        {
            new SceneObject(SessionObjectName) { wallet, session, new LoopringGiveawayManager(session) },
            new SceneObject("Stacks") { stacks, relay, new Stacks_LoungeUI(stacks, relay) },
            new SceneObject("Scoring") { new ScoringManager() },
            new SceneObject("Update notes") { new SheetReader() },
            new SceneObject(ZephlinEventManager.ObjectName) { new ZephlinEventManager { ImageDatabase = new EventImageDatabase() } },
        };
    }
}
