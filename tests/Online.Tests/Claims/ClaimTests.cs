/*
 * Checks how ClaimManager matches a wallet with the tokens on offer and claims them, and how a
 * dialog moves through its lines. The claim tests open a world whose sandbox can hold back, spoil
 * or replace the answer of a route, which lets them fix the order in which answers arrive. Results
 * are read from the static state of ClaimManager.
 */
using Online.Claims;
using Platform.Web;
using Sandbox.Services.Wallets;

namespace Online.Tests.Claims;

public sealed class ClaimTests
{
    [Fact]
    public void A_quick_login_waits_for_the_list_of_offers()
    {
        using var app = new OnlineWorld();
        app.Sandbox.Break(Endpoints.Claimable, Fault.Hang);
        app.Open().Session.Button_Login_WC();
        // The wallet is set while the list still hangs, so the check is known to be waiting before
        // the answer is let through.
        app.Game.Until(() => ClaimManager.ClaimantWallet != "");

        app.Sandbox.Mend(Endpoints.Claimable);
        app.Game.Until(() => app.IsInLounge);

        Assert.Equal(2, ClaimManager.ClaimsEligible);
    }

    [Fact]
    public void With_nothing_on_offer_the_wallet_is_not_checked()
    {
        using var app = new OnlineWorld();
        app.Sandbox.Answer(Endpoints.Claimable, "[]");

        app.LogIn();

        Assert.Equal((0, 0), (ClaimManager.ClaimsEligible, app.Sandbox.Requests(Endpoints.Redeemable).Count));
    }

    [Fact]
    public void A_late_answer_for_a_wallet_that_has_gone_is_not_taken_for_the_next()
    {
        using var app = new OnlineWorld().Open();
        app.Game.Until(() => ClaimManager.ClaimableTokens.Count > 0);
        // This is part of a query, not an endpoint, so only requests for the first wallet hang and
        // the one for 0xNext is answered.
        var first = "address=" + Uri.EscapeDataString(TestWallet.Address);
        app.Sandbox.Break(first, Fault.Hang);

        var late = ClaimManager.CheckClaims(TestWallet.Address);
        app.Game.Until(() => app.Sandbox.Requests(first).Count > 0);
        // The second check runs to its end before the first gets its answer. The first then
        // finishes last and must not overwrite the wallet or the count.
        app.Await(ClaimManager.CheckClaims("0xNext"));
        app.Sandbox.Mend(first);
        app.Await(late);

        Assert.Equal(("0xNext", 0), (ClaimManager.ClaimantWallet, ClaimManager.ClaimsEligible));
    }

    [Fact]
    public void A_failed_claim_can_be_made_again_and_a_made_one_cannot()
    {
        using var app = new OnlineWorld().LogIn();
        var outcomes = new List<(RequestResult, bool, int)>();

        app.Sandbox.Break(Endpoints.Claim, Fault.Reset);
        Claim();
        app.Sandbox.Mend(Endpoints.Claim);
        Claim();
        Claim();

        // Three calls give two outcomes: the failed claim leaves both tokens eligible, the second
        // takes them, and the third does not reach the callback.
        Assert.Equal([(RequestResult.ProtocolError, false, 2), (RequestResult.Success, false, 0)], outcomes);
        Assert.Equal(2, app.Sandbox.Claims.Claimed.Distinct().Count());
        Assert.StartsWith(
            $$"""[{"Address":"{{TestWallet.Address}}","NftData":"0x""", app.Sandbox.Requests(Endpoints.Claim)[^1].Body);

        // The count is read inside the callback, so it shows the state at the moment the outcome
        // is reported.
        void Claim() =>
            app.Await(ClaimManager.BeginClaim((result, more) => outcomes.Add((result, more, ClaimManager.ClaimsEligible))));
    }

    [Fact]
    public void A_dialog_follows_its_chain_and_stays_on_its_last_line()
    {
        // ProceedID is an index into the lines: "Hello" leads to 2, past "Astray", whose 9 points
        // to no line. "Bye" names no successor.
        DialogLine[] lines =
            [new() { Line = "Hello", ProceedID = 2 }, new() { Line = "Astray", ProceedID = 9 }, new() { Line = "Bye" }];
        var desk = new ScenarioComponent { Scenarios = [new ScenarioObject { DialogLines = [.. lines] }] };

        // The tuple is evaluated from left to right, so the line is read after the advance.
        Assert.Equal((true, "Bye"), (desk.AdvanceLine(), desk.GetCurrentLine()));
        Assert.Equal((false, "Bye"), (desk.AdvanceLine(), desk.GetCurrentLine()));
        desk.SetLine(1);
        Assert.Equal((false, "Astray"), (desk.AdvanceLine(), desk.GetCurrentLine()));
        desk.SetLine(3);
        Assert.Equal("NO LINE", desk.GetCurrentLine());
        desk.CurrentScenario = 1;
        Assert.Equal((false, "END OF SCENARIO"), (desk.AdvanceLine(), desk.GetCurrentLine()));
    }
}
