/*
 * Checks the stores on a real SQLite file: types, unreadable records, damage, a full disk and
 * pictures. Most steps go through Preferences.Current in a PlatformWorld, whose Restart closes and
 * reopens the file. The full-disk test opens a second file with its own Notices, so its page limit
 * and messages stay apart from the world's.
 */
using Engine.Graphics;
using Microsoft.Data.Sqlite;
using Platform.Helpers;
using Platform.Hosting;
using Platform.Stores;

namespace Platform.Tests.Stores;

public sealed class StoreTests : IDisposable
{
    private readonly PlatformWorld _game = new();

    private static Preferences Store => Preferences.Current;
    private string StorePath => _game.Folder.PathOf(StoreFile.FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Values_come_back_after_a_restart_but_only_as_their_own_type()
    {
        Store.SetInt("COINS", 12);
        Store.SetFloat("VOLUME", 0.3f);
        Store.SetString("NAME", "12");

        _game.Restart();

        Assert.Equal((12, 0.3f, "12"), (Store.GetInt("COINS"), Store.GetFloat("VOLUME"), Store.GetString("NAME")));
        // NAME holds the text "12", yet asking for it as a number gives the fallback, as nothing
        // is converted between types.
        Assert.Equal((-1, -1, "none"), (Store.GetInt("NAME", -1), Store.GetInt("VOLUME", -1), Store.GetString("COINS", "none")));
        Assert.False(SaveStore.Current.HasKey("COINS"));
    }

    [Fact]
    public void Each_unreadable_record_is_kept_and_what_can_be_read_of_it_is_used()
    {
        Store.SetString("PET", """{"Name":"Re""");
        Assert.Null(Store.GetRecord<Pet>("PET"));
        // Reading the same broken text twice must make one backup only. The next broken text is
        // therefore expected under number 2, not 3.
        Assert.Null(Store.GetRecord<Pet>("PET"));
        Store.SetString("PET", """{"Name":"Rex","Age":[]}""");
        Assert.Equal(new Pet("Rex"), Store.GetRecord<Pet>("PET"));

        Assert.Equal("""{"Name":"Re""", Store.GetString(KeyValueStore.BackupKey("PET")));
        Assert.Equal("""{"Name":"Rex","Age":[]}""", Store.GetString(KeyValueStore.BackupKey("PET", 2)));
    }

    /// <summary>
    /// From 0 the SQLite header is destroyed as well. From 4096 the header stays whole, so looking
    /// at the start of the file would not reveal the damage.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_file_is_moved_aside_and_the_player_is_told(int damageFrom)
    {
        Store.SetInt("COINS", 12);
        byte[] damaged = [];
        // The bytes are changed while the store is closed, so the damage is met on opening and no
        // open connection can write over it.
        _game.Restart(whileClosed: () =>
        {
            damaged = File.ReadAllBytes(StorePath);
            damaged.AsSpan(damageFrom).Fill(0x5A);
            File.WriteAllBytes(StorePath, damaged);
        });

        Assert.Equal(damaged, File.ReadAllBytes(StorePath + ".damaged-1"));
        Assert.Contains("damaged", Notices.Current.Take());
        Assert.False(Store.HasKey("COINS"));
    }

    [Fact]
    public void A_write_to_a_full_disk_is_told_once_and_made_good_later()
    {
        var notices = new Notices();
        var (path, portrait) = (_game.Folder.PathOf("small.db"), new string('x', 100_000));
        using (var file = StoreFile.Open(path, _game.Log, notices))
        {
            var store = new Preferences(file);
            // The text of 100,000 characters needs new pages, so this write fails as it would on a
            // full disk.
            LimitPages(file.Connection, 1);
            store.SetString("PORTRAIT", portrait);
            Assert.Contains("could not be saved", notices.Take());
            store.SetInt("COINS", 5);
            Assert.Null(notices.Take());
            // The value is still served to the running game although the file could not take it.
            Assert.Equal(portrait, store.GetString("PORTRAIT"));

            LimitPages(file.Connection, 100_000);
            // This small write, the first with room again, must also bring the portrait to the
            // file. Reopening proves it, since nothing in memory can answer there.
            store.SetInt("COINS", 6);
        }

        using var reopened = StoreFile.Open(path, _game.Log, notices);
        Assert.Equal(portrait, new Preferences(reopened).GetString("PORTRAIT"));
    }

    [Fact]
    public void A_stored_picture_comes_back_and_other_texts_give_none()
    {
        ExtensionMethods.WriteTextureToPreferences("GOOD", Texture.Solid(3, 2, Color.Hex(0x123456)));
        Store.SetString("TEXT", "not Base64!");
        Store.SetString("BYTES", "AAECAw==");

        Assert.Equal(3, ExtensionMethods.ReadTextureFromPreferences("GOOD")!.Width);
        // Three ways to have no picture: text that is not Base64, Base64 whose bytes are no
        // picture, and a key without a value.
        Assert.All(["TEXT", "BYTES", "MISSING"], key => Assert.Null(ExtensionMethods.ReadTextureFromPreferences(key)));
    }

    /// <summary>
    /// SQLite does not set this limit below the present size of the file, so 1 means that it may
    /// not grow. The limit belongs to the connection and is not stored.
    /// </summary>
    private static void LimitPages(SqliteConnection connection, int pages)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA max_page_count = {pages}";
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// The defaults let a record with an unusable member still be built: Age given as a list leaves
    /// Pet("Rex") with Age 0.
    /// </summary>
    private sealed record Pet(string Name = "", int Age = 0);
}
