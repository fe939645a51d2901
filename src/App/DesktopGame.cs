using App.Scenes;
using Engine.Audio;
using Engine.Content;
using Engine.Desktop.Sound;
using Engine.Desktop.Video;
using Engine.Desktop.Windowing;
using Engine.Interface;
using Engine.Video;
using Platform.Hosting;

namespace App;

/// <summary>The game in a window of this machine.</summary>
public sealed class DesktopGame : IDisposable
{
    private static readonly TimeSpan WarmingPatience = TimeSpan.FromSeconds(10);

    private readonly PlatformHost _platform;

    /// <param name="arguments">The settings, <c>--Key=value</c> each.</param>
    /// <param name="seed">The seed of all chance; a new one if none is given.</param>
    /// <exception cref="StartupException">The game cannot run here.</exception>
    public DesktopGame(IReadOnlyList<string> arguments, int? seed = null)
    {
        var content = ContentLibrary.Locate();
        var warming = Task.WhenAll(UserInterface.WarmUp(content), LauncherScene.Rehearse(content));
        (_platform, Window) = OpenSideBySide(arguments, warming);
        World = new World(new WorldOptions(content, Window)
        {
            Log = _platform.Log,
            Seed = seed ?? Environment.TickCount,
            HasProcessToItself = true,
        });
        World.Provide<ISoundDevice>(new SdlSoundDevice(World.Log));
        World.Provide<IVideoDecoder>(new FfmpegDecoder());
        Loop = new WindowLoop(Window, World);
        Game.Begin(World, _platform);
    }

    public DesktopWindow Window { get; }
    public World World { get; }
    public WindowLoop Loop { get; }

    public void Dispose()
    {
        World.Dispose();
        Window.Dispose();
        _platform.Dispose();
    }

    /// <summary>Each takes a fifth of a second. Where both fail, the platform's reason is the one told.</summary>
    /// <param name="warming">Loads content ahead, partly in native code, which must not be running when the process ends.</param>
    private static (PlatformHost, DesktopWindow) OpenSideBySide(IReadOnlyList<string> arguments, Task warming)
    {
        var opening = Task.Run(() => Game.OpenPlatform(arguments));
        DesktopWindow? window = null;
        try
        {
            window = new DesktopWindow(Game.Title);
            return (opening.GetAwaiter().GetResult(), window);
        }
        catch (StartupException failure)
        {
            window?.Dispose();
            Task.WhenAny(warming, Task.Delay(WarmingPatience)).Wait();
            using var platform = opening.GetAwaiter().GetResult();
            platform.Log.LogError(failure, "The window did not open");
            throw;
        }
    }
}
