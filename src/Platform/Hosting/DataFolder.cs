/*
 * Claims a data folder by creating it, proving that a file can be written there, and then holding
 * running.lock open until disposal. Claim is the way in, since the constructor is private.
 * PlatformHost disposes the claim last, after the stores and log that keep their files here.
 */
namespace Platform.Hosting;

/// <summary>The folder that holds the player's data, claimed by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock) => (Files, _lock) = (new DataFiles(path), heldLock);

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ZephlinLounge");

    public DataFiles Files { get; }

    public static DataFolder Claim(string path)
    {
        var lockPath = Path.Combine(path, "running.lock");
        try
        {
            Directory.CreateDirectory(path);
            // The probe has a random name and deletes itself on close, so it tests writing without
            // touching the player's files.
            using (var probe = File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose))
                probe.WriteByte(0);
            return new DataFolder(path, Lock(lockPath, path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"The data folder {path} cannot be written; make it writable or choose another with --DataDir=FOLDER.", failure);
        }
    }

    public string PathOf(string name) => Files.PathOf(name);

    public void Dispose() => _lock.Dispose();

    /// <summary>The system drops the lock with the process, so a crash leaves nothing to clean up.</summary>
    private static FileStream Lock(string lockPath, string folder)
    {
        try
        {
            // The open, unshared handle is the claim, not the file's existence, so a file left by
            // an earlier run does no harm. An UnauthorizedAccessException passes to Claim's own
            // catch.
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException held)
        {
            throw new StartupException(
                $"The game is already running on the data folder {folder}; close it or choose another with --DataDir=FOLDER.",
                    held);
        }
    }
}
