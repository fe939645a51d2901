/*
 * Checks that nicknames override avatar names, last across restarts and can be withdrawn, and that
 * text which cannot be read is backed up before it is overwritten.
 */
using Avatar.Nicknames;
using Avatar.Records;
using Platform.Stores;

namespace Avatar.Tests.Nicknames;

public sealed class NicknameTests
{
    [Fact]
    public void A_nickname_stands_for_the_name_across_restarts_until_it_is_taken_back()
    {
        using var world = new PlatformWorld();
        var avatar = new ZephlinData { ID = "42", Name = "Zephlin #42" };
        world.Spawn(new CannonNicknameDatabaser()).SetName("42", "Biscuit");

        world.Restart();
        // No nickname store is spawned yet, so the avatar falls back to its own name. The same
        // object shows the nickname as soon as one is, since the name is looked up on reading.
        Assert.Equal("Zephlin #42", avatar.Name);
        var store = world.Spawn(new CannonNicknameDatabaser());
        Assert.Equal("Biscuit", avatar.Name);

        store.SetName("42", "");
        Assert.Equal("Zephlin #42", avatar.Name);
        // Taking a nickname back keeps its entry, with an empty text.
        Assert.Equal("""{"Nicknames":[{"CharID":"42","NickName":""}]}""", SaveStore.Current.GetString("NICKNAMES"));
    }

    [Fact]
    public void Unreadable_nicknames_outlive_the_next_save()
    {
        using var world = new PlatformWorld();
        SaveStore.Current.SetString("NICKNAMES", "not a list");

        world.Spawn(new CannonNicknameDatabaser()).SetName("42", "Biscuit");

        Assert.Equal("not a list", SaveStore.Current.GetString(KeyValueStore.BackupKey("NICKNAMES")));
    }
}
