using System.Reflection;
using Microsoft.Data.Sqlite;
using Platform.Hosting;
using Platform.Stores;

namespace App.Tests.Robustness;

public sealed class DamagedStateTests
{
    public static TheoryData<object> Damage => ["\u0001 garbage {[<", 1e300, (long)int.MaxValue, (long)int.MinValue, """{"a":[null]}"""];

    /// <summary>Every second key at a time, so that each is damaged once, and is once the neighbour that must stay intact.</summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void Whatever_lies_under_a_key_the_game_starts_and_every_place_opens(object damage)
    {
        foreach (var half in (int[])[0, 1])
        {
            using var app = new TestApp();
            app.OpenLounge().MakeRound(() => { });
            var keys = KeysAskedFor("preferences", Preferences.Current).Concat(KeysAskedFor("saves", SaveStore.Current)).ToList();
            var (damaged, spared) = (keys.Where((_, i) => i % 2 == half).ToList(), keys.Where((_, i) => i % 2 != half).ToList());
            var file = DataFiles.Current.PathOf("stores.db");
            List<object?> before = [];

            app.Restart(whileClosed: () =>
            {
                damaged.ForEach(key => Query(file, $"REPLACE INTO {key.Table} VALUES ($key, $value)", key.Name, damage));
                before = Values(file, spared);
            }).ToLogin();

            Assert.Equal(before, Values(file, spared));
            app.EnterDemo().Sees("Your collection").Wait(1).Press(Engine.Input.Key.Escape).PastWelcome().MakeRound(() => { });
        }
    }

    /// <summary>A store remembers every key that was asked of it, also those that nothing has written yet.</summary>
    private static IEnumerable<(string Table, string Name)> KeysAskedFor(string table, KeyValueStore store)
    {
        var cache = typeof(KeyValueStore).GetField("_cache", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(store);
        return ((Dictionary<string, object?>)cache!).Keys.Order(StringComparer.Ordinal).Select(name => (table, name));
    }

    private static List<object?> Values(string file, List<(string Table, string Name)> keys) =>
        [.. keys.Select(key => Query(file, $"SELECT value FROM {key.Table} WHERE key = $key", key.Name))];

    private static object? Query(string file, string text, string key, object? value = null)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        command.Parameters.AddRange([new SqliteParameter("$key", key), new SqliteParameter("$value", value ?? DBNull.Value)]);
        return command.ExecuteScalar();
    }
}
