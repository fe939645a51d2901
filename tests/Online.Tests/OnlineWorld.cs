using Avatar.Collection;
using Online.Wallet;
using Platform.Scenes;
using Platform.WalletConnect;

namespace Online.Tests;

/// <summary>The online clients in a login scene without panels, before an empty lounge, with a sandbox to talk to.</summary>
internal sealed class OnlineWorld : IDisposable
{
    public OnlineWorld(int avatars = 3, params string[] settings)
    {
        Sandbox = new SandboxServices(TestWorld.SharedContent, avatars);
        Game = new PlatformWorld([.. Sandbox.Settings, .. settings]);
        Sandbox.Attach(Game.World);
        Scenes.Register(SceneNames.Login, () => new SceneObject { new SceneObject { new DatabaseLoaders() }, OnlineServices.Build(out _) });
        Scenes.Register(SceneNames.Lounge, () => new SceneObject());
    }

    public SandboxServices Sandbox { get; }
    public PlatformWorld Game { get; }
    public SceneDirector Scenes => Game.World.Scenes;
    public LoopringSessionManager Session => LoopringSessionManager.Instance!;
    public WalletConnectClient Client => WalletConnectClient.Instance!;
    public bool IsInLounge => Scenes.CurrentName == SceneNames.Lounge;
    public bool HasLoginEnded => IsInLounge || Session.Step == LoginStep.Failed;

    public OnlineWorld Open()
    {
        Scenes.Load(SceneNames.Login);
        Game.Tick(2);
        return this;
    }

    /// <summary>Opens the login scene and connects the test wallet, up to the lounge or a failure.</summary>
    public OnlineWorld LogIn()
    {
        Open().Session.Button_Login_WC();
        Game.Until(() => HasLoginEnded);
        return this;
    }

    public void Await(Task task)
    {
        Game.Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public string[] OffsetsAsked(string route) => [.. Sandbox.Requests(route).Select(request => request.Query["offset"]!)];

    public void Dispose()
    {
        Game.Dispose();
        Sandbox.Dispose();
    }
}
