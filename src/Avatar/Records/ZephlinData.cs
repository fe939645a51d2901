using System.Globalization;
using System.Text.Json.Serialization;
using Avatar.Nicknames;
using Engine.Graphics;
using StxJson;

namespace Avatar.Records;

/// <summary>One avatar: the eight traits that it is assembled from, and who it is in the collection.</summary>
/// <remarks>The fields' names and their order are the stored form of a lab-built avatar.</remarks>
public sealed class ZephlinData
{
    public const int Unranked = -1;
    public const int IconicRank = -1000;

    /// <summary>The eight slots, in the order of their fields.</summary>
    public static readonly IReadOnlyList<TraitType> Slots =
    [
        TraitType.Back, TraitType.Body, TraitType.Face, TraitType.Hat,
        TraitType.Neck, TraitType.Weapon, TraitType.Waist, TraitType.Background,
    ];

    public string Back = "";
    public string Body = "";
    public string Face = "";
    public string Hat = "";
    public string Neck = "";
    public string Weapon = "";
    public string Waist = "";
    public string Background = "";
    public string ID = "UNSET";
    public bool isHonorary;
    public bool isOG;
    public bool isCelebratory;
    public bool isAirdrop;
    public bool isGME;
    public int Rank = Unranked;
    public string MarketUrl = "";
    public string TokenID = "";
    public string name = "";
    public string AttachedBoy = "";
    public string SecondaryBoy = "";
    public ZephlinCollectionEnum CollectionName;
    public string Utility = "";

    [JsonConverter(typeof(UnstoredPicture))]
    public Texture? ProfileImage;

    public ZephlinData() { }

    public ZephlinData(Ranking ranking)
    {
        ID = ranking.Id.ToString(CultureInfo.InvariantCulture);
        name = "Zephlin #" + ID;
        (Rank, MarketUrl, TokenID, isOG) = (ranking.Rank, ranking.MarketplaceUrl ?? "", ranking.TokenId ?? "", true);
        foreach (var trait in ranking.Traits ?? [])
            SetByName(trait?.TraitType, trait?.TraitValue);
    }

    public ZephlinData(StxDatum datum, string marketBase)
    {
        name = ID = datum.NftName ?? "";
        TokenID = ID.Split('#').ElementAtOrDefault(1) ?? "";
        (Rank, MarketUrl, isOG) = (datum.NftProperties?.Rank ?? Unranked, marketBase + TokenID, true);
        CollectionName = ZephlinCollectionEnum.STX;
        foreach (var attribute in datum.NftProperties?.Attributes ?? [])
            SetByName(attribute?.Trait, attribute?.Value);
    }

    /// <summary>The name to show: the player's nickname for this avatar, or else its own.</summary>
    [JsonIgnore]
    public string Name
    {
        get => CannonNicknameDatabaser.NameOr(ID, name);
        set => name = value;
    }

    /// <summary>Whether the avatar has a place in the ranking, or stands above it.</summary>
    [JsonIgnore]
    public bool IsRanked => Rank is > 0 or IconicRank;

    /// <summary>The trait in one of the <see cref="Slots"/>.</summary>
    public ref string this[TraitType slot]
    {
        get
        {
            switch (slot)
            {
                case TraitType.Back: return ref Back;
                case TraitType.Body: return ref Body;
                case TraitType.Face: return ref Face;
                case TraitType.Hat: return ref Hat;
                case TraitType.Neck: return ref Neck;
                case TraitType.Weapon: return ref Weapon;
                case TraitType.Waist: return ref Waist;
                case TraitType.Background: return ref Background;
                default: throw new ArgumentOutOfRangeException(nameof(slot), slot, "This is no slot of an avatar.");
            }
        }
    }

    /// <summary>Whether all eight traits are the same, whoever the two avatars are.</summary>
    public bool IsIdentical(ZephlinData other) =>
        (Back, Body, Face, Hat, Neck, Weapon, Waist, Background)
        == (other.Back, other.Body, other.Face, other.Hat, other.Neck, other.Weapon, other.Waist, other.Background);

    public ZephlinData Copy() => (ZephlinData)MemberwiseClone();

    private void SetByName(string? slotName, string? value)
    {
        if (Slots.FirstOrDefault(slot => slot.ToString() == slotName) is not TraitType.None and var named)
            this[named] = (value ?? "").ToUpperInvariant();
    }
}
