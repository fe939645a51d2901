/*
 * For each slot, gathers the names that can be asked for from the fixed lists, the avatars in the
 * ranking data and the trait files themselves. Every name must then lead to the part of that name
 * and to a picture unlike any other in the slot. Listed and Found pick the list and the lookup
 * that belong to a slot.
 */
using Avatar.Catalogue;
using Avatar.Records;
using Avatar.Rig;
using Avatar.Traits;
using Harness;

namespace Avatar.Tests.Traits;

public sealed class TraitCoverageTests : IDisposable
{
    private readonly TestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(TraitType.Body)]
    [InlineData(TraitType.Face)]
    [InlineData(TraitType.Hat)]
    [InlineData(TraitType.Weapon)]
    [InlineData(TraitType.Back)]
    [InlineData(TraitType.Neck)]
    [InlineData(TraitType.Waist)]
    [InlineData(TraitType.Background)]
    public void Every_trait_file_reads_and_every_named_trait_has_art_of_its_own(TraitType slot)
    {
        var worn = ZephlinRankingData.Load(_game.World.Content)!.CachedDodedude.Select(avatar => avatar[slot]);
        // Except works on sets, so repeated names drop out along with the two that stand for an
        // empty slot.
        var names = Listed(slot).Concat(worn).Concat(AllTraits.Of(slot)).Except(["", OrvexStringData.None]).ToList();

        // Blanks are ignored on both sides, so "RED CAP" and "REDCAP" count as one. A lookup that
        // falls back gives another name, and a miss gives null; both fail.
        Assert.All(names, name => Assert.Equal(name.Replace(" ", ""), Found(slot, name)?.Replace(" ", "")));
        Assert.Distinct(AllTraits.Of(slot).Select(name => name.Replace(" ", "")));   // of two such files, one is never worn

        // Drawing an icon reads the part's file, so a mistake in any file of the folder shows here, with its name and line.
        var twins = names.DistinctBy(name => name.Replace(" ", ""))
            .GroupBy(name => Convert.ToBase64String(FigurePictures.Icon(slot, name)!.ToPng()))
            .Where(alike => alike.Count() > 1);
        // Names that differ only in blanks were merged first, or a trait would count as its own
        // twin. The pictures are grouped as Base64 text because strings compare by content, while
        // byte arrays compare by reference.
        Assert.Empty(twins.Select(alike => string.Join(" = ", alike)));
    }

    /// <summary>
    /// A slot without an arm of its own is answered from the backgrounds, here as in Found, so a
    /// new slot needs an arm in both.
    /// </summary>
    private static IEnumerable<string> Listed(TraitType slot) => slot switch
    {
        TraitType.Body => OrvexStringData.bodyList.Concat(OrvexStringData.bodyListBuild),
        TraitType.Face => OrvexStringData.faceList,
        TraitType.Hat => OrvexStringData.hatList,
        TraitType.Weapon => OrvexStringData.weaponList,
        TraitType.Back => OrvexStringData.backList,
        TraitType.Neck => OrvexStringData.neckList,
        TraitType.Waist => OrvexStringData.waistList,
        _ => BackgroundDatabase.Instance.BackgroundTypes,
    };

    /// <summary>The name of what a lookup gives, which is another where it falls back.</summary>
    private static string? Found(TraitType slot, string name) => slot switch
    {
        TraitType.Body => BodyDatabase.Instance.GetBodyDefinition(name)?.Name,
        TraitType.Face => FaceManager.Instance.Faces.Find(name)?.FaceName,
        TraitType.Hat => HatDatabase.Instance.GetHatDefinition(name)?.Name,
        TraitType.Weapon => WeaponDatabase.Instance.GetWeaponDefinition(name)?.Name,
        TraitType.Back => BackDatabase.Instance.GetBackDefinition(name)?.Name,
        TraitType.Neck => NeckDatabase.Instance.GetNeckDefinition(name)?.Name,
        TraitType.Waist => WaistDatabase.Instance.GetWaistDefinition(name)?.Name,
        _ => BackgroundDatabase.Instance.GetBackDefinition(name)?.BGName,
    };
}
