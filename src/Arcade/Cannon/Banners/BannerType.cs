namespace Arcade.Cannon.Banners;

/// <summary>The invitations of the game-over screen.</summary>
public enum BannerType
{
    Video = 0,
    Gift = 1,
    Coin = 2,
    Rate = 3,
    Visit = 4,
    NextGift = 5,
    Mission = 6,
    Garapon = 7,
    Skyrend = 8,
    Discord = 9,
}
