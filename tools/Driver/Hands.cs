using Engine.Input;
using Engine.Interface;

namespace Driver;

/// <summary>What a player does. All of it goes in as device events, and so through the real hit test.</summary>
public static class Hands
{
    private const int DragTicks = 20;

    /// <summary>A control that is still sliding into place gets this long before a click on it fails.</summary>
    private const int SettleTicks = 2 * GameTime.TicksPerSecond;

    extension(DrivenApp app)
    {
        public DrivenApp Wait(float seconds) => app.Tick((int)MathF.Round(seconds * GameTime.TicksPerSecond));

        /// <summary>Hands the game events, and ticks until it has taken them all.</summary>
        public DrivenApp Send(params ReadOnlySpan<InputEvent> events)
        {
            foreach (var input in events)
                app.World.Input.Enqueue(input);
            while (app.World.Input.HasWaitingEvents)
                app.Tick();
            return app;
        }

        public DrivenApp Click(string label) => app.Hold(label, 0);

        public DrivenApp Hold(string label, float seconds) => app.ClickAt(Reach(app, label), seconds);

        /// <summary>
        /// A click that the window system counts as one of its own: after one nearby, it waits out the double-click time.
        /// </summary>
        public DrivenApp ClickAt(Vector2 pixel, float seconds = 0)
        {
            app.WaitOutDoubleClick(pixel);
            return app.PointAt(pixel).ClickAt(pixel, clicks: 1, seconds);
        }

        /// <summary>
        /// After a click near the pixel, lets the double-click time pass, with the clock standing still as in
        /// <see cref="DrivenApp.Until"/>, so that a request under way is not timed out by the wait.
        /// </summary>
        internal DrivenApp WaitOutDoubleClick(Vector2 pixel)
        {
            if (app.LastClick is not { } last || Vector2.Distance(last.Pixel, pixel) > Pointer.DoubleClickRadius)
                return app;
            var time = app.World.Time;
            return app.Until(() => time.UnscaledElapsed > last.Time + Pointer.DoubleClickSeconds);
        }

        /// <summary>
        /// Clicks the control <paramref name="count"/> times, <paramref name="gap"/> seconds apart, as one multiple click
        /// of the window system's, as a player does who clicks twice to be sure.
        /// </summary>
        public DrivenApp DoubleClick(string label, float gap, int count = 2)
        {
            var pixel = Reach(app, label);
            app.ClickAt(pixel);
            for (var click = 2; click <= count; click++)
                app.Wait(gap).ClickAgainAt(pixel, click);
            return app;
        }

        /// <summary>The later press of a multiple click that the window system has counted as the <paramref name="clicks"/>th.</summary>
        public DrivenApp ClickAgainAt(Vector2 pixel, int clicks) => app.PointAt(pixel).ClickAt(pixel, clicks, seconds: 0);

        public DrivenApp PointAt(Vector2 pixel) => app.Send(InputEvent.MouseMove(pixel, Vector2.Zero));

        /// <summary>
        /// Presses a key or a button, holds it for at least one tick, and lets go. As on a real keyboard, a key that writes a
        /// letter or a blank also types it while the window takes text.
        /// </summary>
        public DrivenApp Press(Key key, float seconds = 0)
        {
            var press = InputEvent.Press(key);
            if (app.World.Window.IsTakingText && TextOf(key, app.World.Input.IsShiftDown) is { } text)
                app.Send(press, InputEvent.Typed(text));
            else
                app.Send(press);
            return app.Wait(seconds - GameTime.TickSeconds).Send(InputEvent.Release(key));
        }

        public DrivenApp Type(string text) => app.Send(InputEvent.Typed(text));

        /// <summary>Types letters and blanks key by key, one every 0.1 s, with Shift for a capital, as a player does.</summary>
        public DrivenApp TypeByKeys(string text)
        {
            foreach (var letter in text)
            {
                var key = letter == ' ' ? Key.Space : Enum.Parse<Key>(letter.ToString(), ignoreCase: true);
                if (char.IsUpper(letter))
                    app.Send(InputEvent.Press(Key.LeftShift)).Press(key).Send(InputEvent.Release(Key.LeftShift));
                else
                    app.Press(key);
                app.Wait(0.1f);
            }
            return app;
        }

        /// <summary>
        /// Taps the keys in turn, one every <paramref name="beat"/> seconds and each held for a moment, as a player who
        /// steers does, until the condition holds. The clock stands still meanwhile, as in <see cref="DrivenApp.Until"/>,
        /// so that what the game waits for is not timed out by the taps; the beat is the game's own time.
        /// </summary>
        public DrivenApp TapUntil(Func<bool> condition, float beat, params Key[] keys)
        {
            const int heldTicks = 5;
            var (time, gap) = (app.World.Time, Math.Max(heldTicks + 1, (int)MathF.Round(beat * GameTime.TicksPerSecond)));
            var (next, taps, down) = (time.Ticks, 0, Key.None);
            return app.Until(() =>
            {
                if (down != Key.None && time.Ticks >= next - gap + heldTicks)
                {
                    app.World.Input.Enqueue(InputEvent.Release(down));
                    down = Key.None;
                }
                if (down == Key.None && condition())
                    return true;
                if (down == Key.None && time.Ticks >= next)
                {
                    down = keys[taps++ % keys.Length];
                    app.World.Input.Enqueue(InputEvent.Press(down));
                    if (app.World.Window.IsTakingText && TextOf(down, app.World.Input.IsShiftDown) is { } text)
                        app.World.Input.Enqueue(InputEvent.Typed(text));
                    next += gap;
                }
                return false;
            });
        }

        /// <summary>Taps the keys in turn for so many seconds of the game's time, as <see cref="TapUntil"/> does.</summary>
        public DrivenApp TapFor(float seconds, float beat, params Key[] keys)
        {
            var end = app.World.Time.Ticks + (long)MathF.Round(seconds * GameTime.TicksPerSecond);
            return app.TapUntil(() => app.World.Time.Ticks >= end, beat, keys);
        }

        public DrivenApp Wheel(float notches) => app.Send(InputEvent.Wheel(new Vector2(0, notches)));

        public DrivenApp Drag(Vector2 from, Vector2 to, Key button = Key.MouseLeft)
        {
            app.PointAt(from).Send(InputEvent.Press(button));
            for (var i = 1; i <= DragTicks; i++)
                app.Send(InputEvent.MouseMove(Vector2.Lerp(from, to, (float)i / DragTicks), (to - from) / DragTicks));
            return app.Send(InputEvent.Release(button));
        }

        public DrivenApp Resize(int width, int height)
        {
            app.SetSize(width, height);
            return app.Tick(2);
        }
    }

    private static DrivenApp ClickAt(this DrivenApp app, Vector2 pixel, int clicks, float seconds)
    {
        app.LastClick = (pixel, app.World.Time.UnscaledElapsed);
        return app.Send(InputEvent.Click(Key.MouseLeft, clicks)).Wait(seconds - GameTime.TickSeconds)
            .Send(InputEvent.Release(Key.MouseLeft));
    }

    private static string? TextOf(Key key, bool isShifted) => key switch
    {
        >= Key.A and <= Key.Z when (char)('a' + (key - Key.A)) is var letter =>
            (isShifted ? char.ToUpperInvariant(letter) : letter).ToString(),
        Key.Space => " ",
        _ => null,
    };

    /// <summary>The pixel at which the control can be pressed, once it has stopped moving and has been drawn there.</summary>
    internal static Vector2 Reach(DrivenApp app, string label)
    {
        Vector2? before = null;
        var frame = app.World.Time.Frames;
        for (var tick = 0; tick < SettleTicks; tick++, app.Tick())
        {
            var now = app.PlaceOf(label);
            var isSeen = app.World.Time.Frames > frame;
            if (now is { } place && before is { } earlier && Vector2.Distance(place, earlier) < 1 && isSeen)
                return place;
            before = now;
        }
        return app.PlaceOf(label) ?? throw new StepFailedException(app.WhyOutOfReach(label));
    }
}
