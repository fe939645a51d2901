using Platform.Hosting;

namespace Harness;

/// <summary>A test world with the real settings, stores and web client, on a data folder of its own.</summary>
public sealed class PlatformWorld : TestWorld
{
    private readonly string[] _settings;
    private PlatformHost _host = null!;

    /// <param name="settings">Each as <c>Key=value</c>, such as <c>Scoring:Base=http://127.0.0.1:5000</c>.</param>
    public PlatformWorld(params string[] settings) : this(1, settings) { }

    public PlatformWorld(int seed, params string[] settings) : base(seed)
    {
        _settings = [$"--DataDir={Folder.Path}", .. settings.Select(setting => "--" + setting)];
        Start();
    }

    public TemporaryFolder Folder { get; } = new();

    /// <summary>Quits and starts again on the same folder and clock, with a new empty <see cref="TestWorld.World"/>.</summary>
    public void Restart(Action? whileClosed = null)
    {
        World.Dispose();
        _host.Dispose();
        whileClosed?.Invoke();
        CreateWorld();
        Start();
    }

    public override void Dispose()
    {
        base.Dispose();
        _host.Dispose();
        Folder.Dispose();
    }

    private void Start()
    {
        _host = PlatformHost.Open(_settings, log: Log);
        _host.Install(World);
    }
}
