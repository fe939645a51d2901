using Driver;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Bench.Benchmarks;

/// <summary>
/// From the start of the process to the first frame that takes input, against a window that only clears itself.
/// </summary>
internal sealed class StartupBenchmark() : Benchmark("startup")
{
    private const int Rounds = 5;

    public override void Run(string part)
    {
        switch (part)
        {
            case "bare": OpenBareWindow(); break;
            case "game": OpenGame(); break;
            default: Compare(); break;
        }
    }

    private static void OpenGame()
    {
        // The first scene is there after the first tick, and the frame that shows it is the one that a player can answer.
        using var app = new WindowedApp();
        app.Until(() => app.Window.Renderer.Triangles > 0);
        Console.WriteLine("ready");
    }

    private static unsafe void OpenBareWindow()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OperatingSystem.IsLinux() ? "x11,wayland" : "");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var window = SDL_CreateWindow("Bare", 1280, 720, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        SDL_GL_CreateContext(window);
        GL.GetApi(name => SDL_GL_GetProcAddress(name)).Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
        Console.WriteLine("ready");
    }

    private void Compare()
    {
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Bare: ChildRun.SecondsToFirstLine(Name, "bare"), Game: ChildRun.SecondsToFirstLine(Name, "game")))
            .ToList();
        var (bare, game) =
            (FrameCost.Median(rounds.Select(round => round.Bare)), FrameCost.Median(rounds.Select(round => round.Game)));
        Report("bare_s", bare);
        Report("game_s", game);
        Report("ratio", game / bare);
    }
}
