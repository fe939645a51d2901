using Arcade.Cannon.Flight;
using Arcade.Cannon.History;
using Arcade.Cannon.Progression;
using Arcade.Cannon.Saving;
using Arcade.Cannon.Screens;
using Arcade.Pictures;
using Platform.Profile;

namespace Arcade.Cannon;

/// <summary>Leads from screen to screen: the opening, the start menu, the run, the game over, and round again.</summary>
public sealed class CannonGameUI : Behaviour
{
    /// <summary>The splash is left to be seen before a screen covers it.</summary>
    private const float SplashSeconds = 0.5f;

    private readonly CannonGameManager _game;
    private readonly CourseView _view;
    private readonly Curtain _curtain = new();
    private readonly LevelUpShow _levelUp;

    public CannonGameUI(CannonGameManager game, CourseView view, Polaroider polaroid)
    {
        (_game, _view) = (game, view);
        Hud = new RunScreen(game, view);
        Menu = new MenuScreen(game, polaroid, TrulyStartGame, ResetPlay);
        _levelUp = new LevelUpShow(Menu.Bar.Experience) { Opened = Menu.Hide, Closed = ReturnToMenu };
    }

    /// <summary>Raised as the game-over screen opens. A listener that fails does not keep it from opening.</summary>
    public event Action? PreparingBanners;

    public static CannonGameUI? Instance => World.Current.Instance<CannonGameUI>();

    public RunScreen Hud { get; }

    /// <summary>The start menu or the game-over screen. A full-screen panel hides it, and ends with <see cref="ReturnToMenu"/>.</summary>
    public MenuScreen Menu { get; }

    public void TrulyStartGame()
    {
        if (_game.PlayCount == 0 || _game.Player.IsInPlay)
            return;
        _game.StartGame();
        _game.OnScoreUpdatedDelegate += Hud.HandleScoreChange;
        _game.OnDeathDelegate += HandleGameOver;
        _view.IsCloseUp = false;
        Menu.Hide();
        Hud.StartPlay();
    }

    public void ResetPlay()
    {
        _levelUp.InterruptLevelUp();
        _curtain.Pass(behindIt: () =>
        {
            _game.ResetGame();
            _view.CutToCloseUp();
            ReturnToMenu();
        });
    }

    /// <summary>Back to the game-over screen if the run is over, otherwise to the start menu.</summary>
    public void ReturnToMenu() => Menu.Open(_game.GameIsOver);

    protected override void Created()
    {
        World.SetInstance(this);
        Owner.Add(_levelUp);
        Owner.Add([Hud, Menu, _curtain]);
        _game.PlayerSetUp += ShowCharacter;
        _game.CourseLaidOut += Menu.Bar.Refresh;
    }

    protected override void Started() => _curtain.Open();

    private void ShowCharacter()
    {
        if (_levelUp.CharacterId != ActiveCharacter.Id)
            _levelUp.InterruptLevelUp();
        Menu.Bar.Refresh();
    }

    private void EndPlay()
    {
        _game.OnScoreUpdatedDelegate -= Hud.HandleScoreChange;
        _game.OnDeathDelegate -= HandleGameOver;
        Hud.Hide();
    }

    private void HandleGameOver(string reason)
    {
        EndPlay();
        var result = _game.Score.Result;
        var (isBestDistance, isBestScore) = (PersonalBest.Distance.Submit(result.Distance), PersonalBest.Score.Submit(result.Score));
        GameServices.Current.ReportScore(PersonalBest.CannonsLeaderboard, result.Cannons);
        Menu.GameOver.Present(result, isBestDistance, isBestScore);
        PrepareBanners();
        After(SplashSeconds, isBestScore ? () => Owner.Add(new HighScorePanel(result, closed: ShowGameOver)) : ShowGameOver);
    }

    private void ShowGameOver()
    {
        ReturnToMenu();
        _levelUp.PrepareExperienceUp(ActiveCharacter.Id);
    }

    private void PrepareBanners()
    {
        try
        {
            PreparingBanners?.Invoke();
        }
        catch (Exception failure)
        {
            World.Log.LogError("FAILED PREPARING BANNERS: {Message}", failure.Message);
        }
    }
}
