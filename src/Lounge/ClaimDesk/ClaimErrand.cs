using Engine.Audio;
using Lounge.Lobby;
using Online.Claims;
using Platform.Web;

namespace Lounge.ClaimDesk;

/// <summary>The clerk's round: to the back office for the gift, to the post with it, and back while the claim is made.</summary>
/// <param name="ended">Told what came of the claim.</param>
internal sealed class ClaimErrand(Reception reception, Action<RequestResult> ended) : Behaviour
{
    private const float StopSeconds = 2;
    private const float TurnDelay = 0.15f;
    private const float TurnSeconds = 0.3f;
    private const float ReplyDelay = 0.5f;

    /// <summary>From setting off until the claim's outcome is told.</summary>
    public bool IsUnderWay { get; private set; }

    private BasicWander WanderingArtemis => reception.Clerk;

    public void BeginWalkAnimation()
    {
        if (IsUnderWay)
            return;
        IsUnderWay = true;
        WanderingArtemis.GoToBackOffice();
    }

    protected override void Created() => WanderingArtemis.OnMovementEndedDelegate += HandleWalkEnded;

    private void HandleWalkEnded(MoveStage stage)
    {
        switch (stage)
        {
            case MoveStage.GoBackOffice:
                Sounds.Play("gift-shake");
                After(StopSeconds, WanderingArtemis.GoToGaia);
                break;
            case MoveStage.GoGaia:
                Sounds.Play("stamp");
                After(StopSeconds, WalkBack);
                break;
            case MoveStage.GoFrontOffice:
                After(TurnDelay, TurnArtemis);
                break;
        }
    }

    private void WalkBack()
    {
        Claim();
        WanderingArtemis.GoToFrontOffice();
        reception.SendParcel();
    }

    private void TurnArtemis() => Tween.Rotate(WanderingArtemis.Owner, Quaternion.Identity, TurnSeconds);

    // The claim service answers only a claim of something, and a login since the offer may have left nothing to claim.
    private void Claim()
    {
        if (ClaimManager.ClaimsEligible == 0)
            After(ReplyDelay, () => End(RequestResult.ProtocolError));
        else
            Run(() => ClaimManager.BeginClaim(HandleClaim));
    }

    private void HandleClaim(RequestResult outcome, bool hasMore)
    {
        if (hasMore)
            Claim();
        else
            After(ReplyDelay, () => End(outcome));
    }

    private void End(RequestResult outcome)
    {
        IsUnderWay = false;
        ClaimManager.TakeUntoldOutcome();
        reception.ShowOutcome(outcome == RequestResult.Success);
        ended(outcome);
    }
}
