using Arcade.Jump;
using Arcade.Room;
using Engine.Input;

namespace Driver;

/// <summary>The ways into and through the jump game.</summary>
public static class ArcadeRoutes
{
    private const int Attempts = 5;

    private const int TapsAfterRun = 15;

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
        /// Ends the run at once at that height, and waits for the board to be filled. A player still <paramref name="tapping"/>
        /// a key to steer goes on tapping it meanwhile, five times a second.
        /// </summary>
        public DrivenApp EndRunAt(int metres, Key tapping = Key.None)
        {
            var game = app.JumpGame;
            game.Controls.Freeze();
            game.Controls.Owner.Position = game.StartingPosition + Vector3.UnitY * metres;
            app.Tick().JumpGame.TriggerDeath("Caught!");
            for (var tap = 0; tapping != Key.None && tap < TapsAfterRun; tap++)
                app.Press(tapping, 0.08f).Wait(0.12f);
            return app.Tick().NoLongerSees("Fetching").Wait(1);
        }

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
