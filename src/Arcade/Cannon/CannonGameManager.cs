using Arcade.Cannon.Course;
using Arcade.Cannon.Flight;
using Arcade.Cannon.History;
using Arcade.Cannon.Pickups;
using Arcade.Cannon.Progression;
using Arcade.Cannon.Run;
using Arcade.Cannon.Saving;
using Arcade.Cannon.Scenery;
using Arcade.Cannon.Scoring;
using Arcade.Cannon.Startup;
using Avatar.Context;
using Platform.Profile;
using Platform.Scenes;

namespace Arcade.Cannon;

/// <summary>Leads a run from the laying of its course to its end and its replay. The work is its collaborators'.</summary>
public sealed class CannonGameManager : Behaviour
{
    private const float StartDelay = 0.1f;

    private readonly CoinFinder _coinFinder = new();
    private DateTimeOffset _runStart;

    /// <summary>Raised with the distance and the score in every tick of a live run. Without a listener nothing is scored.</summary>
    public event Action<int, int>? OnScoreUpdatedDelegate;

    /// <summary>Raised with the reason once a finished run has been booked.</summary>
    public event Action<string>? OnDeathDelegate;

    /// <summary>Raised while a finished run is being booked, for whatever else counts it.</summary>
    public event Action<RunResult>? RunFinished;

    public event Action? PlayerSetUp;
    public event Action? Replaying;
    public event Action? CourseLaidOut;

    public static CannonGameManager Instance =>
        World.Current.Instance<CannonGameManager>()
        ?? throw new InvalidOperationException("This is not the cannon game's scene.");

    public required CannonPlayer Player { get; init; }
    public required CannonCamera CameraCannon { get; init; }
    public required CourseLayout Course { get; init; }
    public required CannonPowerUpManager PowerUps { get; init; }
    public required Seascape Scenery { get; init; }
    public required FireControl Fire { get; init; }
    public required GamePause Pause { get; init; }

    public RunScore Score { get; } = new();
    public MultiplierBar Multiplier { get; } = new();
    public CannonSpeedModifier Difficulty { get; } = new();
    public RunCoach Coach { get; } = new();
    public RunDatabase AllRuns { get; } = RunDatabase.Load();

    /// <summary>Whether the run is live. A failed flight ends that until the next shot.</summary>
    public bool GameStarted { get; set; }

    public bool GameIsOver { get; private set; }

    /// <summary>The courses laid out since the scene began.</summary>
    public int PlayCount { get; private set; }

    /// <summary>The leaderboard that the start-up loader read, or none.</summary>
    public LeaderboardScores? LoadedScores => GameLoaderEasy.Instance?.LoadedScores;

    /// <summary>The factor on everything that cannons do by themselves.</summary>
    public float CannonPace => Difficulty.SpeedModifier(MetaverseConstants.PLAYER_AGE, Multiplier.Multiplier) * PowerUps.Pace;

    /// <summary>Takes on the active character, with its perks and bonuses.</summary>
    public void SetupPlayer()
    {
        Player.SetupPlayer(ActiveCharacter.Id);
        TakeBonuses();
        CannonAuraController.Instance?.SetupAura();
        PlayerSetUp?.Invoke();
    }

    public void StartGame()
    {
        Score.Reset();
        Multiplier.Reset(PowerUps.ScoreBonus);
        GameStarted = true;
        Player.OnCannonEntered(Course.StartCannon);
    }

    public void RecordStart() => _runStart = DateText.Now;

    /// <summary>The on-screen trigger is pressed: the cannon that the player sits in begins to charge.</summary>
    public void PrepareFire() => Fire.PrepareFire();

    /// <summary>The on-screen trigger is let go: the cannon fires.</summary>
    public void DoFire() => Fire.DoFire();

    public void TogglePause() => Pause.TogglePause();

    public void CancelPauseEarly() => Pause.CancelPauseEarly();

    /// <summary>For a panel that covers the run.</summary>
    public void PauseApplication() => Pause.PauseApplication();

    public void ResumeApplication() => Pause.ResumeApplication();

    public void ToggleClickAid() => Coach.ToggleClickAid();

    public void ToggleHoldAid() => Coach.ToggleHoldAid();

    /// <summary>Every shot takes the hint away, and a shot that had one is cheered.</summary>
    public void EndAid() => Coach.EndAid();

    public void TryShowTutorial() => Coach.TryShowTutorial();

    public void BeginWellDone() => Coach.BeginWellDone();

    public void BeginGreat() => Coach.BeginGreat();

    public void BeginLucky() => Coach.BeginLucky();

    public void ToggleCannonLaser(bool isOn) => Course.ToggleCannonLaser(isOn);

    /// <summary>The player has fallen into the sea.</summary>
    public void Splash() => SplashEffect.DoPlay(Player.Owner.Position);

    public void ConsumeCoin(int amount)
    {
        Score.CountCoin();
        var worth = CoinPurse.Worth(amount, Multiplier.Multiplier, PowerUps.CoinBonus);
        CoinPurse.AddCoins(_coinFinder.Find(worth, CannonExperienceManager.GetPerkMultiplier(ExperiencePerk.CoinFind)));
    }

    public void TriggerDeath(string reason)
    {
        RunLedger.Book(Score.Result, _runStart, AllRuns, RunFinished);
        CannonAuraController.Instance?.SetupAura();
        (GameStarted, GameIsOver) = (false, true);
        OnDeathDelegate?.Invoke(reason);
    }

    public void ResetGame()
    {
        Replaying?.Invoke();
        Scenery.Floaters.BobbleBoy(Player.Figure.Record, Player.Owner.Position, Score.Distance);
        GenerateCannons();
    }

    public void ReturnToMain() => World.Scenes.LoadAsync(SceneNames.Lounge);

    protected override void Created() => World.TrySetInstance(this);

    protected override void Started()
    {
        ActiveCharacter.Restore();
        SetupPlayer();
        CoinPurse.Open();
        MetaverseConstants.ARCADE_GAME_ID = "CANNON";
        PersonalBest.Distance.RaiseTo(GameLoaderEasy.Instance?.PreviousBestDistance ?? 0);
        PersonalBest.Score.RaiseTo(GameLoaderEasy.Instance?.PreviousBestScore ?? 0);
        After(StartDelay, GenerateCannons);
    }

    protected override void Update()
    {
        if (!GameStarted || DeltaTime == 0)
            return;
        if (OnScoreUpdatedDelegate is not null)
        {
            Score.Advance(Player.Owner.Position.Z, Multiplier.Multiplier);
            Difficulty.Follow(Score.Distance);
            Scenery.StoneChecker.Follow(Score.Distance);
            OnScoreUpdatedDelegate(Score.Distance, Score.Score);
        }
        if (Player.IsOnAir)
            Multiplier.Fly(DeltaTime);
        else
            Multiplier.Sit(DeltaTime, PowerUps.IsActive(PowerUpType.Slow));
    }

    private void GenerateCannons()
    {
        GameStarted = GameIsOver = false;
        PlayCount++;
        Score.Reset();
        _coinFinder.Reset();
        Difficulty.ResetMultiplier();
        PowerUps.EndPowerUps();
        TakeBonuses();
        Fire.CurrentCannon = null;
        Course.LayOut(CoursePlan.ForPlayer(World));
        Scenery.LayOut(ActiveCharacter.Record);
        Player.WaitAt(Course.StartCannon);
        CameraCannon.ResetPosition();
        CourseLaidOut?.Invoke();
    }

    private void TakeBonuses()
    {
        PowerUps.SetupAscenscionBonuses();
        Difficulty.UpdateCannonPerk();
    }
}
