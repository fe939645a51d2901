using System.Diagnostics;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>Runs a world in a window, in real time.</summary>
public sealed class WindowLoop(DesktopWindow window, World world)
{
    private readonly GameLoop _loop = new();
    private long _lastFrame = Stopwatch.GetTimestamp();
    private int _ticksDue;

    public void Run()
    {
        while (!world.IsQuitRequested)
            Step();
    }

    /// <summary>Runs one tick once it is due, and draws if that has caught up with the clock.</summary>
    public void Step()
    {
        if (_ticksDue == 0)
        {
            WaitForTicks();
            window.PollEvents(world);
        }
        world.Tick();
        if (--_ticksDue == 0)
            window.Present(world);
    }

    private void WaitForTicks()
    {
        while (true)
        {
            var now = Stopwatch.GetTimestamp();
            (_ticksDue, _lastFrame) = (_loop.TicksDue(Stopwatch.GetElapsedTime(_lastFrame, now)), now);
            if (_ticksDue > 0)
                return;
            SDL_DelayNS((ulong)_loop.UntilNextTick.TotalNanoseconds);
        }
    }
}
