namespace Arcade.Cannon.Missions;

/// <summary>How far a mission has come; stored by number.</summary>
public enum MissionState
{
    Ready = 0,
    Ongoing = 1,
    Completed = 2,

    /// <summary>The goal is reached, and the reward waits to be claimed.</summary>
    Completable = 3,
    Failed = 4,
}

/// <summary>What a mission asks for; stored by number.</summary>
public enum MissionTypes
{
    TotalDistance = 0,
    Games = 1,
    Cannons = 2,
    Score = 3,
    Coins = 4,
    Base = 5,
}

/// <summary>What a mission pays; stored by number. Only coins are ever offered.</summary>
public enum MissionRewardType
{
    Coin = 0,
    Character = 1,
    Experience = 2,
}
