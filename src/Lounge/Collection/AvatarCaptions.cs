/*
 * Derives from an avatar's record the captions, the list colour and the two flags that decide
 * which actions the interface offers. They are extension properties worked out at each read, so
 * nothing is stored here. A caption that does not apply is the empty string, which AvatarCard
 * takes as the sign to hide its label.
 */
using Avatar.Collection;
using Avatar.Records;
using static Avatar.Records.ZephlinCollectionEnum;

namespace Lounge.Collection;

/// <summary>What the browser says of an avatar, and what it offers for it.</summary>
public static class AvatarCaptions
{
    extension(ZephlinData avatar)
    {
        /// <summary>The colour of its rank or, without one, of its sub-collection.</summary>
        public Color ListColor => avatar.IsRanked ? DatabaseLoaders.GetColorFromRank(avatar.Rank) : Color.Hex(avatar.CollectionName switch
        {
            Honorary => 0xFFE08Au,
            Celebratory => 0xFFA8C8,
            Airdrop => 0x9CD8FF,
            Trelmo => 0xB4E68A,
            Tavimor => 0xFFBE94,
            Fizzet => 0xF5A8FF,
            Zephlin => 0xB9A8FF,
            Voxel => 0x86E8D6,
            _ => 0xC4BEDF,
        });

        // The arms are tried from the top, so the ranked ones must stay first, with STX before the
        // general case. An unranked avatar of a sub-collection without an arm gets no caption.
        public string CollectionCaption => (avatar.IsRanked, avatar.CollectionName) switch
        {
            (true, STX) => "STX OG Zephlin",
            (true, _) => "OG Zephlin",
            (_, Honorary or Celebratory or Trelmo or Tavimor) => avatar.CollectionName.ToString(),
            (_, Airdrop) => "AirDrop",
            (_, Fizzet) => "FIZZET! New Frens",
            _ => "",
        };

        // Rank 12 gives "Rank #12", a ranked avatar whose rank is 0 gives "Rank ∞", and an
        // unranked one gives nothing.
        public string RankCaption => avatar.Rank > 0 ? $"Rank #{avatar.Rank}" : avatar.IsRanked ? "Rank ∞" : "";

        public string Disclaimer =>
            avatar.CollectionName == Tavimor ? "Tavimor collaboration assets may only be used for non-commercial purposes." : "";

        public bool HasClip => avatar is { CollectionName: OG, TokenID: not CatalogueKeys.Demo };
        public bool HasDownload => avatar is { CollectionName: OG or STX, TokenID: not CatalogueKeys.Demo };
    }
}
