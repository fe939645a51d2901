/*
 * Checks the avatar database: which avatars the held tokens select, how they are counted and
 * classified, which traits the lab may use, and how lab avatars are saved. Open gives a new
 * database the shared catalogue and then loads the held tokens. Lab avatars are kept in the
 * preferences, so they come back after a restart, while held tokens must be loaded again.
 */
using Avatar.Catalogue;
using Avatar.Collection;
using Avatar.Records;
using Platform.Stores;
using static Avatar.Records.ZephlinCollectionEnum;

namespace Avatar.Tests.Collection;

public sealed class DatabaseLoadersTests : IDisposable
{
    /// <summary>
    /// Shared by the tests, so a database has to work on copies of these records. The trailing
    /// space in the face and the space in the background are there to be normalised, and og brings
    /// trick along through AttachedBoy.
    /// </summary>
    private static readonly ZephlinRankingData Catalogue = new(
    [
        new() { TokenID = "og", ID = "1", Body = "SUIT", Face = "sad ", Background = "DEEP SEA", AttachedBoy = "trick", MarketUrl = "page" },
        new() { TokenID = "trick", name = "Trick", Body = "ZOMBIE", CollectionName = Celebratory },
        new() { TokenID = "guest", Body = "MONKEY", CollectionName = Tavimor },
    ]);

    private readonly PlatformWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Rank 86 is the last Godlike one. Ranks 7000 and 0 both fall to Common, while -1000 has a
    /// tier of its own.
    /// </summary>
    [Theory]
    [InlineData(86, "Godlike")]
    [InlineData(87, "Transcendent")]
    [InlineData(6928, "Uncommon")]
    [InlineData(7000, "Common")]
    [InlineData(0, "Common")]
    [InlineData(-1000, "Iconic")]
    public void A_rank_falls_in_its_tier(int rank, string tier) => Assert.Equal(tier, DatabaseLoaders.GetTierFromRank(rank));

    [Fact]
    public void Held_tokens_select_their_avatars_with_those_attached_and_replace_the_last_collection()
    {
        var database = Open(new NftBaseData("guest", 5));

        // Replaces the guest count of 5 with 1. The unknown and the empty token select nothing.
        database.LoadPlayerCollection([new("og", 3), new("unknown", 1), new("", 1), new("guest", 1)]);

        Assert.Equal(["og", "trick", "guest"], database.OwnedBoys.Select(avatar => avatar.TokenID));
        // The classified numbers are positions in OwnedBoys, where guest comes third.
        Assert.Equal([2], database.ClassifiedBoys[Tavimor]);
        Assert.Equal([3, 1, 0], new[] { "og", "guest", "unknown" }.Select(database.GetBoyCount));
        // Trick is there only because og brings it, so it counts only when the flag is true.
        Assert.Equal((0, 1), (database.GetBoyCountPerCollection(Celebratory, false), database.GetBoyCountPerCollection(Celebratory, true)));
    }

    [Fact]
    public void Only_ranked_and_honorary_avatars_lend_their_traits_to_the_lab()
    {
        var database = Open(new NftBaseData("og", 1), new NftBaseData("guest", 1));

        // The attached trick and the guest lend nothing, so ZOMBIE and MONKEY are missing. Traits
        // come out in capitals without spaces, and a slot nobody fills gives an empty string.
        Assert.Equal(["SUIT"], database.OwnerParts[TraitType.Body]);
        Assert.Equal(["SAD"], database.OwnerParts[TraitType.Face]);
        Assert.Equal("DEEPSEA", database.GetRandomTrait(TraitType.Background, includeNone: false));
        Assert.Equal("", database.GetRandomTrait(TraitType.Hat, includeNone: false));
    }

    [Fact]
    public void A_token_listed_twice_keeps_its_first_count() =>
        Assert.Equal(3, Open(new NftBaseData("og", 3), new NftBaseData("og", 9)).GetBoyCount("og"));

    /// <summary>
    /// Spaces in the background make no difference, but the case of the body does. The answer is
    /// the ID of the copied avatar, or empty if there is none.
    /// </summary>
    [Theory]
    [InlineData("SUIT", "DEEP SEA", "1")]
    [InlineData("SUIT", "DEEPSEA", "1")]
    [InlineData("Suit", "DEEPSEA", "")]
    public void A_lab_build_that_copies_a_known_avatar_is_found_out(string body, string background, string copied) =>
        Assert.Equal(copied, Open().ValidateBoy(new ZephlinData { Body = body, Face = "sad ", Background = background }).BoyName);

    [Fact]
    public void A_lab_avatar_is_stored_field_by_field_and_leads_the_collection_after_a_restart()
    {
        var built = new ZephlinData { Body = "WOOD", ID = "Oak", Name = "Oak", TokenID = "ab12", CollectionName = Voxel };
        var database = Open();
        database.MintDezovEvo(built);
        // The copy has the same token, so it must not be stored a second time.
        database.MintDezovEvo(built.Copy());

        // Pins field names, order and defaults of the saved text. The later pieces begin with a
        // space because a raw string cannot open with a quote right after its delimiter; Trim
        // removes it again.
        Assert.Equal(
            """{"GeneratedBoys":[{"Back":"","Body":"WOOD","Face":"","Hat":"","Neck":"","Weapon":"","Waist":"","Background":"","ID":"Oak","""
            + """ "isHonorary":false,"isOG":false,"isCelebratory":false,"isAirdrop":false,"isGME":false,"Rank":-1,"MarketUrl":"",""".Trim()
            + """ "TokenID":"ab12","name":"Oak","AttachedBoy":"","SecondaryBoy":"","CollectionName":8,"Utility":"",""".Trim()
            + """ "ProfileImage":{"instanceID":0}}]}""".Trim(),
            Preferences.Current.GetString("RAZOZUR"));

        _world.Restart();
        database = Open(new NftBaseData("guest", 1));

        Assert.Equal(["ab12", "guest"], database.OwnedBoys.Select(avatar => avatar.TokenID));
        Assert.Equal([0], database.ClassifiedBoys[Voxel]);
        // A backup would mean that the saved text could not be read.
        Assert.False(Preferences.Current.HasKey(KeyValueStore.BackupKey("RAZOZUR")));
    }

    [Fact]
    public void Unreadable_lab_avatars_count_as_none_and_outlive_the_next_save()
    {
        Preferences.Current.SetString("RAZOZUR", "{\"GeneratedBoys\":[{");
        var database = Open();
        Assert.Empty(database.OwnedBoys);

        // Saving replaces the broken text, so that text must first move to the backup key.
        database.MintDezovEvo(new ZephlinData { TokenID = "new" });

        Assert.Equal("{\"GeneratedBoys\":[{", Preferences.Current.GetString(KeyValueStore.BackupKey("RAZOZUR")));
    }

    [Fact]
    public void A_world_changes_only_its_own_records()
    {
        Open().GetBoyData("og")!.Hat = "CROWN";

        Assert.Equal("", Catalogue.CachedDodedude[0].Hat);
    }

    private DatabaseLoaders Open(params NftBaseData[] held)
    {
        // The catalogue is set before Spawn, so the database has it from its start.
        var database = _world.Spawn(new DatabaseLoaders { CachedData = Catalogue });
        database.LoadPlayerCollection(held);
        return database;
    }
}
