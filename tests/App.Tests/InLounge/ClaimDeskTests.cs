/*
 * Plays the claim desk in the lounge against a sandbox service that records requests and can be
 * made to fail, hang or answer differently. Most tests start in AtTheDesk, talk until the clerk
 * offers to claim, accept or decline, and then compare the recorded claim requests with the badge
 * and the clerk's words. The claim count lives in the static ClaimManager, so it outlasts the
 * visit to the desk and is what several tests wait on. SendTheClerkOff bridges game time and real
 * time where a test needs the request to be under way.
 */
using System.Text.Json;
using Driver;
using Lounge.ClaimDesk;
using Lounge.Lobby;
using Lounge.Music;
using Online.Claims;
using Platform.Scenes;
using Sandbox.Services;
using Sandbox.Services.Wallets;

namespace App.Tests.InLounge;

public sealed class ClaimDeskTests
{
    private const string Badge = "New";
    private const string Offer = "Yes, please";
    /// <summary>
    /// Game seconds that cover the clerk's whole round. The test of a refusal waits as long, so a
    /// claim sent by mistake would have shown up.
    /// </summary>
    private const float ErrandSeconds = 20;

    [Fact]
    public void A_yes_claims_both_tokens_in_one_request_and_the_badge_goes()
    {
        using var app = AtTheDesk();
        Assert.Contains(Badge, app.Texts);

        app.TalkUntil("\"Great news! You have 2 NFTs waiting to be claimed!");
        app.TalkUntil(Offer).Click(Offer).Sees("Stamped, sealed").Wait(ErrandSeconds);

        // The body is one JSON array with an entry for each token. Two distinct NftData values
        // rule out the same token sent twice.
        var claims = JsonElement.Parse(Assert.Single(app.Sandbox.Requests(Endpoints.Claim)).Body).EnumerateArray().ToList();
        Assert.Equal(2, claims.Select(claim => claim.GetProperty("NftData").GetString()).Distinct().Count());
        Assert.All(claims, claim => Assert.Equal(TestWallet.Address, claim.GetProperty("Address").GetString()));
        Assert.DoesNotContain(Badge, app.Texts);
        var clerk = DialogUI.Instance!.Environment.Clerk;
        // The clerk must end within half a unit of the front office point and face along positive
        // Z, where the Z part of the forward vector is close to 1.
        Assert.InRange(Vector3.Distance(clerk.Owner.Position, clerk.FrontOfficePoint!.Position), 0, 0.5);
        Assert.InRange(clerk.Owner.Forward.Z, 0.99, 1.01);

        app.TalkUntil("Ring the bell").Click("Ring the bell");
        app.TalkUntil("Nothing to claim");
    }

    [Fact]
    public void A_failed_claim_says_so_keeps_the_badge_and_can_be_tried_again()
    {
        using var app = AtTheDesk();
        // The fault stays in force until Mend is called, so the second attempt would fail too
        // without it.
        app.Sandbox.Break(Endpoints.Claim, Fault.ServerError);

        app.TalkUntil(Offer).Click(Offer).Sees("did not go through");
        Assert.Contains(Badge, app.Texts);

        app.Sandbox.Mend(Endpoints.Claim);
        app.TalkUntil(Offer).Click(Offer).Sees("Stamped, sealed");
        // The sandbox records the failed request as well, hence two.
        Assert.Equal(2, app.Sandbox.Requests(Endpoints.Claim).Count());
    }

    [Fact]
    public void Leaving_and_coming_back_all_through_the_errand_claims_once_and_keeps_the_music_at_the_desk()
    {
        using var app = AtTheDesk();
        SendTheClerkOff(app.TalkUntil(Offer).Click(Offer));
        // The claim has to be through before the visits start, so that they fall into the rest of
        // the errand and any further request would be a repeat.
        app.Until(() => ClaimManager.ClaimsEligible == 0);

        // Each round takes three game seconds, one in the collection and two at the desk, so the
        // ten together outlast the errand. The music must follow each switch.
        for (var visit = 0; visit < 10; visit++)
        {
            app.Click("Home").Click("Collection").Wait(1);
            Assert.Equal(SoundStage.Collection, SoundtrackManager.Instance!.CurrentStage);
            app.Click("Claims").Wait(2);
            Assert.Equal(SoundStage.Claim, SoundtrackManager.Instance.CurrentStage);
        }

        app.Until(() => !app.Texts.Contains(Badge), () => "The badge never went.").Wait(ErrandSeconds);
        Assert.Single(app.Sandbox.Requests(Endpoints.Claim));
    }

    [Fact]
    public void A_claim_that_went_out_before_the_player_left_the_lounge_is_told_when_they_are_back()
    {
        using var app = AtTheDesk();
        // A hanging request keeps the claim open while the scene changes. It is let go only once
        // the lab is reached, so the answer arrives with the lounge gone.
        app.Sandbox.Break(Endpoints.Claim, Fault.Hang);
        SendTheClerkOff(app.TalkUntil(Offer).Click(Offer));

        app.Click("Lab").ArrivesIn(SceneNames.Lab).Sandbox.Mend(Endpoints.Claim);
        app.Until(() => ClaimManager.ClaimsEligible == 0).Click("Back to the lounge").ArrivesIn(SceneNames.Lounge);

        app.Sees("Your claim has gone through.");
    }

    /// <summary>
    /// The clerk's round takes the game's time, but the claim's way to the service takes the machine's: a clock that went
    /// on while it travelled would outlast the client's patience on a busy machine.
    /// </summary>
    private static void SendTheClerkOff(DrivenApp app)
    {
        var clerk = DialogUI.Instance!.Environment.Clerk;
        // Takes at most 60 steps of half a second, 30 game seconds. Running out raises no failure
        // here; the wait for the request below decides.
        for (var walked = 0; walked < 60 && clerk.CurrentStage != MoveStage.GoFrontOffice; walked++)
            app.Wait(0.5f);
        app.Until(() => app.Sandbox.Requests(Endpoints.Claim).Count > 0);
    }

    [Fact]
    public void An_errand_ends_also_when_a_new_login_left_nothing_to_claim()
    {
        using var app = AtTheDesk();
        // The service now reports nothing redeemable, but the desk still works with the count it
        // read at login. The offer can therefore be accepted first, and the new check empties the
        // count in the middle of the errand.
        app.Sandbox.Answer(Endpoints.Redeemable, "[]");
        app.TalkUntil(Offer).Click(Offer).Wait(1);

        // Runs on the world's own thread, as a test must not change game state from outside it.
        app.World.Thread.Run(() => ClaimManager.CheckClaims(TestWallet.Address));
        app.Sees("did not go through").Click("Continue").Click("Not now");

        Assert.Empty(app.Sandbox.Requests(Endpoints.Claim));
        app.TalkUntil("Ring the bell").Click("Ring the bell");
        app.TalkUntil("Nothing to claim");
    }

    [Fact]
    public void A_no_claims_nothing()
    {
        using var app = AtTheDesk();

        // The bell line shows that the talk has ended before the waiting begins.
        app.TalkUntil(Offer).Click("Not now");
        app.TalkUntil("Ring the bell").Wait(ErrandSeconds);

        Assert.Empty(app.Sandbox.Requests(Endpoints.Claim));
        Assert.Contains(Badge, app.Texts);
    }

    [Fact]
    public void In_the_demo_the_clerk_asks_for_a_wallet_and_shows_the_way_back()
    {
        using var app = new TestApp();
        app.OpenLounge().Click("Claims");

        app.TalkUntil("gifts need a wallet");
        app.TalkUntil("Back to the lounge").Click("Back to the lounge").Sees("Where would you like to go?");
    }

    [Fact]
    public void One_token_is_counted_in_the_singular() =>
        Assert.Equal("\"Great news! You have 1 NFT waiting to be claimed!", DeskScript.CountText(1));

    /// <summary>
    /// Logs in with four avatars, for which the sandbox has two tokens to claim. The caller owns
    /// the returned app and must dispose it.
    /// </summary>
    private static TestApp AtTheDesk()
    {
        var app = TestApp.InSandbox(avatars: 4);
        app.LogIn().PastWelcome().Click("Claims");
        return app;
    }
}
