namespace Harness;

/// <summary>A new empty folder that is removed with all in it.</summary>
public sealed class TemporaryFolder : IDisposable
{
    /// <summary>How long a write that a closed game left under way may take to end before the folder gives up.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public string Path { get; } = Directory.CreateTempSubdirectory("lounge-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>A file that another thread writes while the folder goes, as the cloud's queue may, makes it try again.</summary>
    public void Dispose()
    {
        if (!SpinWait.SpinUntil(TryDelete, Patience))
            Directory.Delete(Path, recursive: true);
    }

    private bool TryDelete()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
            return true;
        }
        catch (IOException) when (Directory.Exists(Path))
        {
            return false;
        }
    }
}
