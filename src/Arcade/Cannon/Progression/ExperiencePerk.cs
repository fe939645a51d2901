namespace Arcade.Cannon.Progression;

/// <summary>What a character may take, stored by number: the first five at a level-up, the last three at a rebirth.</summary>
public enum ExperiencePerk
{
    FlightSpeed = 0,
    FlightTime = 1,
    PowerUpExtend = 2,
    CannonSlow = 3,
    CoinFind = 4,
    RebirthCoinValue = 5,
    RebirthScoreMod = 6,
    RebirthBaseLife = 7,
}
