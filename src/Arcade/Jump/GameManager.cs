using Avatar.Records;
using Engine.Interface;
using Engine.Physics;
using Online.Scoring;

namespace Arcade.Jump;

/// <summary>Runs the jump game: starts a run, keeps its score, and reports its end.</summary>
public sealed class GameManager : Behaviour
{
    private const float MarkerDepth = 10;

    private readonly List<SceneObject> _scorers = [];
    private Course? _course;

    /// <summary>Raised in every tick of a run.</summary>
    public event Action<int>? OnScoreUpdated;

    /// <summary>Raised once for each run, with the reason for its end.</summary>
    public event Action<string>? OnDeath;

    public GameConfig? Game { get; set; }
    public required PlayerControl Controls { get; init; }
    public required CameraFollow GameCamera { get; init; }

    /// <summary>The one power-up, which is moved on instead of being made again.</summary>
    public required SceneObject Hootie { get; init; }

    public IReadOnlyList<SceneObject> SpawnedPlatforms => _course?.Platforms ?? [];
    public IReadOnlyList<SceneObject> SpawnedHazards => _course?.Hazards ?? [];
    public IReadOnlyList<SceneObject> SpawnedScorers => _scorers;
    public Vector3 StartingPosition { get; private set; }
    public bool gameStarted { get; private set; }

    /// <summary>The player's present height in metres, so a fall costs score.</summary>
    public int GameScore { get; private set; }

    public void SetupPlayer(ZephlinData avatar) => Controls.SpawnBoy(avatar);

    public void StartGame()
    {
        if (Game is null)
            return;
        _course?.Clear();
        _course = new Course(this, Game);
        _course.Build();
        World.Get<PhysicsWorld>().Gravity = new Vector3(0, Game.Gravity, 0);
        PlaceScoreMarkers();
        ReturnToStart(volume: 0.7f);
        (GameScore, gameStarted) = (0, true);
    }

    public void EndGame()
    {
        _course?.Clear();
        _course = null;
        ReturnToStart(volume: 0);

        // Standing still until the next start, as at the first: on the roof the player would bounce on its own.
        Controls.Freeze();
        ToggleControls(false);
        gameStarted = false;
    }

    public void ToggleControls(bool state) => Controls.ToggleController(state);

    /// <summary>Takes a platform out of the course, and adds one at the top.</summary>
    public void DeletePlatform(SceneObject slot) => _course?.Recycle(slot);

    public void SpawnOneShot() => _course?.AddPlatform();

    public void TriggerDeath(string reason)
    {
        if (!gameStarted)
            return;
        gameStarted = false;
        OnDeath?.Invoke(reason);
    }

    /// <summary>A place beside the course, on the left or on the right.</summary>
    internal Vector3 AtEitherEdge(float height) =>
        Owner.Position with { Y = height } + Vector3.UnitX * (World.Random.Chance(0.5f) ? 19 : -19);

    protected override void Created() => StartingPosition = Controls.Owner.Position;

    protected override void Started() => GameCamera.ResetPosition();

    protected override void Update()
    {
        if (!gameStarted || OnScoreUpdated is null)
            return;
        GameScore = (int)MathF.Round(Controls.Owner.Position.Y - StartingPosition.Y);
        Controls.ShowScore(GameScore);
        OnScoreUpdated(GameScore);
    }

    private void ReturnToStart(float volume)
    {
        Controls.Revive(StartingPosition);
        Controls.PlayerAudio.Volume = volume;
        GameCamera.ResetPosition();
    }

    private void PlaceScoreMarkers()
    {
        _scorers.ForEach(marker => marker.Destroy());
        _scorers.Clear();
        if (ScoringManager.Instance is not { } scoring)
            return;
        foreach (var row in MarkedRows.Choose(scoring.ScoreDatabase, scoring.BestRecord, World.Random))
        {
            var marker = Owner.Add(ScoreMarker.Build());
            marker.Position = AtEitherEdge(row.ScoreValue) with { Z = MarkerDepth };
            marker.Get<ScoreMarker>()!.SetRecord(row);
            _scorers.Add(marker);
        }
    }
}
