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

    private static Values State => World.Current.Get<Values>();
    private static Uri? Service => ClaimSettings.Current.Base;
    private static ILogger Log => World.Current.Log;

    public static Task LoadClaims() => State.Loading = ReadOffers();

    public static async Task CheckClaims(string wallet)
    {
        Log.LogWarning("Checking claims...");
        (State.Claimant, State.Eligible) = (wallet, []);
        await State.Loading;
        if (State.Claimable.Count == 0)
            return;
        var reply = await Http.Current.GetAsync(Service.At($"api/nft/redeemable?address={wallet}&api-version=2.0"));
        Log.LogWarning("Result: {Result}", reply.Result);

        // A late answer for a wallet that has since gone would be claimed in the next one's name.
        if (State.Claimant == wallet)
            State.Eligible = Read(reply) ?? [];
    }

    /// <summary>
    /// Claims all that the wallet may redeem, and calls back with the outcome and whether more is left. With nothing to
    /// redeem it does not call back.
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
        var accepted = new TaskCompletionSource<bool>();
        World.Current.Thread.Run(async () =>
        {
            var reply = await request;
            if (reply.IsSuccess)
                State.Eligible = [];
            accepted.SetResult(reply.IsSuccess);
        });
        done(await accepted.Task ? RequestResult.Success : RequestResult.ProtocolError, false);
    }

    private static async Task ReadOffers() =>
        State.Claimable = Read(await Http.Current.GetAsync(Service.At($"api/nft/claimable?api-version=2.0"))) ?? State.Claimable;

    private static List<ClaimTokenData>? Read(WebReply reply)
    {
        var tokens = reply.Read<List<ClaimTokenData>>()?.FindAll(token => token.nftData != "");
        if (tokens is not null)
            Log.LogWarning("We have {Count} claims available.", tokens.Count);
        else if (reply.IsSuccess)
            Log.LogError("Unable to process json claim data.");
        return tokens;
    }

    private sealed class Values
    {
        public List<ClaimTokenData> Claimable = [];
        public List<ClaimTokenData> Eligible = [];
        public string Claimant = "";
        public Task Loading = Task.CompletedTask;
    }
}
