using System.Reflection;
using Platform.Reminders;
using Platform.Settings;
using Platform.Stores;
using Platform.Web;

namespace Platform.Hosting;

/// <summary>Everything that one run of the game holds of the machine: its settings, data folder, log and stores.</summary>
public sealed class PlatformHost : IDisposable
{
    private readonly Notices _notices = new();
    private readonly LogFile? _logFile;
    private readonly StoreFile _stores;

    private PlatformHost(GameSettings settings, DataFolder folder, ILogger? log)
    {
        (Settings, Folder) = (settings, folder);
        Log = log ?? (_logFile = new LogFile(folder)).Log;
        _stores = StoreFile.Open(folder.PathOf(StoreFile.FileName), Log, _notices);
    }

    public GameSettings Settings { get; }
    public DataFolder Folder { get; }
    public ILogger Log { get; }

    /// <summary>Opens it all, or throws a <see cref="StartupException"/>.</summary>
    /// <param name="arguments">The command line, <c>--Key=value</c> each.</param>
    /// <param name="game">The game's top assembly: the settings records in it and below it are checked now.</param>
    /// <param name="log">A log to use in place of the rolling file.</param>
    public static PlatformHost Open(IReadOnlyList<string> arguments, Assembly? game = null, ILogger? log = null)
    {
        var settings = new GameSettings(SettingsSources.Read(arguments, out var dataPath));
        settings.CheckAll(game ?? typeof(PlatformHost).Assembly);
        var folder = DataFolder.Claim(dataPath);
        try
        {
            return new PlatformHost(settings, folder, log);
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>Hands the world its services. Dispose the world first and the host after it.</summary>
    public void Install(World world)
    {
        world.Provide(Settings);
        world.Provide(Folder.Files);
        world.Provide(_notices);
        var preferences = world.Provide(new Preferences(_stores));
        world.Provide(new SaveStore(_stores));
        world.Provide(new Http(world.Clock));
        world.Provide(new Notifications(preferences, world.Clock, _notices));
    }

    public void Dispose()
    {
        _stores.Dispose();
        _logFile?.Dispose();
        Folder.Dispose();
    }
}
