using Arcade.Cannon.Progression;
using Arcade.Cannon.Scenery;
using Engine.Audio;
using Engine.Effects;
using Engine.Physics;

namespace Arcade.Cannon.Flight;

/// <summary>What follows a flight that ends in thin air: a life takes the player back, or the sea ends the run.</summary>
public sealed class FailedFlight : Behaviour
{
    public const string Reason = "YOU MISSED!";

    /// <summary>How long a recovery takes to white the screen out.</summary>
    public const float WhiteoutSeconds = 0.6f;

    private const float SurpriseDelay = 0.1f;
    private const float VerdictDelay = 1.2f;
    private const float ShakeSeconds = 0.35f;

    /// <summary>Gravity alone would not bring the player to the water before the game-over screen opens.</summary>
    private const float PlungeSpeed = 14;

    private bool _isAwaitingVerdict;

    /// <summary>Raised at the moment for the game-over picture.</summary>
    public event Action? PictureDue;

    public event Action? Recovering;

    /// <summary>Whether a cannon that touched the player now would save the run or the life.</summary>
    public bool CanBeSaved => _isAwaitingVerdict && !Body.UsesGravity;

    private static CannonGameManager Game => CannonGameManager.Instance;
    private Body Body => Owner.Get<Body>()!;

    public void Begin()
    {
        _isAwaitingVerdict = true;
        var hasLife = Game.PowerUps.OwnedLives > 0;
        Game.Player.Figure.Hang();
        After(SurpriseDelay, hasLife ? ShowSurprise : DoPolaroid);
        After(VerdictDelay, hasLife ? PrepareRecover : SummonEnd);
    }

    /// <summary>Tells whether there was anything to call off: a lucky break.</summary>
    public bool Cancel()
    {
        var wasAwaitingVerdict = _isAwaitingVerdict;
        _isAwaitingVerdict = false;
        if (wasAwaitingVerdict)
            CancelDelayedCalls();
        return wasAwaitingVerdict;
    }

    protected override void Update()
    {
        if (Owner.Position.Y > Sea.Level)
            return;
        Owner.Hide();
        Game.Player.Figure.Sink();
        Game.Splash();
    }

    private void ShowSurprise()
    {
        ParticleSystem.Burst("cannon/surprise", Owner.Position);
        Sounds.Play("surprise");
    }

    private void DoPolaroid()
    {
        ShowSurprise();
        Sounds.Play("fall");
        Game.Player.Figure.Shake(ShakeSeconds);
        PictureDue?.Invoke();
        After(ShakeSeconds, () => (Body.UsesGravity, Body.Velocity) = (true, -Vector3.UnitY * PlungeSpeed));
    }

    private void SummonEnd()
    {
        _isAwaitingVerdict = false;
        Sounds.Play("game-over");
        CannonAnalyticsManager.RegisterRuns();
        Game.TriggerDeath(Reason);
    }

    private void PrepareRecover()
    {
        _isAwaitingVerdict = false;
        Game.Player.Figure.Shake(ShakeSeconds);
        Game.PowerUps.ConsumeLife();
        After(ShakeSeconds, Recover);
    }

    private void Recover()
    {
        var cannon = Game.Player.LastCannon!;
        Sounds.Play("recovery");
        ParticleSystem.Burst("cannon/recovery", Owner.Position);
        ParticleSystem.Burst("cannon/recovery", cannon.Owner.Position);
        Recovering?.Invoke();
        Game.Player.OnCannonEntered(cannon, isRecovery: true);
        After(WhiteoutSeconds, Game.CameraCannon.RestoreCamera);
    }
}
