using Engine.Interface;
using Lounge.Studio;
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

        /// <summary>From a start to the lounge scene, as a guest.</summary>
        public DrivenApp EnterDemo() => app.ToLogin().Click("Try the demo").ArrivesIn(SceneNames.Lounge);

        /// <summary>From a start to the demo's collection, loaded and ready for use.</summary>
        public DrivenApp OpenLounge() => app.EnterDemo().PastWelcome();

        /// <summary>From the lounge's loading screen to the collection, past the welcome if this is the first start.</summary>
        public DrivenApp PastWelcome() => app.Sees("Your collection").Tick().Shows("Let's go") ? app.Click("Let's go") : app;

        /// <summary>From the lounge to the lab's list of bodies.</summary>
        public DrivenApp OpenLab() => app.Click("Lab").ArrivesIn(SceneNames.Lab).Click("Start building").Tick();

        /// <summary>From the collection to the studio, with the first avatars of its list on the stage.</summary>
        public DrivenApp OpenStudio(int avatars = 1)
        {
            app.Click("Studio").Sees("Your cast");
            foreach (var row in StudioPanelUI.Current!.ZephlinLister.Rows.Where(row => row.IsShown).Take(avatars))
            {
                row.ScrollIntoView();
                app.Click($"Add {row.Zephlin.Name}");
            }
            return app.Wait(1);
        }

        /// <summary>From a start to the list of wallets, past the explanation if that has not been read yet.</summary>
        public DrivenApp ToWalletList()
        {
            if (app.ToLogin().Click("Connect wallet").Tick().Shows("Continue"))
                app.Click("Continue");
            return app;
        }

        /// <summary>At the claim desk, presses "Continue" until the clerk says the text.</summary>
        public DrivenApp TalkUntil(string text)
        {
            for (var press = 0; press < 30 && !app.Shows(text); press++)
                app.Click("Continue");
            return app.Sees(text);
        }

        /// <summary>From a start to the lounge scene, with the sandbox's wallet.</summary>
        public DrivenApp LogIn() => app.ToWalletList().Click("WalletConnect").ArrivesIn(SceneNames.Lounge);
    }
}
