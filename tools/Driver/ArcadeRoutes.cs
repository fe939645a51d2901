using Arcade.Jump;
using Arcade.Room;
using Engine.Input;
using Engine.Interface;

namespace Driver;

/// <summary>The ways into and through the jump game.</summary>
public static class ArcadeRoutes
{
    private const int Attempts = 5;

    /// <summary>How long a run's last fall lasts, in which a player taps on.</summary>
    private const float FallSeconds = 2;

    extension(DrivenApp app)
    {
        public GameManager JumpGame =>
            ArcadePanelUI.Instance?.JumpArcade ?? throw new StepFailedException("This scene has no arcade.");

        /// <summary>From the arcade room into a run.</summary>
        public DrivenApp StartJumping() => app.Click("Insert coin").Sees("Steer with").Click("Start").Tick();

        /// <summary>Climbs past the height by keys. Even a good player is caught now and then, and starts again.</summary>
        public DrivenApp Climb(int metres, bool onPad = false)
        {
            for (var attempt = 0; attempt < Attempts; attempt++)
            {
                if (new JumpPlayer(app.JumpGame, onPad).Climb(metres, () => app.Tick()))
                    return app;
                app.Wait(2).Until(() => !app.Shows("Fetching"));
                if (onPad)
                    (app.Shows("Skip") ? app.PadTo("Skip").Press(Key.PadSouth) : app).PadTo("Play again").Press(Key.PadSouth);
                else
                    (app.Shows("Skip") ? app.Click("Skip") : app).Click("Play again").Tick();
            }
            throw new StepFailedException($"No run passed {metres} m.");
        }

        /// <summary>
        /// Ends the run at once at that height, and waits for the board to be filled. A player still tapping keys to steer
        /// taps them in turn, one every <paramref name="beat"/> seconds: through the fall, while the board opens, and on for
        /// <paramref name="tapsOn"/> seconds after that.
        /// </summary>
        public DrivenApp EndRunAt(int metres, float beat = 0, float tapsOn = 0, params Key[] tapping)
        {
            var game = app.JumpGame;
            game.Controls.Freeze();
            game.Controls.Owner.Position = game.StartingPosition + Vector3.UnitY * metres;
            if (tapping.Length > 0)
                app.TapFor(FallSeconds, beat, tapping);
            app.Tick().JumpGame.TriggerDeath("Caught!");
            if (tapping.Length == 0)
                return app.Tick().NoLongerSees("Fetching").Wait(1);
            return app.TapUntil(() => app.IsBoardOpen, beat, tapping).TapFor(tapsOn, beat, tapping);
        }

        /// <summary>Whether the board has come after a run, with its list filled and the focus where it goes first.</summary>
        private bool IsBoardOpen =>
            !app.Shows("Fetching")
            && (app.World.Get<UserInterface>().Focused is TextField || app.Shows("Play again") || app.Shows("Back to the arcade"));

        /// <summary>Steers off the side of the course until the run has ended.</summary>
        public DrivenApp Fall(bool onPad = false)
        {
            var (game, toLeft) = (app.JumpGame, app.JumpGame.Controls.Owner.LocalPosition.X < 0);
            if (onPad)
            {
                return app.Send(InputEvent.AxisMove(GamepadAxis.LeftX, toLeft ? -1 : 1)).Until(() => !game.gameStarted)
                    .Send(InputEvent.AxisMove(GamepadAxis.LeftX, 0));
            }
            var key = toLeft ? Key.Left : Key.Right;
            return app.Send(InputEvent.Press(key)).Until(() => !game.gameStarted).Send(InputEvent.Release(key));
        }
    }
}
