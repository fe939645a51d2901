namespace Platform.Scenes;

/// <summary>The game's scenes.</summary>
public static class SceneNames
{
    public const string Launcher = "App_Launcher";
    public const string Login = "App_Login_Mobile";
    public const string Lounge = "App_Lounge_Mobile";
    public const string Lab = "App_Labs_Mobile";
    public const string Museum = "App_Museum_Mobile";
    public const string Bar = "App_Bar";
    public const string CannonStartup = "App_Cannon_Startup";
    public const string Cannon = "App_Cannon_Mobile";

    /// <summary>The login scene's place in the list of scenes.</summary>
    public const int LoginIndex = 1;
}
