/*
 * Turns a path into an open connection whose tables exist. Connect opens the file, checks it and
 * runs the setup; if SQLite reports damage, MoveAside renames the files and Connect runs once more
 * on the free path. Other failures, and those of the second attempt, surface as a
 * StartupException.
 */
using Microsoft.Data.Sqlite;
using Platform.Hosting;

namespace Platform.Stores;

/// <summary>Opens the store file. A damaged one is moved aside, where it can still be rescued, and a new one is begun.</summary>
internal static class StoreOpener
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>
    /// The value column has no declared type, so SQLite keeps integers, reals and text as they were
    /// given. IF NOT EXISTS lets this run at each opening.
    /// </summary>
    private const string Setup = $"""
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS {Preferences.Table} (key TEXT PRIMARY KEY, value);
        CREATE TABLE IF NOT EXISTS {SaveStore.Table} (key TEXT PRIMARY KEY, value);
        """;

    public static SqliteConnection Open(string path, ILogger log, Notices notices)
    {
        try
        {
            try
            {
                return Connect(path);
            }
            catch (SqliteException damage) when (damage.SqliteErrorCode is Corrupt or NotADatabase)
            {
                var kept = Path.GetFileName(MoveAside(path));
                log.LogError(damage, "The store file is damaged and was kept as {Kept}", kept);
                notices.Post("Your saved data was damaged, so the game starts afresh. "
                    + $"The old file is kept in the data folder as {kept}.");
                return Connect(path);
            }
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The saved data in {path} cannot be opened; make it writable and free some disk space.",
                failure);
        }
    }

    private static SqliteConnection Connect(string path)
    {
        // Without pooling, disposing the connection closes the file itself, which must happen
        // before it can be moved aside. Commands wait about one second on a locked database.
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA quick_check(1)";
            // The check reports damage as a text row, not as an error. Throwing it with the
            // corruption code sends it through the same recovery as damage found while opening.
            if (command.ExecuteScalar() is string verdict and not "ok")
                throw new SqliteException(verdict, Corrupt);
            command.CommandText = Setup;
            command.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static string MoveAside(string path)
    {
        // Takes the first free number: if stores.db.damaged-1 exists, the result is
        // stores.db.damaged-2.
        var kept =
            Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        // The write-ahead log may hold commits not yet in the main file, so it moves under the
        // matching name and cannot be met by the new database.
        foreach (var ending in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + ending))
                File.Move(path + ending, kept + ending);
        }
        return kept;
    }
}
