using System.Reflection;
using Arcade.Room.Guest;
using Online.Claims;
using Online.Events;
using Online.Scoring;
using Online.UpdateNotes;
using Online.Wallet;
using Platform.Helpers;
using Platform.Scenes;
using Platform.Web;
using Sandbox.Services.StandIns;

namespace App.Tests.Robustness;

/// <summary>
/// Every route of the outside world, broken in every way, on the road by which a player reaches it: the player is told,
/// or the game falls back soundly; there is a way on; and once the route is mended, the same road works. A route of
/// <see cref="Endpoints"/> without an errand here fails by its name.
/// </summary>
public sealed class ServiceFaultTests
{
    private const string Offer = "Yes, please";
    private const string EntryFailed = "Your entry did not go through";
    private const string ClaimUnconfirmed = "no receipt came back";
    private const string ClaimFailed = "did not go through";
    private const int RunHeight = 400;
    private const int BuiltInVersion = 11;

    private static readonly Dictionary<string, Errand> Errands = new()
    {
        // A fault made of the real answer can only come once the socket has opened, and its frames pass untouched: the
        // login may go through, or the bridge be told unreachable.
        [Endpoints.Bridge] = new(StartLogin, app => app.Sees("The bridge cannot be reached").Sees("Try again"),
            app => app.Click("Try again").ArrivesIn(SceneNames.Lounge))
        {
            Unaffected = ([Fault.CutOff, Fault.WrongTypes],
                app => app.Until(() => app.Shows("cannot be reached") || app.World.Scenes.CurrentName == SceneNames.Lounge)),
        },
        [Endpoints.Account] = new(StartLogin, FailedLogin, LogInAgain),
        [Endpoints.Balances] = new(StartLogin, FailedLogin, LogInAgain),
        [Endpoints.Name] = new(StartLogin, app => app.ArrivesIn(SceneNames.Lounge).Until(() => Constants.ENS == ""),
            app => app.PastWelcome().Click("Profile").Click("Disconnect").ArrivesIn(SceneNames.Login).LogIn()
                .Until(() => Constants.ENS == "sandbox.eth")),

        // Only a routine that no control reaches asks for the account's own key, and no screen reads token metadata: a
        // login and a visit to the collection must not ask either, whatever they would answer.
        [Endpoints.ApiKey] = Unasked,
        [Endpoints.Ipfs] = Unasked,

        // No wallet bridge delivers a Stacks address, so no road reaches the Stacks interface; its client meets every
        // fault on each of these routes in the client-level table.
        [Endpoints.Holdings] = Unasked,
        [Endpoints.StacksAddress] = Unasked,
        [Endpoints.StacksAccount] = Unasked,
        [Endpoints.StacksMetadata] = Unasked,

        // The offers are asked as the login opens; they have failed before the wallet connects.
        [Endpoints.Claimable] = new(
            app => ToDesk(app.ToLogin().Until(() => app.Sandbox.Requests(Endpoints.Claimable).Count > 0).Tick(2)),
            CannotReachOffice, RingAgain),
        [Endpoints.Redeemable] = new(ToDesk, CannotReachOffice, RingAgain),
        // A receipt of values of another kind is still JSON, so the claim is made. A status that said success with a body
        // that is not the service's leaves the claim unconfirmed; a failure that came before any answer, failed.
        [Endpoints.Claim] = new(app => ToDesk(app).TalkUntil(Offer).Click(Offer), ClaimNotTaken, Claimed)
        {
            Unaffected = ([Fault.WrongTypes], app => app.Sees("Stamped, sealed")),
        },

        // The sheet is read once a run, as the login opens: the built-in version holds, and the next start reads it.
        [Endpoints.Sheet] = new(app => app.ToLogin(), app => app.Until(() => SheetReader.Instance.IsFinished)
            .Until(() => GlobalVars.CurrentVersion == BuiltInVersion).LogIn().PastWelcome(),
            app => app.Restart().LogIn().Until(() => GlobalVars.CurrentVersion == 12)),

        // The events are read once a run, before the wallet connects: an event without its picture still shows, and the
        // next start fetches it.
        [Endpoints.Pictures] = new(
            app => app.ToLogin().Until(() => !ZephlinEventManager.Instance.IsLoading).LogIn().PastWelcome().Click("Events"),
            app => app.Until(() => !ZephlinEventManager.Instance.IsLoading).Sees("Halloween Photo Shoot"),
            app => app.Restart().LogIn().PastWelcome().Click("Events").Until(EveryEventHasItsPicture)),

        // Without a window the game decodes no video, so no road here asks the clip store.
        [Endpoints.Clips] = Unasked,
        [Endpoints.ImageUpload] = new(app => ToStudio(app).Click("Take photo"),
            app => app.Sees("could not be uploaded").Sees("Take photo"),
            app => app.Click("Take photo").Sees("The picture is uploaded.")),
        [Endpoints.MediaUpload] = new(app => ToStudio(app).Click("Tweet"), CouldNotPost, Repost),
        [Endpoints.StatusUpdate] = new(app => ToStudio(app).Click("Tweet"), CouldNotPost, Repost),

        // The table is fetched as the game starts; a board that did not get it says so, and asks again when told to.
        [Endpoints.Scores] = new(app => AfterTheStart(app, () => ScoringManager.Instance is { FetchResult: not RequestResult.InProgress })
                .LogIn().PastWelcome().Click("Arcade").Click("High scores"),
            app => app.Sees("could not be fetched").Sees("Try again"), app => app.Click("Try again").Sees("Juniper")),
        // A receipt of values of another kind is still JSON, so the score is taken, and so is the entry below.
        [Endpoints.AddScore] = new(app => SubmitRun(app.LogIn().PastWelcome().Click("Arcade")),
            app => app.Sees("could not be sent").Sees("Send again"),
            app => app.Click("Send again").NoLongerSees("could not be sent").Sees("Tourist"))
        {
            Unaffected = ([Fault.WrongTypes], app => app.NoLongerSees("Sending...").DoesNotSee("could not be sent").Sees("Tourist")),
        },

        // The events are read once a run: the panel says that they could not be, and the next start reads them.
        [Endpoints.Events] = new(
            app => AfterTheStart(app, () => !ZephlinEventManager.Instance.IsLoading).LogIn().PastWelcome().Click("Events"),
            app => app.Sees("could not be reached").Sees("Lobby"),
            app => PastNotes(app.Restart().LogIn().PastWelcome()).Click("Events").Sees("Halloween Photo Shoot")),
        [Endpoints.SubmitEvent] = new(
            app => SendNewYearPicture(app.LogIn().PastWelcome().Click("Events").Sees("Enter now").Click("Enter now")),
            app => app.Sees(EntryFailed).Sees("Message"), EnterAgain)
        {
            Unaffected = ([Fault.WrongTypes],
                app => app.Until(() => ((TestApp)app).Log.Lines.Contains("SUCCESS!")).Tick(2).DoesNotSee(EntryFailed)),
        },

        // The guest cabinet keeps its own sign when the server fails at the arcade's start, and the dialog says so.
        [Endpoints.Metaverse] = new(
            app => app.LogIn().PastWelcome().Click("Arcade").Click("Guest world").Type("Ada").Click("Connect"),
            app => app.Sees("did not answer").Sees("Close"),
            app => app.Click("Connect").Until(() => app.World.Scenes.Find<GameLoaderDemo>()!.ArcadeTitle.Text == "Ada - Arcade")),
    };

    public static MatrixTheoryData<string, Fault> Cases => new(Routes, Enum.GetValues<Fault>());

    private static IEnumerable<string> Routes => typeof(Endpoints).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(constant => constant.IsLiteral).Select(constant => (string)constant.GetRawConstantValue()!);

    private static Errand Unasked => new(app => app.LogIn().PastWelcome(), app => app, app => app) { IsAsked = false };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_broken_service_is_told_leaves_a_way_on_and_works_once_mended(string route, Fault fault)
    {
        using var app = TestApp.InSandbox();
        app.Sandbox.Break(route, fault);
        Assert.True(Errands.ContainsKey(route), $"The route {route} has no errand: say how a player reaches it, or that none does.");
        var errand = Errands[route];

        using (fault == Fault.Hang ? OutwaitEveryRequest(app, route) : null)
        {
            errand.Reach(app);
            if (errand.Unaffected is { } unaffected && unaffected.Faults.Contains(fault))
            {
                unaffected.Works(app);
                return;
            }
            if (!errand.IsAsked)
            {
                Assert.Empty(app.Sandbox.Requests(route));
                return;
            }
            app.Until(() => app.Sandbox.Requests(route).Count > 0, () => $"Nothing asked {route}.");
            errand.Told(app, fault);
        }

        app.Sandbox.Mend(route);
        errand.Recovers(app);
    }

    /// <summary>Runs out the client's patience with each request that hangs, as the clock of a player who waits would.</summary>
    private static IDisposable OutwaitEveryRequest(TestApp app, string route)
    {
        var outwaited = 0;
        void Outwait()
        {
            var asked = app.Sandbox.Requests(route).Count;
            if (asked == outwaited)
                return;
            outwaited = asked;
            app.Clock.Advance(Http.Patience);
        }
        app.Stepped += Outwait;
        return new Unsubscriber(() => app.Stepped -= Outwait);
    }

    private static DrivenApp StartLogin(DrivenApp app) => app.ToWalletList().Click("WalletConnect");

    private static DrivenApp FailedLogin(DrivenApp app) => app.Sees("ERROR").Sees("Back");

    private static DrivenApp LogInAgain(DrivenApp app) => app.Click("Back").Sees("Try the demo").LogIn();

    private static DrivenApp ToDesk(DrivenApp app) => app.LogIn().PastWelcome().Click("Claims");

    private static DrivenApp CannotReachOffice(DrivenApp app) => app.TalkUntil("could not reach the claims office");

    private static DrivenApp RingAgain(DrivenApp app) =>
        app.TalkUntil("Ring the bell").Click("Ring the bell").TalkUntil("You have 2 NFTs waiting to be claimed!");

    // An answer whose status said success may have been taken, and any other failure was not.
    private static DrivenApp ClaimNotTaken(DrivenApp app, Fault fault)
    {
        var (told, untold) = fault is Fault.CutOff or Fault.Html or Fault.Oversized
            ? (ClaimUnconfirmed, ClaimFailed)
            : (ClaimFailed, ClaimUnconfirmed);
        return app.Sees(told).DoesNotSee(untold).Sees(Offer);
    }

    private static DrivenApp Claimed(DrivenApp app) => app.Click(Offer).Sees("Stamped, sealed");

    private static DrivenApp ToStudio(DrivenApp app) => app.LogIn().PastWelcome().OpenStudio().Click("Photo");

    private static DrivenApp CouldNotPost(DrivenApp app) => app.Sees("could not be posted").Sees("Tweet");

    private static DrivenApp Repost(DrivenApp app) => app.Click("Tweet").Sees("The picture is posted.");

    // The score table and the events are asked for as the login scene starts. A wait for them that is outwaited in the
    // middle of the login would outwait the wallet too.
    private static DrivenApp AfterTheStart(DrivenApp app, Func<bool> isAnswered) => app.ToLogin().Until(isAnswered);

    // Outwaiting a request at the start outwaits the sheet's too, so the next start finds a newer version to tell of.
    private static DrivenApp PastNotes(DrivenApp app) => app.Tick().Shows("Got it") ? app.Click("Got it") : app;

    /// <summary>Ends a run at a height that makes the board, and sends it under a name.</summary>
    private static DrivenApp SubmitRun(DrivenApp app) =>
        app.StartJumping().EndRunAt(RunHeight).Sees("Your run makes the board!").Type("Tourist").Click("Submit");

    private static DrivenApp SendNewYearPicture(DrivenApp app) =>
        app.Wait(1).Click("Photo").Click("Message").Click("Your wish for the new year").Type("More dancing").Click("Send with a photo");

    // Sent again while the word of the failure is still up, which the word of the success takes down.
    private static DrivenApp EnterAgain(DrivenApp app)
    {
        var entries = app.Sandbox.Requests(Endpoints.SubmitEvent).Count;
        app.Click("Message").Click("Send with a photo");
        app.Until(() => app.Sandbox.Requests(Endpoints.SubmitEvent).Count > entries).Sees("Your entry went through");
        Assert.False(app.Shows(EntryFailed));
        return app;
    }

    private static bool EveryEventHasItsPicture() =>
        ZephlinEventManager.Instance.ActiveEvents.All(zephlinEvent => zephlinEvent.EventImage is not null);

    private sealed class Unsubscriber(Action unsubscribe) : IDisposable
    {
        public void Dispose() => unsubscribe();
    }

    /// <param name="Reach">Takes the player to where the route is asked.</param>
    /// <param name="Told">What must be seen, or must hold, once the route has failed in that way: a message or a sound
    /// fallback, and a way on.</param>
    /// <param name="Recovers">What works, once the route is mended.</param>
    private sealed record Errand(
        Func<DrivenApp, DrivenApp> Reach, Func<DrivenApp, Fault, DrivenApp> Told, Func<DrivenApp, DrivenApp> Recovers)
    {
        /// <param name="told">What must be seen, or must hold, whatever the fault.</param>
        public Errand(Func<DrivenApp, DrivenApp> reach, Func<DrivenApp, DrivenApp> told, Func<DrivenApp, DrivenApp> recovers)
            : this(reach, (app, _) => told(app), recovers)
        {
        }

        /// <summary>Whether any road of the game asks the route at all.</summary>
        public bool IsAsked { get; init; } = true;

        /// <summary>Faults that may not reach the game on this route, and what the road shows then.</summary>
        public (Fault[] Faults, Func<DrivenApp, DrivenApp> Works)? Unaffected { get; init; }
    }
}
