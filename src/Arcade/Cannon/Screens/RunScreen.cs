/*
 * Lays the run's readouts and controls over a surface that takes fire presses anywhere in the
 * window. Presses and releases go straight to the game, from the surface and from the visible fire
 * button alike. In the other direction, HandleScoreChange stores the figures and the Readout
 * labels fetch them after the update. The nested Controls behaviour handles zoom and the gamepad's
 * pause, and also supplies the zoom buttons that the screen places. The screen starts hidden, and
 * StartPlay clears the figures and shows it.
 */
using Arcade.Cannon.Flight;
using Engine.Input;
using Engine.Interface;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Screens;

/// <summary>What lies over a run: its figures, its gauges, the buttons, and the fire control, which is all the window.</summary>
public sealed class RunScreen : Layer
{
    /// <summary>
    /// The labels' lambdas read this field through the screen, so replacing the whole pair is
    /// enough to update them.
    /// </summary>
    private (int Distance, int Score) _shown;

    public RunScreen(CannonGameManager game, CourseView view)
    {
        var (surface, trigger) = (new PointerSurface(), FireButton());
        // A shot has two halves: the press prepares it and the release fires it. Both inputs must
        // wire both halves.
        surface.Pressed += _ => game.PrepareFire();
        surface.Released += _ => game.DoFire();
        trigger.Pressed += game.PrepareFire;
        trigger.Released += game.DoFire;

        // Goes into an element that ignores the pointer, which leaves presses on the readouts to
        // the fire surface.
        var figures = new Row(Space.Large)
        {
            Readout.Of(() => _shown.Distance, TextStyle.Title, "{0}m").Growing(),
            new Row(Space.Small) { new Icon("color/star"), Readout.Of(() => _shown.Score, TextStyle.MainAction) },
        }.Skinned(Skins.Glass).Padded(new Insets(Space.Large, Space.Small)).AtLeast(2 * Space.Tile);
        // Kept in a variable so that it can be added last, after the controls and the white-out
        // that it has to cover.
        var pause = new PauseMenu(game);
        Add(new KeysSteer());
        // Has to come before the layout below, which places the row of zoom buttons that this
        // hands out.
        Add(new Controls(game, view, out var zoomButtons));
        Add(
        [
            surface,
            new Element { new Column(Space.Small) { figures, new RunGauges(game) }.At(Anchor.TopLeft), new CoachView(game) }
                .Padded(Space.Edge).With(readouts => readouts.IgnoresPointer = true),
            new Element
            {
                new Row
                {
                    Readout.Coins(),
                    Buttons.Icon("help", Text("LABEL_HELP"), () => HelpPanel.Open(game)),
                    Buttons.Icon("pause", Text("LABEL_PAUSE"), game.TogglePause),
                }.At(Anchor.TopRight),
                zoomButtons.At(Anchor.BottomLeft),
                trigger.At(Anchor.BottomRight),
            }.Padded(Space.Edge),
            new RecoveryFlash(game.Player.Failure),
            pause,
        ]);
        // Escape and the pause button share one toggle, so either can also end a pause.
        this.OnEscape(game.TogglePause).Hide();
    }

    public void StartPlay()
    {
        // Clears the last run's figures before the screen appears.
        _shown = (0, 0);
        Show();
    }

    /// <summary>
    /// Only stores the pair; each Readout makes a new text when its own number differs from the one
    /// shown.
    /// </summary>
    public void HandleScoreChange(int distance, int score) => _shown = (distance, score);

    private static Button FireButton() =>
        new Button(Text("LABEL_FIRE"))
            {
                new Icon("target", Space.LargeIcon),
                new Label(Text("LABEL_FIRE"), TextStyle.MainAction),
            }
            .Flowing(Flow.Column).Aligned(Align.Center).Justified(Align.Center).Spaced(Space.None)
            .Skinned(Skins.Primary with { Radius = Skin.Round }).Sized(Space.Tile, Space.Tile);

    /// <summary>
    /// Greys out the zoom that is already chosen, zooms by keys and shoulder buttons as the studio does (C and the right one
    /// close in, Z and the left one draw back), and lets the gamepad pause.
    /// </summary>
    private sealed class Controls : Behaviour
    {
        private readonly CannonGameManager _game;
        private readonly CourseView _view;
        private readonly Button _in;
        private readonly Button _out;

        /// <summary>
        /// Makes the buttons here because Update has to enable and disable them, but gives the row
        /// to the caller, who decides where it stands.
        /// </summary>
        public Controls(CannonGameManager game, CourseView view, out Row zoomButtons)
        {
            (_game, _view) = (game, view);
            _in = Buttons.Icon("zoom-in", Text("LABEL_ZOOM_IN"), view.ZoomIn);
            _out = Buttons.Icon("zoom-out", Text("LABEL_ZOOM_OUT"), view.ZoomOut);
            zoomButtons = [_in, _out];
        }

        protected override void Update()
        {
            // Keys are handled before the buttons' states are set, so a zoom by key shows on the
            // buttons in the same frame. If both directions are pressed at once, drawing back
            // comes last.
            var input = World.Input;
            if (input.WasPressed(Key.C) || input.WasPressed(Key.PadRightShoulder))
                _view.ZoomIn();
            if (input.WasPressed(Key.Z) || input.WasPressed(Key.PadLeftShoulder))
                _view.ZoomOut();
            (_in.IsEnabled, _out.IsEnabled) = (!_view.IsZoomedIn, _view.IsZoomedIn);
            if (input.WasPressed(Key.PadStart))
                _game.TogglePause();
        }
    }
}
