using App;
using Harness;
using Microsoft.Extensions.Time.Testing;
using Platform.Hosting;

namespace Driver;

/// <summary>The game without a window, as fast as it goes. Only the clock, the seed and the window are replaced.</summary>
public sealed class TestApp : DrivenApp
{
    private readonly int _seed;
    private PlatformHost _platform = null!;
    private World _world = null!;

    public TestApp(params string[] settings) : this(1, settings) { }

    public TestApp(int seed, params string[] settings) : base(settings)
    {
        _seed = seed;
        Start();
    }

    public override World World => _world;
    public HeadlessWindow Window { get; } = new();
    public FakeTimeProvider Clock { get; } = new(TestWorld.StartOfTime);
    public RecordingLog Log { get; } = new();

    /// <summary>The game against stand-ins of every service, with so many avatars in the test wallet.</summary>
    public static TestApp InSandbox(int avatars = 12, params string[] settings) =>
        new([SandboxSwitch, $"Sandbox:Avatars={avatars}", .. settings]);

    public override void SetSize(int width, int height) => Window.Size = new Vector2(width, height);

    protected override void Open()
    {
        _platform = Game.OpenPlatform(Arguments, Log);
        _world = new World(new WorldOptions(TestWorld.SharedContent, Window) { Clock = Clock, Seed = _seed, Log = Log });
        Game.Begin(_world, _platform);
    }

    protected override void Close()
    {
        _world.Dispose();
        _platform.Dispose();
    }

    /// <summary>The clock stands still for a caller who only waits, so that a busy machine cannot time a request out.</summary>
    protected override void Advance(bool isIdling)
    {
        if (isIdling)
            Thread.Yield();
        else
            Clock.Advance(TimeSpan.FromSeconds(GameTime.TickSeconds));
        _world.Tick();
        _world.EndFrame();
    }
}
