using Platform.Scenes;

namespace Driver;

/// <summary>The ways that a player takes to each place, for tests and benchmarks that begin there.</summary>
public static class Routes
{
    extension(DrivenApp app)
    {
        /// <summary>From a start, past the disclaimer if that has not been accepted yet.</summary>
        public DrivenApp ToLogin()
        {
            if (app.Tick().World.Scenes.CurrentName == SceneNames.Launcher)
                app.Click("Accept");
            return app.ArrivesIn(SceneNames.Login);
        }
    }
}
