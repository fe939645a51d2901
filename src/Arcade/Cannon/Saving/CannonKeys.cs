namespace Arcade.Cannon.Saving;

/// <summary>The keys under which a run keeps things. Their spelling is fixed by existing saves.</summary>
public static class CannonKeys
{
    public const string Player = "CANNON_PLAYER";
    public const string Runs = "RUNS";
    public const string Experience = "EXPDB_NEW";
    public const string Statistics = "ANAL";
    public const string CharacterStatistics = "CHAR_ANAL";
    public const string BestDistance = "HIGHDISTANCE";
    public const string BestScore = "HIGHSCORE";
    public const string CachedDistance = "CACHED_DISTANCE";
    public const string CachedScore = "CACHED_SCORE";
    public const string TopDistance = "TOP_DISTANCE";
    public const string TopScore = "TOP_SCORE";
    public const string TutorialCount = "TUTORIAL_COUNT";
    public const string TutorialShown = "TUT_01";
    public const string Tips = "AIDS";
    public const string Age = "AGE";
    public const string EffectsVolume = "FXVOLUME";
    public const string MusicVolume = "BGMVOLUME";

    /// <summary>In the save store, but not in the cloud.</summary>
    public const string ZoomedIn = "ZOOMIN";

    /// <summary>In the preferences.</summary>
    public const string Coins = "TOTAL_COINS";
}
