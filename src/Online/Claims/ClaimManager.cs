using Platform.Records;
using Platform.Web;

namespace Online.Claims;

/// <summary>The client of the claim service: what is on offer, what the wallet may redeem, and the claim itself.</summary>
public static class ClaimManager
{
    public static bool IsSetUp => Service is not null;
    public static IReadOnlyList<ClaimTokenData> ClaimableTokens => State.Claimable;
    public static IReadOnlyList<ClaimTokenData> TokenClaimsEligible => State.Eligible;
    public static int ClaimsEligible => State.Eligible.Count;

    /// <summary>The wallet that <see cref="TokenClaimsEligible"/> was read for.</summary>
    public static string ClaimantWallet => State.Claimant;

    /// <summary>
    /// Whether the last look for what the wallet may redeem could not be answered, because either list failed to come: then
    /// an empty <see cref="TokenClaimsEligible"/> says nothing, and <see cref="AskAgain"/> is worth a try.
    /// </summary>
    public static bool IsUnanswered => State.IsUnanswered;

    /// <summary>The look that <see cref="AskAgain"/> started, until it ends.</summary>
    public static Task Asking => State.Asking;

    private static Values State => World.Current.Get<Values>();
    private static Uri? Service => ClaimSettings.Current.Base;
    private static ILogger Log => World.Current.Log;

    public static Task LoadClaims() => State.Loading = ReadOffers();

    public static async Task CheckClaims(string wallet)
    {
        Log.LogWarning("Checking claims...");
        (State.Claimant, State.Eligible, State.IsUnanswered) = (wallet, [], false);
        await State.Loading;
        if (State.Claimable.Count == 0)
        {
            State.IsUnanswered = !State.AreOffersRead;
            return;
        }
        var reply = (await Http.Current.GetAsync(Service.At($"api/nft/redeemable?address={wallet}&api-version=2.0")))
            .Answer<List<ClaimTokenData>>();
        Log.LogWarning("Result: {Result}", reply.Result);

        // A late answer for a wallet that has since gone would be claimed in the next one's name.
        if (State.Claimant == wallet)
            (State.Eligible, State.IsUnanswered) = (Read(reply) ?? [], !reply.IsSuccess);
    }

    /// <summary>Looks again for what the last wallet may redeem, when the last look went unanswered.</summary>
    public static Task AskAgain()
    {
        if (!State.IsUnanswered || State.Claimant == "")
            return State.Asking;
        if (!State.AreOffersRead)
            LoadClaims();
        return State.Asking = CheckClaims(State.Claimant);
    }

    /// <summary>
    /// Claims all that the wallet may redeem, and calls back with the outcome and whether more is left. With nothing to
    /// redeem it does not call back. A reply that says success but whose body is not the service's confirms nothing
    /// (<see cref="WebReply.Receipt"/>): it is <see cref="RequestResult.DataProcessingError"/>, and the tokens stay on offer.
    /// </summary>
    public static async Task BeginClaim(Action<RequestResult, bool> done)
    {
        if (ClaimsEligible == 0)
            return;
        var body = Json.Write(
            State.Eligible.Select(token => new TokenClaimRequest { Address = ClaimantWallet, NftData = token.nftData }));
        Log.LogInformation("Request: {Body}", body);
        var request = Http.Current.PostJsonAsync(Service.At($"api/nft/claim?api-version=2.0"), body);

        // Not tied to the caller: the claim is made even if the player leaves the desk, and must not be offered again.
        // Its outcome waits to be told until a desk takes it.
        var settled = new TaskCompletionSource<RequestResult>();
        World.Current.Thread.Run(async () =>
        {
            var outcome = Outcome((await request).Receipt().Result);
            if (outcome == RequestResult.Success)
                State.Eligible = [];
            State.Untold = outcome;
            settled.SetResult(outcome);
            State.Settled?.Invoke();
        });
        done(await settled.Task, false);
    }

    /// <summary>Raised on the game thread when a claim's outcome has come, told or not.</summary>
    public static event Action? Settled
    {
        add => State.Settled += value;
        remove => State.Settled -= value;
    }

    /// <summary>The outcome of the last claim, once, for whoever tells it: none when it is under way or has been told.</summary>
    public static RequestResult? TakeUntoldOutcome()
    {
        var outcome = State.Untold;
        State.Untold = null;
        return outcome;
    }

    // A reply that came but is not the receipt leaves open whether the claim was taken; any other failure says it was not.
    private static RequestResult Outcome(RequestResult result) =>
        result is RequestResult.Success or RequestResult.DataProcessingError ? result : RequestResult.ProtocolError;

    private static async Task ReadOffers()
    {
        var reply = (await Http.Current.GetAsync(Service.At($"api/nft/claimable?api-version=2.0")))
            .Answer<List<ClaimTokenData>>();
        State.AreOffersRead = reply.IsSuccess;
        State.Claimable = Read(reply) ?? State.Claimable;
    }

    private static List<ClaimTokenData>? Read(WebAnswer<List<ClaimTokenData>> reply)
    {
        var tokens = reply.Record?.FindAll(token => token.nftData != "");
        if (tokens is not null)
            Log.LogWarning("We have {Count} claims available.", tokens.Count);
        else if (reply.Reply.Error == WebReply.NotTheAnswer)
            Log.LogError("Unable to process json claim data.");
        return tokens;
    }

    private sealed class Values
    {
        public List<ClaimTokenData> Claimable = [];
        public List<ClaimTokenData> Eligible = [];
        public string Claimant = "";
        public Task Loading = Task.CompletedTask;
        public Task Asking = Task.CompletedTask;
        public bool AreOffersRead;
        public bool IsUnanswered;
        public RequestResult? Untold;
        public Action? Settled;
    }
}
