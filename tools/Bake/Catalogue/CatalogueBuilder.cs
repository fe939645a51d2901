/*
 * Turns the ranking entries and then the Stacks entries into avatars and appends them to those of
 * the presets. Parse, FromRanking and FromStacks answer bad input with a BakeException that names
 * the file or entry. CheckCompanions runs last, since an avatar may name a companion from any of
 * the three sources.
 */
using System.Text.Json;
using Avatar.Catalogue;
using Avatar.Records;

namespace Bake.Catalogue;

/// <summary>Joins the presets and the two collection files into one catalogue, and rejects what the game could not use.</summary>
internal sealed class CatalogueBuilder(string stacksMarketBase, Action<string> log)
{
    public ZephlinRankingData ReadRanking(IEnumerable<ZephlinConfig> presets, string rankingJson, string stacksJson)
    {
        var avatars = presets.Select(preset => preset.CreateData()).ToList();

        var rankings = Parse<ZephlinRanks>(rankingJson, "ranking")?.Rankings
            ?? throw new BakeException("The ranking file has no \"rankings\".");
        avatars.AddRange(rankings.Select(FromRanking));
        log($"Loaded {avatars.Count} boys");

        var stacks = Parse<StxJson.Root>(stacksJson, "Stacks")?.StxData
            ?? throw new BakeException("The Stacks file has no \"stxData\".");
        avatars.AddRange(stacks.Select(FromStacks));
        log($"After STX boys, we have {avatars.Count} boys");
        log($"We added: {stacks.Count}");

        CheckCompanions(avatars);
        return new ZephlinRankingData(avatars);
    }

    /// <summary>
    /// Gives null when the JSON is the literal null, which the callers then report like a missing
    /// list.
    /// </summary>
    private static T? Parse<T>(string json, string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException mistake)
        {
            throw new BakeException($"The {file} file cannot be read: {mistake.Message}");
        }
    }

    /// <summary>
    /// An empty entry has no Id to report, so it is named by its position, counted from 1.
    /// </summary>
    private static ZephlinData FromRanking(Ranking? entry, int index) => entry switch
    {
        null => throw new BakeException($"Ranking entry number {index + 1} is empty."),
        { Traits: null or [] } => throw new BakeException($"Ranking entry {entry.Id} has no \"Traits\"."),
        { TokenId: null or "" } => throw new BakeException($"Ranking entry {entry.Id} has no \"TokenId\"."),
        _ => new ZephlinData(entry),
    };

    private ZephlinData FromStacks(StxJson.StxDatum? entry, int index)
    {
        if (entry?.NftName is not { } name)
            throw new BakeException($"Stacks entry number {index + 1} has no \"nftName\".");
        if (entry.NftProperties?.Attributes is null or [])
            throw new BakeException($"Stacks entry \"{name}\" has no \"attributes\".");
        // The token is tested only after construction, since the constructor works it out from the
        // entry.
        return new ZephlinData(entry, stacksMarketBase) is { TokenID.Length: > 0 } avatar
            ? avatar
            : throw new BakeException($"Stacks entry \"{name}\" has no '#' with a number after it.");
    }

    private static void CheckCompanions(List<ZephlinData> avatars)
    {
        // Several avatars may share a token, on which ToDictionary alone would throw. The first in
        // the list is kept, so a preset goes before a ranked entry.
        var byToken = avatars.DistinctBy(avatar => avatar.TokenID).ToDictionary(avatar => avatar.TokenID);
        foreach (var avatar in avatars)
        {
            if (avatar.AttachedBoy != "" && !byToken.ContainsKey(avatar.AttachedBoy))
                throw new BakeException($"Preset \"{avatar.name}\" comes with the unknown avatar \"{avatar.AttachedBoy}\".");

            // Follows the chain of partners to its end. If A has partner B and B has partner A,
            // met takes A, then B, and refuses the second A, which stops an otherwise endless
            // walk. The check for an unknown partner must come before the loop's step, which looks
            // that partner up in byToken.
            var met = new HashSet<string>();
            for (var link = avatar; link.SecondaryBoy != ""; link = byToken[link.SecondaryBoy])
            {
                if (!byToken.ContainsKey(link.SecondaryBoy))
                    throw new BakeException($"Preset \"{link.name}\" has the unknown partner \"{link.SecondaryBoy}\".");
                if (!met.Add(link.TokenID))
                    throw new BakeException($"The partners of preset \"{link.name}\" form a ring.");
            }
        }
    }
}
