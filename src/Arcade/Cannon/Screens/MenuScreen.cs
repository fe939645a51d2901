using Arcade.Cannon.Run;
using Arcade.Pictures;
using Engine.Input;
using Engine.Interface;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Screens;

/// <summary>What is on screen between runs: the start menu or the game over, above the bar that both share.</summary>
public sealed class MenuScreen : Layer
{
    private readonly Element _startMenu;
    private readonly Element _touchToStart;

    public MenuScreen(CannonGameManager game, Polaroider polaroid, Action start, Action replay)
    {
        GameOver = new GameOverScreen(polaroid).Hidden();
        Bar = new MenuBar(game, () => (game.GameIsOver ? replay : start)());
        _touchToStart = new PointerSurface().With(surface => surface.Clicked += _ => start());
        _startMenu = new Column { Logo.Create(), MissionBanner }.Aligned(Align.Center).At(Anchor.TopLeft, Anchor.Top);
        Add(new FireKeyPresses(Bar.Play));
        Add(
        [
            _touchToStart,
            new Column(Space.Large)
            {
                new Row { Buttons.Pill(Text("LABEL_LOUNGE"), game.ReturnToMain, "back"), new Spacer(), Readout.Coins(), Corner },
                new Element { _startMenu, GameOver }.Growing(),
                Bar,
            }.Padded(Space.Edge),
        ]);
    }

    public GameOverScreen GameOver { get; }
    public MenuBar Bar { get; }

    /// <summary>Room for round buttons beside the coins.</summary>
    public Row Corner { get; } = [];

    /// <summary>Room under the start menu's logo for the day's mission.</summary>
    public Element MissionBanner { get; } = [];

    public void Open(bool isGameOver)
    {
        GameOver.IsShown = isGameOver;
        _startMenu.IsShown = _touchToStart.IsShown = !isGameOver;
        Bar.Play.Text = Text(isGameOver ? "LABEL_PLAY_AGAIN" : "LABEL_PLAY");
        Bar.Play.Icon!.Symbol = isGameOver ? "replay" : "play";
        Show();
    }

    /// <summary>
    /// The key that fires also presses the main button, unless a dialog covers that, or the press is still the run's: a
    /// player who fires on as the run ends does not skip past its results.
    /// </summary>
    private sealed class FireKeyPresses(Button button) : Behaviour
    {
        protected override void Update()
        {
            if ((IsPressedAnew(FireControl.FireKey) || IsPressedAnew(FireControl.FireButton))
                && UserInterface.Current.ControlAt(new Vector2(button.PixelRect.MidX, button.PixelRect.MidY)) == button)
                button.Click();
        }

        private bool IsPressedAnew(Key key) => World.Input.WasPressed(key) && !UserInterface.Current.WasPressedInPlay(key);
    }
}
