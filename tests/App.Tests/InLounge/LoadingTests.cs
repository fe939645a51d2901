/*
 * Drives the lounge from a fresh start through login to the lobby and checks what loading leaves
 * behind in the preferences, the cached avatars and the lobby's crowd. Each test owns a TestApp,
 * whose chained steps act and wait, and then reads singletons such as DatabaseLoaders.Instance
 * directly. Those reads have to follow the step that fills them: login for the cached avatars, the
 * lounge for the owned ones. Restart stands between two starts that share the same preferences.
 */
using Avatar.Collection;
using Avatar.Records;
using Driver;
using Engine.Graphics;
using Lounge.Loading;
using Lounge.Lobby;
using Online.Stacks;
using Online.Wallet;
using Platform.Helpers;
using Platform.Scenes;
using Platform.Stores;
using Sandbox.Services.StandIns;

namespace App.Tests.InLounge;

public sealed class LoadingTests
{
    [Fact]
    public void The_first_start_welcomes_and_only_a_new_version_shows_the_notes()
    {
        using var app = new TestApp();
        app.EnterDemo().Sees("Welcome to the lounge!").Click("Let's go");

        app.Restart().EnterDemo().Sees("Your collection");
        // Asked after the collection is on show, so a lounge that had not opened yet cannot pass
        // for one without greetings.
        Assert.False(app.Shows("Welcome") || app.Shows("What's new"));

        app.Restart();
        // Raised between the restart and the entry: the entry compares it with the stored
        // LastVersion, then stores 12 in its place.
        GlobalVars.CurrentVersion = 12;
        app.EnterDemo().Sees("What's new");
        Assert.Equal(12, Preferences.Current.GetInt("LastVersion"));
    }

    [Fact]
    public void A_cached_portrait_is_used_and_a_damaged_one_is_rendered_again()
    {
        using var app = new TestApp();
        app.OpenLounge();
        var companionKey = DatabaseLoaders.Instance.OwnedBoys[1].TokenID + "_IMG";
        // The odd width of 7 is the marker: finding it after the restart shows that the stored
        // picture was taken and none rendered over it.
        ExtensionMethods.WriteTextureToPreferences("DEMO_IMG", Texture.Solid(7, 7, Color.White));
        // Goes in as a bare string, past WriteTextureToPreferences. A readable texture under this
        // key later on means that loading has replaced it.
        Preferences.Current.SetString(companionKey, "bm90IGEgcGljdHVyZQ==");

        app.Restart().OpenLounge();

        Assert.Equal(7, DatabaseLoaders.Instance.GetBoyData("DEMO")!.ProfileImage!.Width);
        Assert.NotNull(ExtensionMethods.ReadTextureFromPreferences(companionKey));
    }

    [Fact]
    public void A_stacks_address_that_holds_nothing_ends_on_the_failure_page_which_leads_back()
    {
        using var app = TestApp.InSandbox(settings: "Links:Creator=https://market.example/maker");
        app.Sandbox.Stacks.TokenIds = [];
        app.ToLogin();

        StacksManager.Instance!.GetStxAddressCallback(StacksStandIn.Address);

        // Focus is read one tick after the text appears, which gives the page time to place it.
        Assert.Equal("Back to login", app.Sees("No avatars in this wallet").Tick().FocusedLabel);
        app.Click("Open the marketplace");
        Assert.Equal("https://market.example/maker", Assert.Single(app.Window.Opened).AbsoluteUri);
        app.Click("Back to login").ArrivesIn(SceneNames.Login);
    }

    /// <summary>
    /// Airdrop copies each walk, up to 100, so int.MaxValue yields 100. An OG token yields one
    /// walker for 3 copies, and none if its body is unknown.
    /// </summary>
    [Theory]
    [InlineData(ZephlinCollectionEnum.Airdrop, "TIGER", 3, 3)]
    [InlineData(ZephlinCollectionEnum.Airdrop, "TIGER", int.MaxValue, 100)]
    [InlineData(ZephlinCollectionEnum.OG, "TIGER", 3, 1)]
    [InlineData(ZephlinCollectionEnum.OG, "NO SUCH BODY", 1, 0)]
    public void A_token_fills_the_lobby_by_its_kind_and_its_copies(ZephlinCollectionEnum kind, string body, int copies, int walkers)
    {
        using var app = new TestApp();
        app.ToLogin();
        // The cached record itself is changed, before the holding is entered, because the walkers
        // are later counted by comparing their MetaData with it.
        var avatar = DatabaseLoaders.Instance.GetBoyData("1")!;
        (avatar.CollectionName, avatar.Body) = (kind, body);

        app.EnterHolding(new NftBaseData("1", copies));

        Assert.Equal(walkers, app.World.Instance<VisualizerLobby>()!.WanderingBoys.Count(walker => walker.Body!.MetaData == avatar));
    }

    [Theory]
    [InlineData(1, "Phone")]
    [InlineData(2, "Guard")]
    public void The_brit_perk_furnishes_the_lobby_by_the_copies_held(int copies, string shown)
    {
        using var app = new TestApp();
        app.ToLogin();
        // Single also requires that exactly one cached avatar has this perk.
        var holder = DatabaseLoaders.Instance.CachedBoys.Values.Single(avatar => avatar.Utility == "Brit");

        app.EnterHolding(new NftBaseData(holder.TokenID, copies));

        var garden = app.World.Scenes.Root.GetInTree<LobbyPanelUI>()!.Garden;
        // Comparing pairs checks the absent piece too: two copies bring the guard instead of the
        // phone, not beside it.
        Assert.Equal((shown == "Phone", shown == "Guard"), (garden.Phone.IsShown, garden.Guard.IsShown));
        Assert.Null(app.PlaceOf("Timeless"));
    }

    [Fact]
    public void Disconnecting_a_wallet_forgets_it_and_returns_to_the_login()
    {
        using var app = TestApp.InSandbox();
        app.LogIn().PastWelcome().Sees("sandbox.eth");
        Assert.False(VisualizerManager.Instance!.isDemo);

        app.Click("Profile").Click("Disconnect").ArrivesIn(SceneNames.Login);

        Assert.Equal("", Constants.WALLET);
    }
}
