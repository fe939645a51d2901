/*
 * Feeds ReadRanking with presets, a ranking text and a stacks text, and checks the catalogue that
 * it joins from them in that order. Faulty input must end in an exception whose message names the
 * entry, so that whoever edits the data can find it. The last test reads the catalogue already
 * baked into the shared content and holds it against the presets as they are now.
 */
using Avatar.Catalogue;
using Avatar.Records;
using Bake.Catalogue;
using Engine.Content;
using Platform.Records;

namespace Bake.Tests;

public sealed class CatalogueBuilderTests
{
    /// <summary>
    /// With this and NoStacks a test can leave a source empty and so blame a failure on the other.
    /// </summary>
    private const string NoRankings = """{"rankings":[]}""";
    private const string NoStacks = """{"stxData":[]}""";

    /// <summary>
    /// The address given here, followed by the token number, becomes the MarketUrl of a stacks
    /// avatar.
    /// </summary>
    private readonly CatalogueBuilder _builder = new("https://stacks.example/", _ => { });

    [Fact]
    public void Presets_ranked_and_stacks_avatars_come_back_from_the_baked_resource()
    {
        var preset = new ZephlinConfig { TokenID = "DEMO", HatChoice = "NONE", BodyChoice = "SUIT", Utility = "Lab", isGME = true };
        // The input shows the conversions: "Red Cap" is put in upper case, the trait type "neck"
        // is ignored because of its small letter, and the stacks token "7" is what follows the #
        // in the name.
        var built = _builder.ReadRanking(
            [preset],
            """
            {"rankings":[{"Id":42,"Rank":7,"TokenId":"0x2a","MarketplaceUrl":"https://m.example/42","Traits":[
              {"TraitType":"Hat","TraitValue":"Red Cap"},{"TraitType":"neck","TraitValue":"Ignored"}]}]}
            """,
            """{"stxData":[{"nftName":"Zephlin #7","nftProperties":{"rank":3,"attributes":[{"trait":"Body","value":"Monk"}]}}]}""");
        var packed = new MemoryStream();
        built.Write(packed);

        // Reads from a new stream over the written bytes, so the result depends on neither the
        // position nor the state of the first one.
        var read = ZephlinRankingData.Read(new MemoryStream(packed.ToArray())).CachedDodedude;

        // Comparing the JSON covers every field it writes; the lines below then check chosen
        // values, such as the hat "NONE" that has become an empty string.
        Assert.Equal(Json.Write(built.CachedDodedude), Json.Write(read));
        Assert.True(read[0] is { TokenID: "DEMO", Hat: "", Body: "SUIT", Utility: "Lab", isGME: true });
        Assert.True(read[1] is { ID: "42", name: "Zephlin #42", Rank: 7, TokenID: "0x2a", Hat: "RED CAP", Neck: "", isOG: true });
        Assert.True(read[2] is { ID: "Zephlin #7", TokenID: "7", Body: "MONK", MarketUrl: "https://stacks.example/7" });
        Assert.Equal(ZephlinCollectionEnum.STX, read[2].CollectionName);
    }

    /// <summary>
    /// An entry is named by its Id or its nftName. A text that is not JSON has no entry to name, so
    /// the message names the file instead.
    /// </summary>
    [Theory]
    [InlineData("""{"rankings":[{"Id":42,"TokenId":"a"}]}""", NoStacks, "42")]
    [InlineData(NoRankings, """{"stxData":[{"nftName":"Bare #7","nftProperties":{}}]}""", "Bare #7")]
    [InlineData(NoRankings, """{"stxData":[{"nftName":"Nameless","nftProperties":{"attributes":[{}]}}]}""", "Nameless")]
    [InlineData("{", NoStacks, "ranking file")]
    public void A_broken_entry_is_rejected_by_name(string ranking, string stacks, string named) =>
        Assert.Contains(named, Assert.Throws<BakeException>(() => _builder.ReadRanking([], ranking, stacks)).Message);

    [Theory]
    [InlineData("nobody", "", "\"Ann\" comes with the unknown")]
    [InlineData("", "nobody", "\"Ann\" has the unknown partner")]
    [InlineData("", "ben", "\"Ann\" form a ring")]
    public void A_preset_with_impossible_company_is_rejected_by_name(string attached, string partner, string complaint)
    {
        // Company is given by TokenID, while the complaint uses the Name. An empty string means
        // none. Ben always points to Ann, so Ann choosing "ben" closes the ring ann, ben, ann.
        ZephlinConfig[] presets =
        [
            new() { Name = "Ann", TokenID = "ann", AttachedBoy = attached, SecondaryBoy = partner },
            new() { Name = "Ben", TokenID = "ben", SecondaryBoy = "ann" },
        ];

        Assert.Contains(complaint, Assert.Throws<BakeException>(() => _builder.ReadRanking(presets, NoRankings, NoStacks)).Message);
    }

    [Fact]
    public void A_preset_may_only_choose_from_the_vocabulary() =>
        Assert.Contains("SOMBRERO", Assert.Throws<ContentException>(() => Presets.Parse("HatChoice: SOMBRERO", "a.yaml")).Message);

    [Fact]
    public void The_baked_catalogue_holds_the_presets_as_they_stand_and_no_two_ranked_avatars_alike()
    {
        var baked = ZephlinRankingData.Load(TestWorld.SharedContent)!.CachedDodedude;
        var presets = TestWorld.SharedContent.LoadPresets(Presets.BuiltInFolder).Select(preset => preset.CreateData()).ToList();
        // The presets come first in the catalogue, so skipping as many as there are now leaves the
        // ranked avatars. This holds only if the bake is up to date, which the next check proves.
        var ranked = baked.Skip(presets.Count).ToList();

        Assert.Equal(Json.Write(presets), Json.Write(baked.Take(presets.Count).ToList()));
        Assert.Distinct(baked.Select(avatar => avatar.TokenID));
        // The traits of all slots are joined into one string, so two avatars are alike only if
        // every slot agrees. Presets are not held to this rule, though their tokens must be unique
        // too.
        Assert.Distinct(ranked.Select(avatar => string.Join('|', ZephlinData.Slots.Select(slot => avatar[slot]))));
        Assert.DoesNotContain(baked, avatar => avatar.MarketUrl == "");
    }
}
