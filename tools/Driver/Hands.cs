using Engine.Input;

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

        public DrivenApp Hold(string label, float seconds) => app.PointAt(Reach(app, label)).Press(Key.MouseLeft, seconds);

        public DrivenApp ClickAt(Vector2 pixel) => app.PointAt(pixel).Press(Key.MouseLeft);

        public DrivenApp PointAt(Vector2 pixel) => app.Send(InputEvent.MouseMove(pixel, Vector2.Zero));

        /// <summary>Presses a key or a button, holds it for at least one tick, and lets go.</summary>
        public DrivenApp Press(Key key, float seconds = 0) =>
            app.Send(InputEvent.Press(key)).Wait(seconds - GameTime.TickSeconds).Send(InputEvent.Release(key));

        public DrivenApp Type(string text) => app.Send(InputEvent.Typed(text));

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

    /// <summary>The pixel at which the control can be pressed, once it has stopped moving and has been drawn there.</summary>
    private static Vector2 Reach(DrivenApp app, string label)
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
