using System.Globalization;
using App.Scenes;
using Engine.Audio;
using Engine.Interface;
using Platform.Hosting;

namespace App;

/// <summary>The game, whatever it is shown on.</summary>
public static class Game
{
    public const string Title = "Zephlin Members Lounge";

    /// <summary>Checks the settings and opens the data folder, or throws a <see cref="StartupException"/>.</summary>
    public static PlatformHost OpenPlatform(IReadOnlyList<string> arguments, ILogger? log = null) =>
        PlatformHost.Open(arguments, typeof(Game).Assembly, log);

    /// <summary>Fills an empty world with the game. Its first scene is there after the first tick.</summary>
    public static void Begin(World world, PlatformHost platform)
    {
        // The game speaks one language, and what it stores and sends must not depend on the machine's.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        platform.Install(world);
        world.Provide(new NoticePresenter(world));
        world.Get<UserInterface>().ControlUsed += control => Sounds.Play(control is Toggle ? "toggle" : "click");
        SceneList.Register(world.Scenes);
        world.Scenes.Load(0);
    }
}
