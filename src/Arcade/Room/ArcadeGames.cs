namespace Arcade.Room;

/// <summary>The ids under which the scoring service keeps the games' tables.</summary>
public static class ArcadeGames
{
    public const string Jump = "JUMPER";
    public const string Cannon = "CANNON";

    public static string TitleOf(string gameId) => gameId == Jump ? "Zephlin Jump!" : "Drumvolt";
}
