/*
 * Checks how the game starts, and how it refuses to. Refusals run the built game as a process of
 * its own, because its exit code and error output are what counts, while the other tests drive an
 * app inside the test process. The temporary folder serves as the data folder of the child process
 * and, in the test of a second copy, of the first app too. Tests that need an X display are
 * skipped without one.
 */
using System.Diagnostics;
using Engine.Interface;
using Platform.Scenes;

namespace App.Tests.Launch;

[Collection(nameof(RealWindow))]
public sealed class StartupTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// An empty DISPLAY counts as none. SkipUnless finds this property by its name.
    /// </summary>
    public static bool HasX11 => Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_disclaimer_is_accepted_once()
    {
        using var app = new TestApp();
        app.Wait(1).Sees("Before you come in").Click("Accept").ArrivesIn(SceneNames.Login);

        app.Restart().Tick();

        Assert.Equal(SceneNames.Login, app.World.Scenes.CurrentName);
    }

    /// <summary>
    /// The display variables are removed for each row, yet the first two must still be refused for
    /// their own setting.
    /// </summary>
    [Theory]
    [InlineData("--Scoring:Base=nowhere", "Scoring:Base is malformed")]
    [InlineData("--DataDir=/dev/null/data", "folder")]
    [InlineData("--Cloud:Folder=", "no display")]
    public void A_start_that_cannot_succeed_ends_in_one_sentence(string setting, string words) =>
        AssertRefused(setting, words, ("DISPLAY", null), ("WAYLAND_DISPLAY", null));

    [Fact]
    public void A_second_copy_leaves_the_data_folder_to_the_first()
    {
        // Stays open until the method ends, so it holds the folder during the whole run of the
        // second copy.
        using var first = new TestApp($"DataDir={_folder.Path}");
        AssertRefused("--Cloud:Folder=", "already running");
    }

    [Fact(Skip = "Needs an X display.", SkipUnless = nameof(HasX11))]
    public void An_old_graphics_driver_is_named_as_the_reason() =>
        AssertRefused("--Cloud:Folder=", "OpenGL 3.3", ("LIBGL_ALWAYS_SOFTWARE", "1"), ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    [Fact(Skip = "Needs an X display.", SkipUnless = nameof(HasX11))]
    public void Twenty_quick_clicks_from_the_system_all_arrive()
    {
        using var app = new WindowedApp();
        var clicks = 0;
        // The popup order lifts the button above the opening page. It has to lie under the point
        // 300, 300, where the pointer is sent.
        app.World.Spawn(new Layer(Layer.PopupOrder) { new Button("Count", () => clicks++) });
        app.Tick(2);

        // The game does not run meanwhile, so all forty events fall into one frame.
        Process.Start("xdotool", ["search", "--name", Game.Title, "mousemove", "--window", "%1", "300", "300"]).WaitForExit();
        Process.Start("xdotool", "click --repeat 20 --delay 1 1").WaitForExit();

        // Waiting stops at 20, and the ten further ticks would let a click that was counted twice
        // show up before the exact comparison.
        app.Until(() => clicks >= 20, () => $"Only {clicks} clicks arrived.").Tick(10);
        Assert.Equal(20, clicks);
    }

    private void AssertRefused(string setting, string words, params (string Name, string? Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Game).Assembly.Location, $"--DataDir={_folder.Path}", setting]) { RedirectStandardError = true };
        // A null value leaves the variable out of the child's environment.
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        using var game = Process.Start(start)!;
        // A game that starts after all would run on, so it is ended after a minute and the
        // assertions below judge what it left.
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill();

        // Single fails on no line as well as on two, which holds the refusal to one line, without
        // a stack trace.
        Assert.Contains(words, Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(1, game.ExitCode);
    }
}
