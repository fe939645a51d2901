using Avatar.Collection;
using Avatar.Context;
using Lounge.Launch;
using Lounge.Loading;
using Lounge.Login;
using Online;

namespace App.Scenes;

/// <summary>The choice between a wallet and the demo.</summary>
internal static class LoginScene
{
    /// <summary>
    /// The initialiser runs from top to bottom: OnlineServices.Build must stay above
    /// LoginView.Build, because it hands out the session that the view takes.
    /// </summary>
    public static SceneObject Build() => new("Login")
    {
        DuskIsland.Build(),
        new SceneObject("Collection database") { new DatabaseLoaders() },
        new LoungeWarmUp(),
        new SceneObject("Errors") { new DebugMessageRelayer() },
        OnlineServices.Build(out var session),
        LoginView.Build(session),
    };
}
