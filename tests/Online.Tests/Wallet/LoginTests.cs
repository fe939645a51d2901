/*
 * Checks the wallet login from the button to the lounge, its failures, and the way back. LogIn
 * opens the scene, pairs with the sandbox's wallet and runs the game until the session is in the
 * lounge or has failed; the tests then compare the session, the static Constants and the requests
 * that the sandbox recorded. Faults, answers and holdings must be set before LogIn, because it
 * returns only when the login has ended.
 */
using System.Text;
using Avatar.Collection;
using Avatar.Records;
using Online.Claims;
using Online.Exchange;
using Online.Scoring;
using Online.UpdateNotes;
using Online.Wallet;
using Platform.Scenes;
using Platform.Stores;
using Platform.WalletConnect;
using Sandbox.Services.StandIns;
using Sandbox.Services.Wallets;

namespace Online.Tests.Wallet;

public sealed class LoginTests
{
    [Fact]
    public void A_login_brings_the_wallets_avatars_name_claims_and_best_score()
    {
        using var app = new OnlineWorld(avatars: 120).LogIn();
        // The scores are fetched on their own and may arrive after the lounge has opened.
        app.Game.Until(() => ScoringManager.Instance!.ScoreDatabase.Count > 0);

        var owned = DatabaseLoaders.Instance.OwnedBoys;
        Assert.True(app.IsInLounge);
        // The session adds a DEMO entry with one copy after the wallet's own holdings, in the
        // order in which the exchange listed them.
        Assert.Equal(
            [.. app.Sandbox.Exchange.Holdings.Select(held => new NftBaseData(held.TokenId, held.Copies)), new("DEMO", 1)],
            app.Session.nftDataIds);
        // The first argument is the larger set: each token of the session must be found among the
        // owned avatars, which may hold more.
        Assert.Subset(owned.Select(avatar => avatar.TokenID).ToHashSet(), app.Session.nftIds.ToHashSet());
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 9], owned.Select(avatar => (int)avatar.CollectionName).Distinct().Order());
        Assert.Equal(3, owned.Count(avatar => avatar.Utility != ""));
        Assert.Equal((TestWallet.Address, "sandbox.eth", "123456", 2),
            (Constants.WALLET, Constants.ENS, Constants.ACCOUNTID, StateMachine.currentWallet));
        Assert.Equal("Wallet: sandbox.eth", app.Session.WalletLabel);
        Assert.Equal((2, ScoresStandIn.OwnBest), (ClaimManager.ClaimsEligible, ScoringManager.Instance!.CurrentBest));
        // The fallback of -1 tells a stored 0 from a value that was not stored at all.
        Assert.Equal(0, Preferences.Current.GetInt("IsDemo", fallback: -1));
        Assert.Equal("application/json", app.Sandbox.Requests(Endpoints.Balances)[0].Headers["Content-Type"]);
    }

    /// <summary>
    /// When the total is right, reading ends with the page that completes it: 51 avatars need
    /// offsets 0 and 50. With 60 avatars and a total that is too high, too big for an int or no
    /// number, the page at 100 is read as well and comes back empty. Three avatars do not fill the
    /// first page, so no second one is asked for.
    /// </summary>
    [Theory]
    [InlineData(0, null, "0")]
    [InlineData(50, null, "0")]
    [InlineData(51, null, "0 50")]
    [InlineData(120, null, "0 50 100")]
    [InlineData(60, "2147483647", "0 50 100")]
    [InlineData(60, "5000000000", "0 50 100")]
    [InlineData(60, "null", "0 50 100")]
    [InlineData(60, "\"many\"", "0 50 100")]
    [InlineData(3, "null", "0")]
    public void Balances_are_read_page_by_page_up_to_the_first_empty_one(int avatars, string? claimedTotal, string offsets)
    {
        using var app = new OnlineWorld(avatars);
        app.Sandbox.Exchange.ClaimedTotal = claimedTotal;

        app.LogIn();

        Assert.Equal(offsets.Split(' '), app.OffsetsAsked(Endpoints.Balances));
        // The one extra is the DEMO entry, which is there even for an empty wallet.
        Assert.Equal(avatars + 1, app.Session.nftIds.Distinct().Count());
    }

    [Fact]
    public void A_server_that_ignores_the_offset_fails_the_login_after_a_thousand_pages()
    {
        using var app = new OnlineWorld();
        var row = $$"""{"nftId":"0x{{new string('1', 64)}}","total":"1"}""";
        // The same full page of 50 rows comes back for any offset and names no total, so neither a
        // short page nor an empty one can end the reading. Only the limit of 1000 pages does.
        app.Sandbox.Answer(Endpoints.Balances, $"{{\"data\":[{string.Join(',', Enumerable.Repeat(row, 50))}]}}");

        app.LogIn();

        Assert.Equal((LoginStep.Failed, 1000), (app.Session.Step, app.Sandbox.Requests(Endpoints.Balances).Count));
    }

    /// <summary>
    /// The contract's number decides, not its position in the list: contract 0 is left out in the
    /// first case, and in the second, where no 0 is given, contract 1 is still read. The
    /// "&amp;limit=1" must be escaped in the query, or it would act as a parameter of its own and
    /// "b" would not be found.
    /// </summary>
    [Theory]
    [InlineData("Exchange:Contracts:0=0xa", "Exchange:Contracts:1=0xb&limit=1", "Exchange:Contracts:2=0xc")]
    [InlineData("Exchange:Contracts:1=0xb&limit=1", "Exchange:Contracts:2=0xc")]
    public void Further_contracts_are_read_for_one_page_from_the_second_on(params string[] contracts)
    {
        using var app = new OnlineWorld(0, contracts);
        app.Sandbox.Exchange.Holdings = [new("a", 1, "0xa"), new("b", 1, "0xb&limit=1"), new("c", 1, "0xc")];

        Assert.Equal(["b", "c", "DEMO"], app.LogIn().Session.nftIds);
    }

    // The settings reader hands the entries over in the order of their numbers, however they were written, but the
    // dictionary that holds them promises no order: the record must make it.
    [Fact]
    public void Further_contracts_go_by_their_numbers_in_whatever_order_they_are_held() =>
        Assert.Equal(["0xb", "0xc"], new ExchangeSettings { Contracts = new() { [2] = "0xc", [0] = "0xa", [1] = "0xb" } }.FurtherContracts);

    [Fact]
    public void A_failed_middle_page_never_lets_part_of_a_collection_in()
    {
        using var app = new OnlineWorld(avatars: 120);
        app.Sandbox.Break("offset=50", Fault.ServerError);

        // The proceed button is pressed after the failure on purpose: it must not open the lounge
        // with the 50 tokens of the first page. The wait gives a wrongly started scene change time
        // to show.
        app.LogIn().Session.ProceedButton();
        app.Game.Wait(1);

        Assert.Equal((LoginStep.Failed, SceneNames.Login), (app.Session.Step, app.Scenes.CurrentName));
        Assert.Empty(DatabaseLoaders.Instance.OwnedBoys);
    }

    /// <summary>
    /// The account answer with "many" has status 200 but an ID that is no number; the other two are
    /// refusals that differ in their codes. Each must lead to a message of its own.
    /// </summary>
    [Theory]
    [InlineData(Endpoints.Account, 200, """{"accountId":"many","owner":"0x23"}""", "answer about your account did not come")]
    [InlineData(Endpoints.Account, 400, """{"resultInfo":{"code":101002,"message":"account not found"}}""", "knows no account")]
    [InlineData(Endpoints.Balances, 400, """{"resultInfo":{"code":104002,"message":"Invalid ApiKey"}}""", "refused this copy")]
    public void A_login_that_the_exchange_turns_down_says_what_failed(string route, int status, string answer, string told)
    {
        using var app = new OnlineWorld();
        app.Sandbox.Answer(route, answer, status);

        app.LogIn();

        Assert.Equal(LoginStep.Failed, app.Session.Step);
        Assert.Contains(told, app.Session.Problem);
        // The unreadable account ID must not be passed on to the balance request. The check also
        // holds when no such request was made.
        Assert.All(app.Sandbox.Requests(Endpoints.Balances), request => Assert.NotEqual("many", request.Query["accountId"]));
    }

    [Fact]
    public void Without_a_key_the_exchange_is_not_asked_and_the_player_is_told()
    {
        // The empty setting comes after the sandbox's own settings and so replaces its key.
        using var app = new OnlineWorld(3, "Exchange:ApiKey=").LogIn();

        Assert.Contains("not set up", app.Session.Problem);
        Assert.Empty(app.Sandbox.Requests("/api/v3/"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ending_the_connection_from_either_side_brings_the_login_back_once(bool byWallet)
    {
        using var app = new OnlineWorld().LogIn();
        var loads = new List<string>();
        // The handler is added after the login, so the list holds only the scenes loaded by the
        // ending. A second load would show during the wait below.
        app.Scenes.Loaded += loads.Add;
        // Stands for a game paused in the lounge: the way back must work while time stands still
        // and must set the scale to 1 again.
        app.Game.World.Time.Scale = 0;

        (byWallet ? app.Sandbox.Wallet.End : (Action)app.Session.Button_CancelAndDisconnect)();
        app.Game.Until(() => !app.IsInLounge && !app.Sandbox.Wallet.IsConnected);
        app.Game.Wait(1);

        Assert.Equal([SceneNames.Login], loads);
        Assert.Equal(("", "", "", 0), (Constants.WALLET, Constants.ENS, Constants.ACCOUNTID, StateMachine.currentWallet));
        Assert.Equal((LoginStep.WalletChoice, 1f), (app.Session.Step, app.Game.World.Time.Scale));
    }

    [Fact]
    public void Going_back_to_the_login_scene_ends_the_connection_instead_of_logging_in_again()
    {
        // Open loads the login scene a second time while the wallet is still connected. The
        // session must end that connection and show the wallet choice instead of going straight to
        // the lounge.
        using var app = new OnlineWorld().LogIn().Open();

        app.Game.Until(() => !app.Sandbox.Wallet.IsConnected);

        Assert.Equal((LoginStep.WalletChoice, ""), (app.Session.Step, Constants.WALLET));
    }

    [Fact]
    public void After_a_login_neither_the_log_nor_the_stores_hold_a_key()
    {
        using var app = new OnlineWorld().LogIn();
        app.Game.Until(() => SheetReader.Instance.IsFinished);
        // Asks for the account's key as well, so that this key has also passed through the client
        // before the search.
        app.Await(app.Session.GetApiKey("0x01"));
        string[] keys =
        [
            app.Client.ActiveSession!.Link.Text[^64..], app.Sandbox.Exchange.ApiKey, app.Sandbox.Exchange.AccountKey,
            app.Sandbox.Sheet.ApiKey,
        ];
        var written = string.Concat(app.Game.Log.Lines);

        // The log is copied before the restart and the files are read during it. Latin-1 gives
        // each byte a character, so binary files can be searched as text too.
        app.Game.Restart(() => written += string.Concat(
            Directory.GetFiles(app.Game.Folder.Path, "*", SearchOption.AllDirectories)
                .Select(file => File.ReadAllText(file, Encoding.Latin1))));

        // Shows that there was something to search: with an empty text the check for keys below
        // would pass without proving anything.
        Assert.Contains("StacksWallet", written);
        Assert.All(keys, key => Assert.DoesNotContain(key, written));
    }

    [Fact]
    public void A_giveaway_asked_for_before_the_login_is_claimed_for_the_wallet_once()
    {
        using var app = new OnlineWorld().Open();
        var giveaway = app.Session.Owner.Get<LoopringGiveawayManager>()!;

        // Asked for twice while no wallet is known yet. The request must wait for the login and
        // then be sent a single time, with the address of the connected wallet.
        giveaway.NftAirdrop();
        giveaway.NftAirdrop();
        app.Session.Button_Login_WC();
        app.Game.Until(() => app.Game.Log.Lines.Contains("Status Code: 200"));

        var claim = Assert.Single(app.Sandbox.Requests(Endpoints.Claim));
        Assert.Equal($$"""{"Address":"{{TestWallet.Address}}","NftData":"{{ClaimsStandIn.Giveaway}}"}""", claim.Body);
    }

    [Fact]
    public void A_tokens_metadata_is_found_under_its_content_id()
    {
        // The SHA-256 hash of empty content. A content ID of the older form is such a hash with
        // the bytes 0x12 and 0x20 before it, written in base 58, which gives the Qm text expected
        // below.
        const string emptyFileHash = "0xe3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855";
        using var app = new OnlineWorld();
        app.Sandbox.Exchange.Holdings = [new(emptyFileHash), new("no hash")];

        // The holding named "no hash" cannot be turned into a content ID. It is passed over
        // without spoiling the result for the other.
        var metadata = Assert.Single(app.Game.Await(app.LogIn().Session.GetMetadata()));

        Assert.Equal(
            ("ipfs://QmdfTbBqBPQ7VNxZEYEj14VmRuZBkqFbiwReogJgS1zR1n", "10"), (metadata.image, metadata.royalty_percentage));
    }

    [Fact]
    public void The_browser_wallets_button_opens_the_pairing_link_unchanged()
    {
        using var app = new OnlineWorld().Open();

        app.Session.Button_Login_MM();

        Assert.Equal(SessionState.Pairing, app.Client.State);
        // AbsoluteUri keeps the escapes, so this would catch a bridge address in the link that had
        // been decoded or escaped twice on the way.
        Assert.Equal(app.Client.ActiveSession!.Link.Text, Assert.Single(app.Game.Window.Opened).AbsoluteUri);
    }
}
