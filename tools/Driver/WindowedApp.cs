using System.Diagnostics;
using App;
using Engine.Desktop.Windowing;
using SDL;

namespace Driver;

/// <summary>The game in a real window, in real time, with a fixed seed.</summary>
public sealed class WindowedApp : DrivenApp
{
    private DesktopGame _game = null!;

    public WindowedApp(params string[] settings) : base(settings) => Start();

    public override World World => _game.World;
    public DesktopWindow Window => _game.Window;

    /// <summary>Set this to leave real time: the game then ticks as fast as it can, and draws after so many ticks.</summary>
    public int? HurriedTicksPerFrame { get; set; }

    public TimeSpan LastHurriedTick { get; private set; }

    /// <summary>The window system's name for the game's window, once it has been looked up.</summary>
    internal string? SystemWindowId { get; set; }

    /// <summary>Whether the mouse and keyboard come from the window system, rather than from the driver alone.</summary>
    public bool UsesSystemInput
    {
        get;
        set
        {
            field = value;
            SDL3.SDL_SetEventEnabled(SDL_EventType.SDL_EVENT_MOUSE_MOTION, value);
        }
    }

    public override void SetSize(int width, int height)
    {
        // A resize can bring the system's own pointer into the window, which would move the driver's in the middle of a
        // click.
        if (!UsesSystemInput)
            SDL3.SDL_SetEventEnabled(SDL_EventType.SDL_EVENT_MOUSE_MOTION, false);
        Window.Resize(width, height);
    }

    /// <summary>Draws the game as it stands and writes the picture to a PNG file.</summary>
    public void SaveShot(string path)
    {
        Window.Present(World);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Window.CaptureScreen().ToPng());
    }

    protected override void Open()
    {
        _game = new DesktopGame(Arguments, seed: 1);
        SystemWindowId = null;
    }

    protected override void Close() => _game.Dispose();

    protected override void Advance(bool isIdling)
    {
        if (HurriedTicksPerFrame is not { } ticksPerFrame)
        {
            _game.Loop.Step();
            return;
        }
        var started = Stopwatch.GetTimestamp();
        World.Tick();
        LastHurriedTick = Stopwatch.GetElapsedTime(started);
        if (World.Time.Ticks % ticksPerFrame != 0)
            return;
        Window.PollEvents(World);
        Window.Present(World);
    }
}
