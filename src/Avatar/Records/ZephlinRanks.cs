using System.Text.Json.Serialization;

namespace Avatar.Records;

/// <summary>The collection's ranking file.</summary>
public sealed record ZephlinRanks(
    [property: JsonPropertyName("name")] string? Name,
    [property: JsonPropertyName("rankings")] IReadOnlyList<Ranking?>? Rankings);

/// <summary>One ranked avatar of the main collection.</summary>
public sealed record Ranking(
    int Id, int Rank, string? TokenId, double TotalRarityScore, string? MarketplaceUrl, IReadOnlyList<Trait?>? Traits);

/// <summary>One trait of a ranked avatar, with how many avatars share it.</summary>
public sealed record Trait(int TraitCount, string? TraitType, string? TraitValue, double TraitRarityScore);
