/*
 * Buffers changes to the key-value tables in memory and writes them through one SQLite connection.
 * Write puts a change into the buffer and calls Commit, which flushes the whole buffer in one
 * transaction unless a group is open. Read looks in the buffer before the table, so callers see
 * their own changes even while these wait. Together holds commits back by counting open groups,
 * and AfterGroup queues work until that count is zero again.
 */
using Microsoft.Data.Sqlite;
using Platform.Hosting;

namespace Platform.Stores;

/// <summary>
/// The SQLite file under both stores. A change that cannot be written stays in memory and goes with the next one.
/// </summary>
internal sealed class StoreFile : IDisposable
{
    public const string FileName = "stores.db";

    /// <summary>
    /// A null value is a waiting delete. A later change to the same key replaces the earlier one,
    /// so only the last is written.
    /// </summary>
    private readonly Dictionary<(string Table, string Key), object?> _unwritten = [];
    private readonly Queue<Action> _afterGroup = [];
    private readonly Notices _notices;
    private int _openGroups;
    private bool _isFailing;

    private StoreFile(SqliteConnection connection, ILogger log, Notices notices) =>
        (Connection, Log, _notices) = (connection, log, notices);

    public ILogger Log { get; }
    public SqliteConnection Connection { get; }

    public static StoreFile Open(string path, ILogger log, Notices notices) =>
        new(StoreOpener.Open(path, log, notices), log, notices);

    /// <summary>A <c>long</c>, a <c>double</c>, a <c>string</c>, or none.</summary>
    public object? Read(string table, string key)
    {
        if (_unwritten.TryGetValue((table, key), out var waiting))
            return waiting;
        using var command = Command($"SELECT value FROM {table} WHERE key = $key", key);
        // ExecuteScalar gives null for a missing row and DBNull for a stored NULL; both come out
        // as null.
        return command.ExecuteScalar() is var value and not DBNull ? value : null;
    }

    public void Write(string table, string key, object? value)
    {
        _unwritten[(table, key)] = value;
        Commit();
    }

    public void Together(Action writes)
    {
        _openGroups++;
        try
        {
            writes();
        }
        finally
        {
            // Only the outermost group brings the count to 0: with two nested, the inner end
            // leaves 1 and Commit returns at once.
            _openGroups--;
            Commit();
        }
        while (_openGroups == 0 && _afterGroup.TryDequeue(out var action))
            action();
    }

    /// <summary>Acts once the outermost group of writes has ended, which is at once outside any.</summary>
    public void AfterGroup(Action action) => Together(() => _afterGroup.Enqueue(action));

    public void Dispose()
    {
        Commit();
        Connection.Dispose();
    }

    private void Commit()
    {
        if (_openGroups > 0 || _unwritten.Count == 0)
            return;
        try
        {
            using var transaction = Connection.BeginTransaction();
            foreach (var ((table, key), value) in _unwritten)
                Execute(table, key, value);
            transaction.Commit();
            // The buffer is emptied only after the commit succeeds. On a failure the undisposed
            // entries remain, while disposing the transaction rolls back its partial writes.
            _unwritten.Clear();
            _isFailing = false;
        }
        catch (SqliteException failure)
        {
            // One notice covers a run of failures; the next successful commit rearms it.
            if (_isFailing)
                return;
            _isFailing = true;
            Log.LogError(failure, "The stores could not be written");
            _notices.Post("Your progress could not be saved. Free some disk space, and the game will try again.");
        }
    }

    private void Execute(string table, string key, object? value)
    {
        using var command = Command(
            value is null ? $"DELETE FROM {table} WHERE key = $key" : $"REPLACE INTO {table} VALUES ($key, $value)", key);
        if (value is not null)
            command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string text, string key)
    {
        var command = Connection.CreateCommand();
        command.CommandText = text;
        command.Parameters.AddWithValue("$key", key);
        return command;
    }
}
