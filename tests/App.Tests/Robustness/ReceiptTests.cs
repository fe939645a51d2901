using Platform.Helpers;
using Sandbox.Services;

namespace App.Tests.Robustness;

/// <summary>
/// A claim, the giveaway, a score and an event entry are answered with nothing that the game reads: whatever JSON comes
/// with a success confirms them, and only a body that is not the service's leaves the player unsure, and told so.
/// </summary>
public sealed class ReceiptTests
{
    private const string Offer = "Yes, please";
    private const string EntryFailed = "Your entry did not go through";

    /// <summary>Each body that a service might send with its success, and whether it confirms.</summary>
    private static readonly Dictionary<string, bool> Shapes = new()
    {
        [""] = true,
        ["""{"claimed": 1}"""] = true,
        ["[]"] = true,
        ["1"] = true,
        ["""{"claimed": """] = false,
        ["<!DOCTYPE html><html><body>Sign in to use this network</body></html>"] = false,
    };

    private static readonly Dictionary<string, Road> Roads = new()
    {
        ["claim desk"] = new(
            (sandbox, body) => sandbox.Claims.Receipt = body,
            app => app.LogIn().PastWelcome().Click("Claims").TalkUntil(Offer).Click(Offer),
            app => app.Sees("Stamped, sealed"),
            app => app.Sees("no receipt came back, so I cannot promise it arrived").Sees(Offer)),
        ["giveaway"] = new(
            (sandbox, body) => sandbox.Claims.Receipt = body,
            app => app.ToWalletList().Click("Claim the giveaway").Click("WalletConnect"),
            app => app.Sees("Your giveaway claim has been sent."),
            app => app.Sees("The giveaway could not be claimed. Try again later.")),
        ["score"] = new(
            (sandbox, body) => sandbox.Scores.Receipt = body,
            app => app.LogIn().PastWelcome().Click("Arcade").StartJumping().EndRunAt(400).Sees("Your run makes the board!")
                .Type("Tourist").Click("Submit").Until(() => app.Sandbox.Requests(Endpoints.AddScore).Count > 0)
                .NoLongerSees("Sending..."),
            app => app.DoesNotSee("could not be sent").Sees("Tourist"),
            app => app.Sees("Your 400m could not be sent").Sees("Send again")),
        ["event entry"] = new(
            (sandbox, body) => sandbox.Events.Receipt = body,
            app => app.LogIn().PastWelcome().Click("Events").Sees("Enter now").Click("Enter now").Wait(1).Click("Photo")
                .Click("Message").Click("Your wish for the new year").Type("More dancing").Click("Send with a photo")
                .Until(() => app.Log.Lines.Any(line => line is "SUCCESS!" or "FAIL!")).Tick(2),
            app => app.DoesNotSee(EntryFailed).Sees("Your entry went through"),
            app => app.Sees(EntryFailed)),
    };

    public static MatrixTheoryData<string, string> Cases => new(Roads.Keys, Shapes.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_success_confirms_with_any_json_and_a_body_that_is_not_the_services_is_told_unconfirmed(string road, string body)
    {
        using var app = TestApp.InSandbox(avatars: 4);
        var (answer, reach, confirmed, unconfirmed) = Roads[road];
        answer(app.Sandbox, body);

        reach(app);

        (Shapes[body] ? confirmed : unconfirmed)(app);
    }

    /// <param name="Answer">Has the stand-in answer the route with a body.</param>
    /// <param name="Reach">Takes the player along the road until the answer has come.</param>
    /// <param name="Confirmed">What the player sees when the answer confirms.</param>
    /// <param name="Unconfirmed">What the player sees when it does not.</param>
    private sealed record Road(
        Action<SandboxServices, string> Answer, Func<TestApp, DrivenApp> Reach, Func<DrivenApp, DrivenApp> Confirmed,
        Func<DrivenApp, DrivenApp> Unconfirmed);
}
