using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using App.Tests.Cannon;
using Arcade.Cannon.Saving;
using Arcade.Cannon.Startup;
using Driver.Cannon;
using Microsoft.Data.Sqlite;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Stores;

namespace App.Tests.Robustness;

public sealed partial class DamagedStateTests : IDisposable
{
    /// <summary>Keys that only the game over, its banners and the gift ask for, or only a set cloud folder.</summary>
    private static readonly string[] KeysBeyondTheRound = ["GIFT_COUNT", "RATE_SHOWN", "NOTIFIER", "NOTEPROMPT", "CLOUD_UNSENT"];

    private readonly TemporaryFolder _cloud = new();

    public static TheoryData<string> Damage =>
        ["garbage", "huge fraction", "largest whole", "smallest whole", "foreign record", "extremes"];

    public void Dispose() => _cloud.Dispose();

    /// <summary>Every second key and cloud file at a time: each is damaged once, and once is a neighbour kept intact.</summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void Whatever_lies_under_a_key_the_game_starts_and_every_place_opens(string damage)
    {
        foreach (var half in (int[])[0, 1])
        {
            var cloud = Directory.CreateDirectory(_cloud.PathOf($"{half}")).FullName;
            using var app = new TestApp($"Cloud:Folder={cloud}");
            PlayEverywhere(app.OpenLounge(), mustDraw: true);
            var keys = KeysAskedFor("preferences", Preferences.Current).Concat(KeysAskedFor("saves", SaveStore.Current)).ToList();

            // What play has written, the cloud gives back whole: nothing is set aside as damaged.
            app.Restart().ToCannonMenu(isTaught: true);
            Assert.DoesNotContain(KeysAskedFor("saves", SaveStore.Current), key => key.Name.Contains(".backup-"));
            Assert.Subset(keys.Select(key => key.Name).ToHashSet(), KeysBeyondTheRound.ToHashSet());
            var files = Directory.GetFiles(cloud).Order(StringComparer.Ordinal).ToList();
            Assert.Contains(Path.Combine(cloud, $"{CannonKeys.Runs}.json"), files);
            var (damaged, spared) = (keys.Where((_, i) => i % 2 == half).ToList(), keys.Where((_, i) => i % 2 != half).ToList());
            var damagedFiles = files.Where((_, i) => i % 2 == half).ToList();
            var sparedFiles = files.Where((_, i) => i % 2 != half).Where(NotCounter).ToList();
            var store = DataFiles.Current.PathOf("stores.db");
            List<object?> before = [];
            List<string> filesBefore = [];

            app.Restart(whileClosed: () =>
            {
                foreach (var key in damaged)
                {
                    var value = Damaged(damage, Query(store, Select(key), key.Name));
                    Query(store, $"REPLACE INTO {key.Table} VALUES ($key, $value)", key.Name, value);
                }
                damagedFiles.ForEach(file => File.WriteAllText(file, DamagedFile(damage, File.ReadAllText(file))));
                (before, filesBefore) = (Values(store, spared), [.. sparedFiles.Select(File.ReadAllText)]);
            }).ToLogin();

            Assert.Equal(before, Values(store, spared));

            // The cloud copy is taken in with the cannon game's start, and its course counts itself as it is laid out.
            app.ToCannonMenu(isTaught: true);
            Assert.Equal(filesBefore, sparedFiles.Select(File.ReadAllText));
            app.World.Scenes.Load(SceneNames.Login);
            app.EnterDemo().Sees("Your collection").Wait(1).Press(Engine.Input.Key.Escape).PastWelcome();
            PlayEverywhere(app);
        }
    }

    private static bool NotCounter(string file) => Path.GetFileName(file) != $"{CannonKeys.TutorialCount}.json";

    /// <summary>A round through every place, then lost runs of the cannon game, the gift that a half hour brings and a draw.</summary>
    private static void PlayEverywhere(DrivenApp app, bool mustDraw = false)
    {
        app.MakeRound(() => { });
        ((TestApp)app).Clock.Advance(TimeSpan.FromMinutes(31));
        app.World.Scenes.Load(GameLoaderEasy.EntryScene);
        app.Wait(GameLoaderEasy.MinimumSeconds + 2).ArrivesIn(SceneNames.Cannon).Tick();
        if (app.Shows("How old are you?"))
            app.Click("Continue");
        app.LoseARun().Click("Open your gift").Wait(1);
        BackToTheGameOver(app);
        var draws = app.PlaceOf("Prize draw") is not null && app.Click("Prize draw").PlaceOf("Draw for 100") is not null;
        Assert.True(draws || !mustDraw);
        if (draws)
            app.Click("Draw for 100").Press(Engine.Input.Key.Enter).Press(Engine.Input.Key.Escape);
        BackToTheGameOver(app);
        app.Click("Play again").Wait(2).LoseARun();
    }

    /// <summary>Takes what a page offers, a perk too, and leaves it.</summary>
    private static void BackToTheGameOver(DrivenApp app)
    {
        for (var step = 0; step < 10 && app.Wait(2).PlaceOf("Play again") is null; step++)
        {
            if (((string[])["Open it!", "Allow", "Hang time", "Back"]).FirstOrDefault(label => app.PlaceOf(label) is not null) is { } next)
                app.Click(next);
        }
    }

    /// <summary>The value that replaces the stored one.</summary>
    private static object Damaged(string damage, object? stored) => damage switch
    {
        "garbage" => "\u0001 garbage {[<",
        "huge fraction" => 1e300,
        "largest whole" => (long)int.MaxValue,
        "smallest whole" => (long)int.MinValue,
        "foreign record" => """{"a":[null]}""",
        _ => stored is string text ? Extremes(text) : (long)int.MaxValue,
    };

    /// <summary>The cloud's file of a key: its own form with a damaged value, or no form at all.</summary>
    private static string DamagedFile(string damage, string file) =>
        Damaged(damage, JsonDocument.Parse(file).RootElement.Value()) switch
        {
            string text when damage == "garbage" => text,
            string text => JsonSerializer.Serialize(new { Text = text }),
            long whole => JsonSerializer.Serialize(new { Whole = whole }),
            var fraction => JsonSerializer.Serialize(new { Fraction = fraction }),
        };

    /// <summary>Every number of a stored text at the edge of its range, and every text within it made odd.</summary>
    private static string Extremes(string text) => Number().Replace(Words().Replace(text, "\"\\u0001<b>\""), "2147483647");

    [GeneratedRegex(@"-?\b\d+(\.\d+)?([eE][-+]?\d+)?\b")]
    private static partial Regex Number();

    [GeneratedRegex("\"(?:[^\"\\\\]|\\\\.)*\"(?!\\s*:)")]
    private static partial Regex Words();

    /// <summary>A store remembers every key that was asked of it, also those that nothing has written yet.</summary>
    private static IEnumerable<(string Table, string Name)> KeysAskedFor(string table, KeyValueStore store)
    {
        var cache = typeof(KeyValueStore).GetField("_cache", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(store);
        return ((Dictionary<string, object?>)cache!).Keys.Order(StringComparer.Ordinal).Select(name => (table, name));
    }

    private static string Select((string Table, string Name) key) => $"SELECT value FROM {key.Table} WHERE key = $key";

    private static List<object?> Values(string file, List<(string Table, string Name)> keys) =>
        [.. keys.Select(key => Query(file, Select(key), key.Name))];

    private static object? Query(string file, string text, string key, object? value = null)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        command.Parameters.AddRange([new SqliteParameter("$key", key), new SqliteParameter("$value", value ?? DBNull.Value)]);
        return command.ExecuteScalar();
    }
}

internal static class CloudEntry
{
    /// <summary>The value of a cloud file as the store holds it.</summary>
    public static object? Value(this JsonElement entry) =>
        entry.TryGetProperty("Text", out var text) && text.ValueKind == JsonValueKind.String ? text.GetString()
        : entry.TryGetProperty("Whole", out var whole) && whole.ValueKind == JsonValueKind.Number ? whole.GetInt64()
        : entry.TryGetProperty("Fraction", out var fraction) && fraction.ValueKind == JsonValueKind.Number ? fraction.GetDouble()
        : null;
}
