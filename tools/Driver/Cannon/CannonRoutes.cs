using Arcade.Cannon;
using Arcade.Cannon.Saving;
using Arcade.Cannon.Startup;
using Platform.Scenes;
using Platform.Stores;

namespace Driver.Cannon;

/// <summary>Short ways into the cannon game, which skip the lounge, and through a run.</summary>
public static class CannonRoutes
{
    extension(DrivenApp app)
    {
        /// <summary>
        /// From a start to the start menu, past the age question. Unless taught, the course is a generated one.
        /// </summary>
        public DrivenApp ToCannonMenu(bool isTaught = false)
        {
            app.ToCannonScene(isTaught);
            return app.Shows("How old are you?") ? app.Click("Continue") : app;
        }

        /// <summary>From a start into the cannon game's scene, where a first start asks for the player's age.</summary>
        public DrivenApp ToCannonScene(bool isTaught = false)
        {
            app.ToLogin();
            if (!isTaught)
            {
                SaveStore.Current.SetInt(CannonKeys.TutorialCount, 10);
                SaveStore.Current.SetBool(CannonKeys.TutorialShown, true);
            }
            app.World.Scenes.Load(GameLoaderEasy.EntryScene);
            // The scene may arrive only once a slow cloud folder has answered: its first tick comes before a look at it.
            return app.Wait(GameLoaderEasy.MinimumSeconds + 2).ArrivesIn(SceneNames.Cannon).Tick();
        }

        /// <summary>From a start into the first cannon.</summary>
        public DrivenApp StartCannonRun(bool isTaught = false) => app.ToCannonMenu(isTaught).Click("Play").Tick();

        /// <summary>Plays well until the run has come that far.</summary>
        public DrivenApp Fly(int metres, bool onPad = false) =>
            new Pilot(app, onPad).FlyTo(metres) ? app : throw new StepFailedException($"The run ended before {metres} m.");

        /// <summary>Takes every chance to miss, until the run is over.</summary>
        public DrivenApp Miss(bool onPad = false) =>
            new Pilot(app, onPad) { Wish = Fate.Misses }.FlyUntil(() => CannonGameManager.Instance.GameIsOver)
            ? app
            : throw new StepFailedException("The run never ended.");
    }
}
