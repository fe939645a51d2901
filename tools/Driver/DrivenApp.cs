using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Harness;

namespace Driver;

/// <summary>The whole game, stepped from outside, in a window or without one. Any fault in it is thrown at the caller.</summary>
public abstract class DrivenApp : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder _folder = new();
    private Exception? _fault;

    /// <param name="settings">Each as <c>Key=value</c> or <c>--Key=value</c>. Without <c>DataDir</c> the app gets a new folder.</param>
    protected DrivenApp(IEnumerable<string> settings) =>
        Arguments = [$"--DataDir={_folder.Path}", .. settings.Select(setting => "--" + setting.TrimStart('-'))];

    /// <summary>Raised after every tick, for whatever plays along, such as a wallet.</summary>
    public event Action? Stepped;

    public abstract World World { get; }

    protected IReadOnlyList<string> Arguments { get; }

    public abstract void SetSize(int width, int height);

    public DrivenApp Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Step(isIdling: false);
        return this;
    }

    /// <summary>Steps until the condition holds, and fails with <paramref name="complaint"/> if it has not after a minute.</summary>
    public DrivenApp Until(Func<bool> condition, Func<string>? complaint = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Step(isIdling: true))
        {
            if (waited.Elapsed > s_patience)
                throw new StepFailedException(complaint?.Invoke() ?? "The condition never came to hold.");
        }
        return this;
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
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start()
    {
        Open();
        World.Faulted += fault => _fault ??= fault;
        Tick();
    }

    protected abstract void Open();

    protected abstract void Close();

    /// <summary>Runs one tick. <paramref name="isIdling"/> tells that the caller only waits, perhaps for another thread.</summary>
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
