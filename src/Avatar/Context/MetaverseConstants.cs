/*
 * Static properties forward to one instance held by the current world, so callers share its values
 * without passing it around, and a plain assignment is seen by the next reader.
 */
namespace Avatar.Context;

/// <summary>What the lounge and the arcade games know in common. It starts afresh at each launch.</summary>
public sealed class MetaverseConstants
{
    public const string METAVERSE_ID = "1";

    /// <summary>
    /// The same id as CatalogueKeys.Starter.
    /// </summary>
    private string _activeTokenId = "character_000";
    private string _arcadeGameId = "JUMPER";
    private int _playerAge = 18;
    private int _topScore = -1;
    private int _topDistance = -1;

    public static string ACTIVE_NFT_TOKEN_ID { get => Current._activeTokenId; set => Current._activeTokenId = value; }
    public static string ARCADE_GAME_ID { get => Current._arcadeGameId; set => Current._arcadeGameId = value; }
    public static int PLAYER_AGE { get => Current._playerAge; set => Current._playerAge = value; }
    public static int TOP_SCORE { get => Current._topScore; set => Current._topScore = value; }
    public static int TOP_DISTANCE { get => Current._topDistance; set => Current._topDistance = value; }

    /// <summary>
    /// Looked up on each access rather than kept in a static field, so the values belong to the
    /// world that is current.
    /// </summary>
    private static MetaverseConstants Current => World.Current.Get<MetaverseConstants>();
}
