using Platform.Settings;
using Platform.Stores;

namespace Platform.Cloud;

/// <summary>
/// The cloud's copy of the save store. A change that cannot be sent is remembered, and sent before the next read.
/// </summary>
public sealed class CloudStore
{
    private const string JoinedKey = "HASCLOUDED";
    private const string UnsentKey = "CLOUD_UNSENT";

    private readonly CloudFolder _folder = new(GameSettings.Of<CloudSettings>().Folder);
    private readonly SaveStore _saves = SaveStore.Current;
    private readonly ILogger _log = World.Current.Log;

    /// <summary>The keys whose value in the cloud has been looked at since the game started.</summary>
    private readonly HashSet<string> _seen = [];

    public static CloudStore Current => World.Current.Get<CloudStore>();

    /// <summary>Only once this device has taken the cloud's progress may it write over it.</summary>
    public bool IsAvailable => _saves.GetBool(JoinedKey);

    private string[] Unsent
    {
        get => _saves.GetString(UnsentKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        set => _saves.SetString(UnsentKey, string.Join(',', value));
    }

    /// <summary>Gives the cloud the keys that it lacks and takes its value of all others. Tells whether that succeeded.</summary>
    public bool Synchronize(IReadOnlyList<CloudKey> keys) => SendUnsent() && Try(() =>
    {
        var theirs = keys.ToDictionary(key => key, key => _folder.Read(key.Name) is var value && key.Fits(value) ? value : null);

        // A newcomer would fill the gap with a beginner's progress, which every other device would then take.
        if (!IsAvailable && keys.Any(key => theirs[key] is null && _folder.Has(key.Name)))
            throw new IOException("It holds a damaged file.");

        foreach (var key in keys.Where(key => theirs[key] is null))
            Send(key.Name);
        _saves.Together(() =>
        {
            foreach (var (key, value) in theirs)
                Take(key.Name, value);
            _saves.SetBool(JoinedKey, true);
        });
        _seen.UnionWith(keys.Select(key => key.Name));
    });

    /// <summary>
    /// The change and the note to send it are stored as one, or a kill between them would let the next pull undo it.
    /// </summary>
    internal void Mirror(string key, Action write) => _saves.Together(() =>
    {
        var before = _saves.Read(key);
        write();

        // Saving an old value again is no news, and would overwrite what another device has played since.
        if (!IsAvailable || Equals(before, _saves.Read(key)))
            return;
        Unsent = [.. Unsent.Union([key])];

        // The cloud must not hear of a claim or a prize before the coins that go with it are on disk.
        _saves.AfterGroup(() => SendUnsent());
    });

    private bool SendUnsent() => _folder.IsThere && Try(() =>
    {
        foreach (var key in Unsent)
        {
            // While this device was away, another may have played too.
            if (!_seen.Contains(key) && _folder.Read(key) is { } theirs && !theirs.Equals(_saves.Read(key)))
                _saves.KeepBackup(key, theirs);
            _seen.Add(key);
            Send(key);
        }
        Unsent = [];
    });

    private void Send(string key)
    {
        if (_saves.Read(key) is { } value)
            _folder.Write(key, value);
    }

    private void Take(string key, object? value)
    {
        if (value is null || value.Equals(_saves.Read(key)))
            return;
        if (!IsAvailable)
            _saves.KeepBackup(key);
        _saves.Write(key, value);
    }

    private bool Try(Action exchange)
    {
        try
        {
            exchange();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _log.LogWarning("The cloud folder cannot be used: {Reason}", failure.Message);
            return false;
        }
    }
}
