namespace Arcade.Cannon.Banners;

/// <summary>The state of the game, as far as it decides which banners show.</summary>
public sealed record BannerRules
{
    private const int MostBeforeOptional = 3;
    private const int MostBeforeDiscord = 2;
    private const int DiscordAge = 16;

    public bool HidesAds { get; init; }
    public bool HasVideo { get; init; }
    public bool CanOfferGift { get; init; }
    public bool IsFirstGift { get; init; }
    public bool CanRate { get; init; }
    public bool CanClaimMission { get; init; }
    public bool CanAffordDraw { get; init; }
    public int Age { get; init; }

    /// <summary>Whether the banner shows after <paramref name="shown"/> others; none where it stays as it is.</summary>
    public bool? Decide(BannerType type, int shown, RandomSource random) => type switch
    {
        BannerType.Video => !HidesAds && HasVideo,
        BannerType.Gift => CanOfferGift,
        BannerType.Rate => CanRate,
        BannerType.Mission => CanClaimMission,
        BannerType.NextGift when IsFirstGift => true,
        BannerType.Discord => HidesAds && Age >= DiscordAge && shown <= MostBeforeDiscord && InTen(2, random),
        BannerType.Skyrend => false,
        _ when shown > MostBeforeOptional => null,
        BannerType.Coin => !CanAffordDraw && InTen(5, random),
        BannerType.Visit => InTen(5, random),
        BannerType.NextGift => !CanOfferGift && InTen(3, random),
        _ => CanAffordDraw,
    };

    /// <summary>The seconds until a banner fades in after <paramref name="shown"/> others.</summary>
    public static float FadeDelay(BannerType type, int shown) => 0.1f + type switch
    {
        BannerType.Video or BannerType.Coin => 0.2f * shown,
        BannerType.Discord => 0.1f * (shown + 1),
        _ => 0.2f * (shown + 1),
    };

    private static bool InTen(int chances, RandomSource random) => random.Range(0, 10) < chances;
}
