using System.Diagnostics;
using System.Globalization;
using Engine.Input;
using Engine.Interface;

namespace Driver;

/// <summary>
/// What a player does through the window system itself: real X events, sent by <c>xdotool</c> to the game's window, which
/// the game then reads as it reads a player's mouse and keyboard, click counts and typed text included.
/// </summary>
public static class SystemHands
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly Dictionary<Key, string> KeyNames = new()
    {
        [Key.Up] = "Up",
        [Key.Down] = "Down",
        [Key.Left] = "Left",
        [Key.Right] = "Right",
        [Key.Space] = "space",
        [Key.Enter] = "Return",
        [Key.Escape] = "Escape",
        [Key.Tab] = "Tab",
        [Key.Backspace] = "BackSpace",
        [Key.Delete] = "Delete",
        [Key.Home] = "Home",
        [Key.End] = "End",
        [Key.PageUp] = "Prior",
        [Key.PageDown] = "Next",
        [Key.LeftShift] = "Shift_L",
        [Key.RightShift] = "Shift_R",
        [Key.Control] = "Control_L",
    };

    extension(WindowedApp app)
    {
        /// <summary>
        /// Clicks the control <paramref name="count"/> times, <paramref name="gap"/> seconds apart. After a click nearby it
        /// first waits out the double-click time, as a player does who means a new click.
        /// </summary>
        public WindowedApp SystemClick(string label, int count = 1, float gap = 0) =>
            app.SystemClickAt(Hands.Reach(app, label), count, gap);

        public WindowedApp SystemClickAt(Vector2 pixel, int count = 1, float gap = 0)
        {
            app.WaitOutDoubleClick(pixel);
            var (x, y) = (Whole(pixel.X), Whole(pixel.Y));
            app.Xdotool("mousemove", "--window", app.WindowId(), x, y, "click", "--repeat", Whole(count),
                "--delay", Whole(gap * 1000), "1");

            // Taken once the clicks are over, so that it is no earlier than the system's own time of the last one.
            app.LastClick = (pixel, app.World.Time.UnscaledElapsed);
            return app;
        }

        public WindowedApp SystemPointAt(Vector2 pixel) =>
            app.Xdotool("mousemove", "--window", app.WindowId(), Whole(pixel.X), Whole(pixel.Y));

        /// <summary>Presses a key on the keyboard, holds it for <paramref name="seconds"/>, and lets go.</summary>
        public WindowedApp SystemPress(Key key, float seconds = 0)
        {
            var name = NameOf(key);
            app.Focused().Xdotool("keydown", name).Wait(seconds);
            return app.Xdotool("keyup", name);
        }

        /// <summary>
        /// Taps the keys in turn through the window system, one every <paramref name="beat"/> seconds of real time and each
        /// held for a moment, as a player who steers does, until the condition holds.
        /// </summary>
        public WindowedApp SystemTapUntil(Func<bool> condition, float beat, params Key[] keys)
        {
            var (beats, hold) = (Stopwatch.StartNew(), Math.Min(0.08f, beat / 2).ToString(CultureInfo.InvariantCulture));
            app.Focused();
            for (var tap = 0; !condition(); tap++)
            {
                if (beats.Elapsed > Patience)
                    throw new StepFailedException("The taps went on, and what they waited for never came.");
                var name = NameOf(keys[tap % keys.Length]);
                using var xdotool = Start("keydown", name, "sleep", hold, "keyup", name);
                var due = TimeSpan.FromSeconds((tap + 1) * beat);
                app.Until(() => xdotool.HasExited && beats.Elapsed >= due, () => "xdotool did not finish.");
                if (xdotool.ExitCode != 0)
                    throw new StepFailedException($"xdotool failed: {xdotool.StandardError.ReadToEnd()}");
            }
            return app;
        }

        /// <summary>Taps the keys in turn through the window system for so many seconds, as <see cref="SystemTapUntil"/> does.</summary>
        public WindowedApp SystemTapFor(float seconds, float beat, params Key[] keys)
        {
            var taps = Stopwatch.StartNew();
            return app.SystemTapUntil(() => taps.Elapsed.TotalSeconds >= seconds, beat, keys);
        }

        /// <summary>Types the text key by key, as a player does.</summary>
        public WindowedApp SystemType(string text) => app.Focused().Xdotool("type", "--delay", "60", "--", text);

        /// <summary>Gives the window the keyboard, as a click on it would.</summary>
        private WindowedApp Focused() => app.Xdotool("windowfocus", "--sync", app.WindowId());

        private string WindowId()
        {
            if (app.SystemWindowId is { } known)
                return known;
            using var search = Start("search", "--sync", "--all", "--pid", Whole(Environment.ProcessId), "--name", App.Game.Title);
            var found = search.StandardOutput.ReadLine()?.Trim();
            search.WaitForExit();
            return app.SystemWindowId = found is { Length: > 0 } ? found
                : throw new StepFailedException("The window system does not know the game's window.");
        }

        /// <summary>Runs xdotool while the game goes on in real time, and lets the game read what the system then reports.</summary>
        private WindowedApp Xdotool(params string[] arguments)
        {
            using var xdotool = Start(arguments);
            var started = Stopwatch.StartNew();
            app.Until(() => xdotool.HasExited || started.Elapsed > Patience, () => "xdotool did not finish.");
            if (!xdotool.HasExited || xdotool.ExitCode != 0)
                throw new StepFailedException($"xdotool {string.Join(' ', arguments)} failed: {xdotool.StandardError.ReadToEnd()}");
            app.Wait(0.1f);
            return app;
        }
    }

    private static Process Start(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new StepFailedException("Real input needs xdotool and an X display.");
        }
    }

    private static string NameOf(Key key) =>
        key is >= Key.A and <= Key.Z ? ((char)('a' + (key - Key.A))).ToString()
        : KeyNames.TryGetValue(key, out var name) ? name
        : throw new StepFailedException($"The window system has no key for {key}; only the keyboard's keys go through it.");

    private static string Whole(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
