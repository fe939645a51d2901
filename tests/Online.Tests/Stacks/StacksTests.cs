/*
 * Checks the login with a Stacks address, whose tokens are read in pages of 50, and the other
 * reads of the Stacks API. The login tests hand the address to StacksManager's callback, as if a
 * wallet had delivered it, and wait until the session reaches the lounge or fails. The last test
 * calls the API reader directly, without opening a scene.
 */
using Online.Stacks;
using Online.Wallet;
using Platform.Stores;
using Sandbox.Services.StandIns;

namespace Online.Tests.Stacks;

public sealed class StacksTests
{
    /// <summary>
    /// With 50 tokens one page is enough. With 100, the page at offset 100 is asked for too and
    /// comes back empty, and a claimed total that is far too high also ends at the first empty
    /// page.
    /// </summary>
    [Theory]
    [InlineData(50, null, "0")]
    [InlineData(100, null, "0 50 100")]
    [InlineData(120, "9000000", "0 50 100 150")]
    [InlineData(120, "9000000000", "0 50 100 150")]
    public void A_delivered_address_logs_in_with_all_its_tokens(int held, string? claimedTotal, string offsets)
    {
        using var app = new OnlineWorld();
        (app.Sandbox.Stacks.TokenIds, app.Sandbox.Stacks.ClaimedTotal) = ([.. Enumerable.Range(42, held)], claimedTotal);

        // Opened twice, so that a replaced reader that still listened would be caught.
        app.Open().Open();
        StacksManager.Instance!.GetStxAddressCallback(StacksStandIn.Address);
        app.Game.Until(() => app.HasLoginEnded);

        Assert.Equal(offsets.Split(' '), app.OffsetsAsked(Endpoints.Holdings));
        Assert.Equal(Enumerable.Range(42, held).Select(id => $"{id}"), app.Session.nftIds);
        Assert.Equal((true, Constants.WALLET_STX), (app.IsInLounge, StateMachine.currentWallet));
        // The stored balance is the total that the service claims, not the number of tokens read.
        // 9000000000 does not fit an int, so the preference then reads as -1.
        var reported = int.TryParse(claimedTotal ?? $"{held}", out var total) ? total : -1;
        Assert.Equal(reported, Preferences.Current.GetInt("NFTBalance", -1));
        Assert.DoesNotContain("NO WALLET FOUND", app.Game.Log.Lines);
        Assert.Empty(app.Sandbox.Requests("/api/v3/"));
    }

    [Fact]
    public void A_failed_later_page_fails_the_login()
    {
        using var app = new OnlineWorld().Open();
        app.Sandbox.Stacks.TokenIds = [.. Enumerable.Range(1, 120)];
        // The first page still succeeds, so this shows that tokens already read do not carry the
        // login through.
        app.Sandbox.Break("offset=50", Fault.ServerError);

        StacksManager.Instance!.GetStxAddressCallback(StacksStandIn.Address);
        app.Game.Until(() => app.HasLoginEnded);

        Assert.Equal(LoginStep.Failed, app.Session.Step);
    }

    [Fact]
    public void The_other_reads_give_their_records()
    {
        using var app = new OnlineWorld();
        var stacks = new StacksAPICaller(new Uri(app.Sandbox.Address));

        Assert.Equal("12500000", app.Game.Await(stacks.GetAccountStxBalance("SP1"))?.balance);
        Assert.Equal("Dodedude", app.Game.Await(stacks.GetNFTMetadata("SP1.avatars", 7))?.metadata?.properties?.collection);
        Assert.Equal(7, app.Game.Await(stacks.GetAccountInfo("SP1"))?.nonce);
        Assert.Equal("SP1", app.Game.Await(stacks.GetAccountTransactions("SP1"))?.results?[0].tx?.sender_address);
    }
}
