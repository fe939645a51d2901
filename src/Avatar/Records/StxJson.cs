using System.Text.Json.Serialization;

namespace StxJson;

/// <summary>The file of the Stacks collection.</summary>
public sealed record Root([property: JsonPropertyName("stxData")] IReadOnlyList<StxDatum?>? StxData);

/// <summary>One Stacks avatar. Its name ends in '#' and its number.</summary>
public sealed record StxDatum(
    [property: JsonPropertyName("nftName")] string? NftName,
    [property: JsonPropertyName("nftProperties")] NftProperties? NftProperties);

/// <summary>The rank and the traits of a Stacks avatar.</summary>
public sealed record NftProperties(
    [property: JsonPropertyName("name")] string? Name,
    [property: JsonPropertyName("rank")] int Rank,
    [property: JsonPropertyName("attributes")] IReadOnlyList<Attribute?>? Attributes);

/// <summary>One trait of a Stacks avatar.</summary>
public sealed record Attribute(
    [property: JsonPropertyName("trait")] string? Trait,
    [property: JsonPropertyName("value")] string? Value);
