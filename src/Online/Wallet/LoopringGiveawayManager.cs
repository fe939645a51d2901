using Engine.Interface;
using Online.Claims;
using Platform.Records;
using Platform.Web;

namespace Online.Wallet;

/// <summary>Claims the giveaway token for the session's wallet.</summary>
public sealed class LoopringGiveawayManager(LoopringSessionManager loopringSession) : Behaviour
{
    /// <summary>Whether the player has asked for the giveaway, and it has not failed.</summary>
    public bool IsRequested { get; private set; }

    private bool _isClaimed;

    /// <summary>Sends the claim now or, when no wallet is connected yet, as soon as one is.</summary>
    public void NftAirdrop()
    {
        if (ClaimSettings.Current is not { Base: not null, Giveaway.Length: > 0 } settings)
        {
            Toast.Show("The giveaway is not set up.");
        }
        else if (_isClaimed)
        {
            Toast.Show("The giveaway has already been claimed for this wallet.");
        }
        else if (IsRequested)
        {
            Toast.Show("The giveaway is on its way; it is claimed once.");
        }
        else
        {
            IsRequested = true;
            StartRoutine(Claim(settings));
        }
    }

    private Routine Claim(ClaimSettings settings)
    {
        if (loopringSession.accountL1Add == "")
            Toast.Show("The giveaway will be claimed as soon as your wallet is connected.");
        yield return Wait.Until(() => loopringSession.accountL1Add != "");

        var body = new TokenClaimRequest { Address = loopringSession.accountL1Add, NftData = settings.Giveaway };
        var request = Http.Current.PostJsonAsync(settings.Base.At($"api/nft/claim"), Json.Write(body));
        yield return Wait.For(request);

        World.Log.LogInformation("Status Code: {Status}", request.Result.Status);

        IsRequested = _isClaimed = request.Result.Receipt().IsSuccess;
        Toast.Show(IsRequested ? "Your giveaway claim has been sent." : "The giveaway could not be claimed. Try again later.");
    }
}
