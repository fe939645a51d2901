using Lounge.Launch;

namespace App.Scenes;

/// <summary>The choice between a wallet and the demo.</summary>
internal static class LoginScene
{
    public static SceneObject Build() => new("Login") { DuskIsland.Build() };
}
