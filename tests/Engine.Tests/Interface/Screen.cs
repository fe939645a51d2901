using Engine.Input;
using Engine.Interface;
using SkiaSharp;

namespace Engine.Tests.Interface;

/// <summary>A paused world whose window has a pixel for each unit, worked through real input events.</summary>
internal sealed class Screen : IDisposable
{
    public Screen()
    {
        Game.Window.Size = new Vector2(1920, 1080);
        World.Time.Scale = 0;
    }

    public TestWorld Game { get; } = new();
    public World World => Game.World;
    public UserInterface Ui => World.Get<UserInterface>();

    /// <summary>Shows the element in the top left corner.</summary>
    public T Show<T>(T element) where T : Element
    {
        World.Spawn(element as Layer ?? new Layer { element.At(Anchor.TopLeft) });
        Game.Tick();
        return element;
    }

    public Vector2 Find(string label) => Ui.VisibleControls().Last(control => control.Label == label).Center;

    public void Send(params InputEvent[] events)
    {
        Array.ForEach(events, World.Input.Enqueue);
        do
            Game.Tick();
        while (World.Input.HasWaitingEvents);
    }

    /// <summary>Ticks through the events without drawing, as a slow machine catches up.</summary>
    public void SendInOneFrame(params InputEvent[] events)
    {
        Array.ForEach(events, World.Input.Enqueue);
        while (World.Input.HasWaitingEvents)
            World.Tick();
    }

    public void MoveTo(Vector2 pixel) => Send(InputEvent.MouseMove(pixel, Vector2.Zero));

    public void Click(string label) => Drag(Find(label), Find(label));

    public void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Send(InputEvent.Click(Key.MouseLeft, clicks: 1), InputEvent.MouseMove(to, to - from), InputEvent.Release(Key.MouseLeft));
    }

    /// <summary>
    /// Taps the keys in turn, one each <paramref name="beat"/> seconds, as a player who steers does; a letter or a blank
    /// also types itself, as on a keyboard.
    /// </summary>
    public void TapInTurn(float beat, float seconds, params Key[] keys)
    {
        const int held = 5;
        var (gap, taps) = ((int)MathF.Round(beat * GameTime.TicksPerSecond), (int)(seconds / beat));
        for (var tap = 0; tap < taps; tap++)
        {
            var key = keys[tap % keys.Length];
            var text = key == Key.Space ? " " : key is >= Key.A and <= Key.Z ? key.ToString().ToLowerInvariant() : null;
            Send(text is null ? [InputEvent.Press(key)] : [InputEvent.Press(key), InputEvent.Typed(text)]);
            Game.Tick(held - 1);
            Send(InputEvent.Release(key));
            Game.Tick(Math.Max(0, gap - held - 1));
        }
    }

    public void Tap(params Key[] keys) => Array.ForEach(keys, key => Chord(key));

    public void Chord(params Key[] keys) => Send([.. keys.Select(InputEvent.Press), .. keys.Reverse().Select(InputEvent.Release)]);

    public SKBitmap Draw()
    {
        var picture = new SKBitmap((int)Game.Window.Size.X, (int)Game.Window.Size.Y);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        Ui.Draw(canvas);
        Game.Tick();
        return picture;
    }

    public void Dispose() => Game.Dispose();
}
