using Avatar.Nicknames;
using Avatar.Traits;

namespace Avatar.Records;

/// <summary>
/// An authored avatar, as its file in the content has it. Shared by all: <see cref="CreateData"/> gives one to change.
/// Its picture is its portrait (<see cref="Rig.FigurePictures.Portrait"/>), drawn when it is wanted.
/// </summary>
public sealed class ZephlinConfig
{
    public string BodyChoice { get; init; } = "";
    public string FaceChoice { get; init; } = "";
    public string HatChoice { get; init; } = "";
    public string WeaponChoice { get; init; } = "";
    public string BackChoice { get; init; } = "";
    public string WaistChoice { get; init; } = "";
    public string NeckChoice { get; init; } = "";

    public string Back => Optional(BackChoice);
    public string Body => BodyChoice;
    public string Face => FaceChoice;
    public string Hat => Optional(HatChoice);
    public string Neck => Optional(NeckChoice);
    public string Weapon => Optional(WeaponChoice);
    public string Waist => Optional(WaistChoice);

    public string ID { get; init; } = "";
    public string Background { get; init; } = "";
    public int Rank { get; init; } = ZephlinData.Unranked;
    public string MarketUrl { get; init; } = "";
    public string TokenID { get; init; } = "";
    public string Name { get; init; } = "";
    public bool isHonorary { get; init; }
    public bool isOG { get; init; }
    public bool isCelebratory { get; init; }
    public bool isAirdrop { get; init; }
    public bool isGME { get; init; }
    public string AttachedBoy { get; init; } = "";
    public string SecondaryBoy { get; init; } = "";
    public ZephlinCollectionEnum CollectionName { get; init; }
    public string Utility { get; init; } = "";

    /// <summary>Whether the cannon game's prize draw can grant this character.</summary>
    public bool isLotteryAble { get; init; } = true;

    /// <summary>The name to show: the player's nickname for this character, or else its own.</summary>
    public string RealName => CannonNicknameDatabaser.NameOr(ID, Name);

    public ZephlinData CreateData() => new()
    {
        Back = Back,
        Body = Body,
        Face = Face,
        Hat = Hat,
        Neck = Neck,
        Weapon = Weapon,
        Waist = Waist,
        Background = Background,
        ID = ID,
        isHonorary = isHonorary,
        isOG = isOG,
        isCelebratory = isCelebratory,
        isAirdrop = isAirdrop,
        isGME = isGME,
        Rank = Rank,
        MarketUrl = MarketUrl,
        TokenID = TokenID,
        name = Name,
        AttachedBoy = AttachedBoy,
        SecondaryBoy = SecondaryBoy,
        CollectionName = CollectionName,
        Utility = Utility,
    };

    private static string Optional(string choice) => choice == OrvexStringData.None ? "" : choice;
}
