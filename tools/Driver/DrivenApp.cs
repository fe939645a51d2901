using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Harness;
using Sandbox.Services;

namespace Driver;

/// <summary>The whole game, stepped from outside, in a window or without one. Any fault in it is thrown at the caller.</summary>
public abstract class DrivenApp : IDisposable
{
    /// <summary>Among the settings, this starts a sandbox and points the game at it.</summary>
    public const string SandboxSwitch = "--sandbox";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder _folder = new();
    private readonly SandboxServices? _sandbox;
    private Exception? _fault;

    /// <param name="settings">Each as <c>Key=value</c> or <c>--Key=value</c>. Without <c>DataDir</c> the app gets a new
    /// folder.</param>
    protected DrivenApp(IEnumerable<string> settings)
    {
        List<string> given = [.. settings.Select(setting => "--" + setting.TrimStart('-'))];
        if (given.RemoveAll(setting => setting == SandboxSwitch) > 0)
            _sandbox = SandboxSetup.Start(TestWorld.SharedContent, given);
        Arguments = [$"--DataDir={_folder.Path}", .. _sandbox?.Arguments ?? [], .. given];
    }

    /// <summary>Raised after every tick, for whatever plays along, such as a wallet.</summary>
    public event Action? Stepped;

    public abstract World World { get; }

    /// <summary>The stand-ins of the outside world. They last through a restart.</summary>
    public SandboxServices Sandbox => _sandbox ?? throw new StepFailedException("This app was not started in the sandbox.");

    protected IReadOnlyList<string> Arguments { get; }

    /// <summary>Where and when, in unscaled seconds, the hands last clicked.</summary>
    internal (Vector2 Pixel, double Time)? LastClick { get; set; }

    public abstract void SetSize(int width, int height);

    public DrivenApp Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Step(isIdling: false);
        return this;
    }

    /// <summary>
    /// Steps until the condition holds, and fails with <paramref name="complaint"/> if it has not after a minute.
    /// </summary>
    public DrivenApp Until(Func<bool> condition, Func<string>? complaint = null) =>
        IdlesUntil(condition, Patience) ? this
            : throw new StepFailedException(complaint?.Invoke() ?? "The condition never came to hold.");

    /// <summary>
    /// Steps with the clock standing still until the condition holds, for at most <paramref name="patience"/> of the
    /// machine's time, and tells whether it came to hold.
    /// </summary>
    public bool IdlesUntil(Func<bool> condition, TimeSpan patience)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Step(isIdling: true))
        {
            if (waited.Elapsed > patience)
                return false;
        }
        return true;
    }

    /// <summary>Quits and starts again on the same data folder.</summary>
    public DrivenApp Restart(Action? whileClosed = null)
    {
        Close();
        whileClosed?.Invoke();
        Start();
        return this;
    }

    public void Dispose()
    {
        Close();
        _sandbox?.Dispose();
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start()
    {
        LastClick = null;
        Open();
        _sandbox?.Attach(World);
        World.Faulted += fault => _fault ??= fault;
        Tick();
    }

    protected abstract void Open();

    protected abstract void Close();

    /// <summary>
    /// Runs one tick. <paramref name="isIdling"/> tells that the caller only waits, perhaps for another thread.
    /// </summary>
    protected abstract void Advance(bool isIdling);

    private void Step(bool isIdling)
    {
        Advance(isIdling);
        Stepped?.Invoke();
        if (Interlocked.Exchange(ref _fault, null) is { } fault)
            ExceptionDispatchInfo.Throw(fault);
    }
}

/// <summary>The app did not let a player do something, or did not show what was expected.</summary>
public sealed class StepFailedException(string message) : Exception(message);
