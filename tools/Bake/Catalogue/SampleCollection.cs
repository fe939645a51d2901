/*
 * Makes a ranking and a Stacks list from one seed. The constructor builds a weighted pool for each
 * trait slot, then draws the ranked avatars and after them the Stacks ones; NewLook refuses a
 * combination that either list already has. Pools, looks and tokens all take their numbers from
 * the one _random, so reordering these steps changes the sample that a seed gives.
 */
using System.Globalization;
using Avatar.Records;
using Avatar.Traits;
using StxJson;

namespace Bake.Catalogue;

/// <summary>A made-up collection in the form of a real one's files: no two avatars alike, ranked by rarity.</summary>
internal sealed class SampleCollection
{
    private const int RankedCount = 8660;
    private const int StacksCount = 200;
    private const string MarketBase = "https://market.example.com/zephlin/";

    private readonly RandomSource _random;
    private readonly TraitPool[] _pools;
    private readonly HashSet<string> _drawn = [];

    public SampleCollection(int seed, IReadOnlyList<string> backgrounds)
    {
        _random = new RandomSource(seed);
        _pools =
        [
            new(TraitType.Background, backgrounds, filledShare: 1, _random),
            new(TraitType.Body, OrvexStringData.bodyListBuild, filledShare: 1, _random),
            new(TraitType.Face, OrvexStringData.faceListBuild, filledShare: 1, _random),
            new(TraitType.Hat, OrvexStringData.hatListBuild, filledShare: 0.85f, _random),
            new(TraitType.Weapon, OrvexStringData.weaponListBuild, filledShare: 0.7f, _random),
            new(TraitType.Neck, OrvexStringData.neckListBuild, filledShare: 0.4f, _random),
            new(TraitType.Waist, OrvexStringData.waistListBuild, filledShare: 0.35f, _random),
            new(TraitType.Back, OrvexStringData.backListBuild, filledShare: 0.15f, _random),
        ];
        var ranked = Draw(RankedCount);
        Ranks = new ZephlinRanks("Zephlin (sample)", ranked);
        Stacks = new Root([.. Draw(StacksCount).Select(ToStacks)]);
    }

    public ZephlinRanks Ranks { get; }
    public Root Stacks { get; }

    /// <summary>
    /// CatalogueBuilder rejects a Stacks name without a '#' and a number, so the id goes there.
    /// </summary>
    private static StxDatum ToStacks(Ranking entry)
    {
        var name = $"Stacks Zephlin #{entry.Id}";
        var attributes = entry.Traits!.Select(trait => new StxJson.Attribute(trait!.TraitType, trait.TraitValue));
        return new StxDatum(name, new NftProperties(name, entry.Rank, [.. attributes]));
    }

    /// <summary>
    /// All looks are drawn before any is scored, because a score depends on how many avatars in
    /// this batch wear the trait. Ranks follow falling score, with equal scores kept in id order,
    /// and the list then returns to id order.
    /// </summary>
    private List<Ranking> Draw(int count)
    {
        var looks = Enumerable.Range(0, count).Select(_ => NewLook()).ToList();
        var wearers = looks.SelectMany(look => look).CountBy(trait => trait).ToDictionary();
        return
        [
            .. looks.Select((look, index) => Describe(index + 1, [.. look.Select(Score)]))
                .OrderByDescending(entry => entry.TotalRarityScore)
                .Select((entry, index) => entry with { Rank = index + 1 })
                .OrderBy(entry => entry.Id),
        ];

        // A trait worn by 866 of 8660 avatars scores 10, one worn by a single avatar 8660.
        Trait Score((TraitType Slot, string Value) trait) =>
            new(wearers[trait], trait.Slot.ToString(), TitleCase(trait.Value), Math.Round((double)count / wearers[trait], 2));
    }

    /// <summary>
    /// ToTitleCase leaves words in capitals alone, so they are lowered first: GOLDEN SWORD becomes
    /// Golden Sword.
    /// </summary>
    private static string TitleCase(string value) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(value.ToLowerInvariant());

    private Ranking Describe(int id, Trait[] traits)
    {
        var token = "0x" + string.Concat(Enumerable.Range(0, 16).Select(_ => $"{_random.Range(0, 0x10000):x4}"));
        return new Ranking(id, Rank: 0, token, Math.Round(traits.Sum(trait => trait.TraitRarityScore), 2), MarketBase + id,
            traits);
    }

    private (TraitType Slot, string Value)[] NewLook()
    {
        // Draws again until the look is new, so the pools must offer at least 8860 combinations
        // for the loop to end. Unfilled slots are left out of the look.
        while (true)
        {
            var look = _pools.Select(pool => (pool.Slot, Value: pool.Draw())).Where(trait => trait.Value != "").ToArray();
            if (_drawn.Add(string.Join('|', look)))
                return look;
        }
    }

    /// <summary>
    /// The values of one slot, each with its own weight: the commonest comes forty times as often as the rarest.
    /// </summary>
    private sealed class TraitPool(TraitType slot, IReadOnlyList<string> values, float filledShare, RandomSource random)
    {
        private const int RarityRatio = 40;

        /// <summary>
        /// After a random shuffle, a value's place sets its number of tickets, from 1 up to 40 with
        /// fractions cut off: five values get 1, 10, 20, 30 and 40. At least two values are needed,
        /// since the divisor is their count less one.
        /// </summary>
        private readonly string[] _tickets =
        [
            .. values.OrderBy(_ => random.Range(0f, 1f)).SelectMany((value, place) =>
                Enumerable.Repeat(value, (int)float.Lerp(1, RarityRatio, place / (values.Count - 1f)))),
        ];

        public TraitType Slot => slot;

        public string Draw() => random.Chance(filledShare) ? _tickets[random.Range(0, _tickets.Length)] : "";
    }
}
