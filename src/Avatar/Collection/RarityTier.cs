/*
 * Turns a rank into a named, coloured tier by taking the first band whose last rank is not
 * exceeded.
 */
using Avatar.Records;

namespace Avatar.Collection;

/// <summary>A band of ranks, with the name and the colour that it is shown in.</summary>
public sealed record RarityTier(string Name, int LastRank, Color Color)
{
    private static readonly RarityTier Iconic = new("Iconic", ZephlinData.IconicRank, Color.Hex(0x4FE3E0));

    /// <summary>
    /// Must stay in ascending order of LastRank: rank 87 passes over 86 and stops at 433,
    /// Transcendent. The int.MaxValue band guarantees a match.
    /// </summary>
    private static readonly RarityTier[] Bands =
    [
        new("Common", 0, Color.Hex(0xC4BEDF)),
        new("Godlike", 86, Color.Hex(0xFFD23E)),
        new("Transcendent", 433, Color.Hex(0xFF7A85)),
        new("Mythical", 866, Color.Hex(0xFF8FD8)),
        new("Legendary", 1732, Color.Hex(0xFFA94D)),
        new("Epic", 3464, Color.Hex(0xB592FF)),
        new("Rare", 5196, Color.Hex(0x6DB8FF)),
        new("Uncommon", 6928, Color.Hex(0x66DB9A)),
        new("Common", int.MaxValue, Color.Hex(0xB4C0D6)),
    ];

    /// <summary>
    /// Iconic is tested first, because its rank would otherwise fall into a band.
    /// </summary>
    public static RarityTier Of(int rank) => rank == ZephlinData.IconicRank ? Iconic : Bands.First(band => rank <= band.LastRank);
}
