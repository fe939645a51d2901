using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Engine.Content;
using Microsoft.Extensions.Time.Testing;

namespace Harness;

/// <summary>A bare world without a window, stepped by hand on a fake clock. Any fault in it is thrown at the caller.</summary>
public class TestWorld : IDisposable
{
    private readonly int _seed;
    private Exception? _fault;

    public TestWorld(int seed = 1)
    {
        _seed = seed;
        CreateWorld();
    }

    /// <summary>Loaded content never changes, so all worlds of a process share it.</summary>
    public static ContentLibrary SharedContent { get; } = ContentLibrary.Locate();

    /// <summary>The moment at which every fake clock starts.</summary>
    public static DateTimeOffset StartOfTime { get; } = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    public World World { get; private set; } = null!;
    public HeadlessWindow Window { get; } = new();
    public FakeTimeProvider Clock { get; } = new(StartOfTime);
    public RecordingLog Log { get; } = new();

    /// <summary>Spawns an object that carries the behaviour.</summary>
    public T Spawn<T>(T behaviour) where T : Behaviour
    {
        World.Spawn(new SceneObject { behaviour });
        return behaviour;
    }

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(GameTime.TickSeconds));
            World.Tick();
            World.EndFrame();
            if (Interlocked.Exchange(ref _fault, null) is { } fault)
                ExceptionDispatchInfo.Throw(fault);
        }
    }

    public void Wait(float seconds) => Tick((int)MathF.Round(seconds * GameTime.TicksPerSecond));

    /// <summary>
    /// Ticks until the condition holds. The clock stands still meanwhile, so a busy machine cannot time a request out.
    /// </summary>
    public void Until(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Yield())
        {
            if (waited.Elapsed > TimeSpan.FromMinutes(1))
                throw new TimeoutException("The condition never came to hold.");
            World.Tick();
            World.EndFrame();
        }
        Tick(_fault is null ? 0 : 1);
    }

    public T Await<T>(Task<T> task)
    {
        Until(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    public virtual void Dispose() => World.Dispose();

    protected void CreateWorld()
    {
        World = new World(new WorldOptions(SharedContent, Window) { Clock = Clock, Seed = _seed, Log = Log });
        World.Faulted += fault => _fault ??= fault;
    }
}
