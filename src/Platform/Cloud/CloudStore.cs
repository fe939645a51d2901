using Platform.Settings;
using Platform.Stores;

namespace Platform.Cloud;

/// <summary>
/// The cloud's copy of the save store. Its file work runs off the game thread, one piece after another in the order in which
/// it was asked for; what that work finds is settled on the game thread. A change that cannot be sent yet goes at the next
/// chance, before the next read.
/// </summary>
public sealed class CloudStore
{
    private const string JoinedKey = "HASCLOUDED";
    private const string UnsentKey = "CLOUD_UNSENT";
    private const string HeldKey = "CLOUD_HELD";

    private readonly CloudFolder _folder = new(GameSettings.Of<CloudSettings>().Folder);
    private readonly SaveStore _saves = SaveStore.Current;
    private readonly ILogger _log = World.Current.Log;
    private readonly GameThread _thread = World.Current.Thread;

    /// <summary>The keys whose value in the cloud has been looked at since the game started.</summary>
    private readonly HashSet<string> _seen = [];

    /// <summary>The value that is on its way to the cloud, by key.</summary>
    private readonly Dictionary<string, object> _sending = [];

    private Task _folderWork = Task.CompletedTask;

    public static CloudStore Current => World.Current.Get<CloudStore>();

    /// <summary>Only once this device has taken the cloud's progress may it write over it.</summary>
    public bool IsAvailable => _saves.GetBool(JoinedKey);

    /// <summary>Whether every write asked for has been made or has failed.</summary>
    public bool IsIdle => _sending.Count == 0;

    private string[] Unsent
    {
        get => Names(UnsentKey);
        set => _saves.SetString(UnsentKey, string.Join(',', value));
    }

    /// <summary>Keys that were damaged in the cloud when this device first came, and that only a device that had them mends.</summary>
    private string[] Held
    {
        get => Names(HeldKey);
        set => _saves.SetString(HeldKey, string.Join(',', value));
    }

    /// <summary>
    /// Sends the writes that could not be sent, then reads the cloud's side of the keys, off the game thread. Gives none if
    /// the folder cannot be used.
    /// </summary>
    public Task<CloudReading?> ReadAsync(IReadOnlyList<CloudKey> keys)
    {
        SendUnsent();
        if (!_folder.IsSet)
            return Task.FromResult<CloudReading?>(null);
        var names = keys.Select(key => key.Name).ToArray();
        return Guarded(OnFolder(folder => folder.IsThere
            ? new CloudReading(names.ToDictionary(name => name, name => (folder.Has(name), folder.Read(name))))
            : null), fallback: null);
    }

    /// <summary>
    /// Gives the cloud the keys that it lacks and takes its value of all others. A damaged value is kept under a backup key
    /// and replaced by this device's, unless this device has never synchronised: then that key waits for a device that had it.
    /// </summary>
    public CloudOutcome Settle(IReadOnlyList<CloudKey> keys, CloudReading? reading)
    {
        if (reading is null)
            return new CloudOutcome(false, []);
        var (unsent, held, isNewcomer) = (Unsent, Held, !IsAvailable);
        List<string> waiting = [], missing = [];
        _saves.Together(() =>
        {
            foreach (var key in keys)
            {
                // This device's value is newer, and already on its way.
                if (unsent.Contains(key.Name))
                    continue;
                var (isThere, value) = reading.Found[key.Name];
                var waits = isNewcomer || held.Contains(key.Name);
                if (key.Fits(value))
                {
                    Take(key.Name, value!, keepsOwn: waits);
                    continue;
                }

                // What does not fit may still be another device's, written by a version that this one does not know.
                if (value is not null)
                    _saves.KeepBackup(key.Name, value);

                // A newcomer would fill the gap with a beginner's progress, which every other device would then take.
                if (isThere && waits)
                    waiting.Add(key.Name);
                else
                    missing.Add(key.Name);
            }
            Held = [.. waiting];
            Unsent = [.. unsent.Union(missing)];
            _saves.SetBool(JoinedKey, true);
        });
        _seen.UnionWith(keys.Select(key => key.Name));
        SendUnsent();
        return new CloudOutcome(true, [.. waiting.Select(CloudFolder.FileNameOf)]);
    }

    /// <summary>The change and the note to send it are stored as one: a kill between them would let a pull undo it.</summary>
    internal void Mirror(string key, Action write) => _saves.Together(() =>
    {
        var before = _saves.Read(key);
        write();

        // Saving an old value again is no news, and would overwrite what another device has played since.
        if (!IsAvailable || Equals(before, _saves.Read(key)) || Held.Contains(key))
            return;
        Unsent = [.. Unsent.Union([key])];

        // The cloud must not hear of a claim or a prize before the coins that go with it are on disk.
        _saves.AfterGroup(SendUnsent);
    });

    private string[] Names(string key) => _saves.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries);

    private void SendUnsent()
    {
        foreach (var key in Unsent)
        {
            if (_saves.Read(key) is not { } value)
                Unsent = [.. Unsent.Except([key])];
            else if (!_sending.TryGetValue(key, out var underway) || !underway.Equals(value))
                Send(key, value, checksFirst: !_seen.Contains(key));
        }
    }

    private void Send(string key, object value, bool checksFirst)
    {
        _sending[key] = value;
        var sent = OnFolder(folder =>
        {
            if (!folder.IsThere)
                return new Sending(IsSent: false, Theirs: null);

            // While this device was away, another may have played too: theirs is kept before it is overwritten.
            if (checksFirst && folder.Read(key) is { } theirs && !theirs.Equals(value))
                return new Sending(IsSent: false, theirs);
            folder.Write(key, value);
            return new Sending(IsSent: true, Theirs: null);
        });
        _thread.Run(async () =>
        {
            var outcome = await Guarded(sent, fallback: new Sending(IsSent: false, Theirs: null));
            if (_sending.TryGetValue(key, out var underway) && underway.Equals(value))
                _sending.Remove(key);
            if (outcome.Theirs is { } theirs)
            {
                _saves.KeepBackup(key, theirs);
                _seen.Add(key);
                SendUnsent();
            }
            else if (outcome.IsSent)
            {
                _seen.Add(key);
                if (Equals(_saves.Read(key), value))
                    Unsent = [.. Unsent.Except([key])];
            }
        });
    }

    private async Task<T> Guarded<T>(Task<T> work, T fallback)
    {
        try
        {
            return await work;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _log.LogWarning("The cloud folder cannot be used: {Reason}", failure.Message);
            return fallback;
        }
    }

    private void Take(string key, object value, bool keepsOwn)
    {
        if (value.Equals(_saves.Read(key)))
            return;
        if (keepsOwn)
            _saves.KeepBackup(key);
        _saves.Write(key, value);
    }

    /// <summary>Queues file work behind all that was queued before. Only the folder may be touched there.</summary>
    private Task<T> OnFolder<T>(Func<CloudFolder, T> work)
    {
        var next = _folderWork.ContinueWith(
            _ => work(_folder), CancellationToken.None, TaskContinuationOptions.DenyChildAttach, TaskScheduler.Default);
        _folderWork = next;
        return next;
    }

    private sealed record Sending(bool IsSent, object? Theirs);
}

/// <summary>What the cloud holds of some keys: whether each has a file, and its value if it can be read.</summary>
public sealed record CloudReading(IReadOnlyDictionary<string, (bool IsThere, object? Value)> Found);

/// <summary>What a synchronisation came to: whether the folder could be used, and which of its files could not be read.</summary>
public sealed record CloudOutcome(bool Succeeded, IReadOnlyList<string> DamagedFiles);
