/*
 * Crosses the routes of the online services with the kinds of fault. For a case, the sandbox
 * breaks the route, the client from the table is started, and the test waits for its request, then
 * for its end, and checks the state left behind. The helpers at the bottom bring the game to the
 * point where a client makes its request, and return the condition that tells when it is done.
 */
using Online.Claims;
using Online.Events;
using Online.Scoring;
using Online.Stacks;
using Online.UpdateNotes;
using Online.Wallet;
using Platform.Helpers;
using Platform.Web;
using Sandbox.Services.StandIns;
using Velthorn.Events;

namespace Online.Tests;

/// <summary>Every client meets every way in which a server can misbehave, and comes to a sound end.</summary>
public sealed class BadServerTests
{
    /// <summary>
    /// The key is both the route to break and the name of the case. What counts as sound differs: a
    /// failed account ends the login, a failed name only leaves ENS empty, and a failed picture
    /// costs the third of four events its image but not the event.
    /// </summary>
    private static readonly Dictionary<string, Client> Clients = new()
    {
        [Endpoints.Account] = new(LogIn, app => app.Session.Step == LoginStep.Failed),
        [Endpoints.Balances] = new(LogIn, app => app.Session.Step == LoginStep.Failed),
        [Endpoints.Name] = new(LogIn, app => app.IsInLounge && Constants.ENS == ""),
        [Endpoints.Claimable] = new(LogIn, app => app.IsInLounge && ClaimManager.ClaimsEligible == 0),
        [Endpoints.Redeemable] = new(LogIn, app => app.IsInLounge && ClaimManager.ClaimsEligible == 0),
        [Endpoints.Holdings] = new(LogInFromStacks, app => app.Session.Step == LoginStep.Failed),
        [Endpoints.StacksAddress] = new(ReadStacks(stacks => stacks.GetAccountStxBalance(StacksStandIn.Address)), _ => true),
        [Endpoints.StacksAccount] = new(ReadStacks(stacks => stacks.GetAccountInfo(StacksStandIn.Address)), _ => true),
        [Endpoints.StacksMetadata] = new(ReadStacks(stacks => stacks.GetNFTMetadata(StacksStandIn.Contract, 1)), _ => true),
        [Endpoints.Scores] = new(Open(() => Scores.FetchResult != RequestResult.InProgress), _ => Scores.ScoreDatabase.Count == 0),
        [Endpoints.Sheet] = new(Open(() => SheetReader.Instance.IsFinished), _ => GlobalVars.CurrentVersion == 11),
        [Endpoints.Events] = new(Open(() => !Events.IsLoading), _ => Events.ActiveEvents.Count == 0),
        [Endpoints.Pictures + "247.png"] = new(Open(() => !Events.IsLoading), _ => Events.ActiveEvents is [_, _, { EventImage: null }, _]),
        [Endpoints.AddScore] = new(Send(() => Scores.RegisterScore(900, "Me", _ => { })), _ => Scores.CurrentBest == 900),
        [Endpoints.Claim] = new(Send(() => ClaimManager.BeginClaim((_, _) => { })), app => app.IsInLounge),
        [Endpoints.SubmitEvent] = new(Send(() => EventManager.Instance.SubmitEvent("0xme", 5, 1)), app => app.IsInLounge),
    };

    /// <summary>
    /// Pairs every key with every Fault value, so a new entry in either is tested without further
    /// code.
    /// </summary>
    public static MatrixTheoryData<string, Fault> Cases => new(Clients.Keys, Enum.GetValues<Fault>());

    /// <summary>
    /// Looked up at each use, because the table is built once, before a world is opened, while its
    /// lambdas run later.
    /// </summary>
    private static ScoringManager Scores => ScoringManager.Instance!;
    private static ZephlinEventManager Events => ZephlinEventManager.Instance;

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_client_comes_to_a_sound_end(string route, Fault fault)
    {
        using var app = new OnlineWorld();
        // Must come before the start, since opening the game already sends some of the requests.
        app.Sandbox.Break(route, fault);

        var hasEnded = Clients[route].Start(app);
        // Without this wait, a client that never asked the broken route could pass.
        app.Game.Until(() => app.Sandbox.Requests(route).Count > 0);
        if (fault == Fault.Hang)
        {
            // The world goes on ticking while the request hangs, and then the client's patience runs out.
            app.Game.Until(() => route != Endpoints.Claimable || ClaimManager.ClaimantWallet != "");
            // A client that had ended by now would not have been waiting for the answer, and the
            // timeout would go untested.
            Assert.False(hasEnded());
            app.Game.Clock.Advance(Http.Patience);
        }
        app.Game.Until(hasEnded);

        Assert.True(Clients[route].IsSound(app));
    }

    /// <summary>
    /// The same end serves logins that fail and those that reach the lounge; the table tells which
    /// of the two is right.
    /// </summary>
    private static Func<bool> LogIn(OnlineWorld app)
    {
        app.Open().Session.Button_Login_WC();
        return () => app.HasLoginEnded;
    }

    private static Func<bool> LogInFromStacks(OnlineWorld app)
    {
        app.Open();
        // Hands over the address directly, as no wallet button is pressed on this way in.
        StacksManager.Instance!.GetStxAddressCallback(StacksStandIn.Address);
        return () => app.HasLoginEnded;
    }

    // No road of the game reads these yet. A read ends only when it gives nothing, not a record made of a broken answer.
    private static Func<OnlineWorld, Func<bool>> ReadStacks<T>(Func<StacksAPICaller, Task<T?>> read) where T : class => app =>
    {
        app.Open();
        var reading = read(new StacksAPICaller(StacksSettings.Current.Base));
        // Completion is tested first, so Result cannot block or throw. A task that failed never
        // satisfies this, and the case then fails too.
        return () => reading is { IsCompletedSuccessfully: true, Result: null };
    };

    /// <summary>
    /// For clients that begin to load by themselves when the game opens, so nothing more is started
    /// here.
    /// </summary>
    private static Func<OnlineWorld, Func<bool>> Open(Func<bool> hasEnded) => app =>
    {
        app.Open();
        return hasEnded;
    };

    /// <summary>
    /// Takes a function rather than a task, so that sending begins only after the login and the
    /// first loading of scores. As above, a task that throws does not count as ended.
    /// </summary>
    private static Func<OnlineWorld, Func<bool>> Send(Func<Task> send) => app =>
    {
        app.LogIn().Game.Until(() => Scores.FetchResult != RequestResult.InProgress);
        var sending = send();
        return () => sending.IsCompletedSuccessfully;
    };

    /// <param name="Start">Sets the client to work, and gives the test for its having ended.</param>
    /// <param name="IsSound">What must hold then.</param>
    private sealed record Client(Func<OnlineWorld, Func<bool>> Start, Func<OnlineWorld, bool> IsSound);
}
