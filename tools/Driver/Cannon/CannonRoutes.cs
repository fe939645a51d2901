using Arcade.Cannon.Saving;
using Arcade.Cannon.Startup;
using Platform.Scenes;
using Platform.Stores;

namespace Driver.Cannon;

/// <summary>Short ways into the cannon game, which skip the lounge.</summary>
public static class CannonRoutes
{
    extension(DrivenApp app)
    {
        /// <summary>From a start to the start menu, past the age question. Unless taught, the course is a generated one.</summary>
        public DrivenApp ToCannonMenu(bool isTaught = false)
        {
            app.ToLogin();
            if (!isTaught)
            {
                SaveStore.Current.SetInt(CannonKeys.TutorialCount, 10);
                SaveStore.Current.SetBool(CannonKeys.TutorialShown, true);
            }
            app.World.Scenes.Load(GameLoaderEasy.EntryScene);
            app.Wait(GameLoaderEasy.MinimumSeconds + 2).ArrivesIn(SceneNames.Cannon);
            return app.Shows("How old are you?") ? app.Click("Continue") : app;
        }

        /// <summary>From a start into the first cannon.</summary>
        public DrivenApp StartCannonRun(bool isTaught = false) => app.ToCannonMenu(isTaught).Click("Play").Tick();
    }
}
