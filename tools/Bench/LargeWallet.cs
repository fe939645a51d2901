using Driver;

namespace Bench;

/// <summary>The lounge of someone who holds hundreds of avatars.</summary>
internal static class LargeWallet
{
    public static WindowedApp Open(int avatars) => new(DrivenApp.SandboxSwitch, $"Sandbox:Avatars={avatars}");

    /// <summary>Logs in and runs the load without drawing it, for a benchmark of what comes after.</summary>
    public static WindowedApp Loaded(int avatars)
    {
        var app = Open(avatars);
        app.LogIn();
        while (!app.Shows("Your collection"))
            app.SkipAhead(ticks: 30);
        app.PastWelcome();
        return app;
    }

    public static void SkipAhead(this WindowedApp app, int ticks)
    {
        for (var i = 0; i < ticks; i++)
        {
            app.World.Tick();
            app.World.EndFrame();
        }
    }
}
