/*
 * Walks one app from the lounge's collection through the listed areas, the lab, the museum, the
 * bar and an arcade game, and runs the caller's check at the stops. The private helpers hand the
 * app back, so a visit reads as one chain. Return ends on the collection, where the next click has
 * to start.
 */
using Engine.Input;
using Platform.Scenes;

namespace Driver;

/// <summary>One visit to every area and scene, for whatever must hold in all of them.</summary>
public static class RoundTrip
{
    private static readonly string[] Areas = ["Lobby", "Studio", "Play", "Claims", "Events", "Home"];

    /// <summary>From the lounge's collection and back to it. <paramref name="look"/> is called in each place.</summary>
    public static DrivenApp MakeRound(this DrivenApp app, Action look)
    {
        foreach (var area in Areas)
            app.Click(area).Dismiss("Got it").Dismiss("Let's go").Look(look);
        app.Click("Lab").ArrivesIn(SceneNames.Lab).Dismiss("Start building").Look(look).Return("Back to the lounge");
        app.Click("Museum").ArrivesIn(SceneNames.Museum).Look(look).Press(Key.Escape).Return("Back to the lounge");
        app.Click("Bar").ArrivesIn(SceneNames.Bar).Look(look).Return("Back to the lounge");

        app.Click("Arcade").Look(look).Click("Next cabinet").Sees("Fly from cannon to cannon").Click("Insert coin");
        app.Wait(6).ArrivesIn(SceneNames.Cannon).Wait(2).Dismiss("Continue").Look(look);
        foreach (var page in (string[])["Characters", "Mission", "Records", "Settings"])
            app.Click(page).Look(look).Press(Key.Escape);
        return app.Return("Lounge");
    }

    /// <summary>
    /// The two ticks let a notice appear first. A label with no place on the screen is passed over,
    /// so the round works whether or not the notice was shown before.
    /// </summary>
    private static DrivenApp Dismiss(this DrivenApp app, string label) =>
        app.Tick(2).PlaceOf(label) is null ? app : app.Click(label);

    private static DrivenApp Look(this DrivenApp app, Action look)
    {
        app.Wait(0.5f);
        look();
        return app;
    }

    private static DrivenApp Return(this DrivenApp app, string label) =>
        app.Click(label).ArrivesIn(SceneNames.Lounge).PastWelcome();
}
