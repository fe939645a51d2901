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
    private readonly PlatformHost _platform;

    /// <param name="arguments">The settings, <c>--Key=value</c> each.</param>
    /// <param name="seed">The seed of all chance; a new one if none is given.</param>
    /// <exception cref="StartupException">The game cannot run here.</exception>
    public DesktopGame(IReadOnlyList<string> arguments, int? seed = null)
    {
        var content = ContentLibrary.Locate();
        UserInterface.WarmUp(content);
        _platform = Game.OpenPlatform(arguments);
        try
        {
            Window = new DesktopWindow(Game.Title);
        }
        catch (StartupException failure)
        {
            _platform.Log.LogError(failure, "The window did not open");
            _platform.Dispose();
            throw;
        }

        World = new World(new WorldOptions(content, Window) { Log = _platform.Log, Seed = seed ?? Environment.TickCount });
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
}
