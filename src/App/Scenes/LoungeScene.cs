/*
 * Builds the lounge in two stages: first the parts that refer to one another, then the tree that
 * owns them. Panels are paired with destinations in one list, from which come the navigation
 * buttons, the navigation itself and the panels' objects in the tree. The load is shared in the
 * same way: loader and VisualizerManager get the same loading screen, and the manager also gets
 * the loader and the navigation. Most of the order in the method follows from one part needing
 * another.
 */
using Arcade.Room;
using Avatar.Context;
using Avatar.Nicknames;
using Engine.Interface;
using Lounge.Analytics;
using Lounge.ClaimDesk;
using Lounge.Collection;
using Lounge.Events;
using Lounge.Loading;
using Lounge.Lobby;
using Lounge.Music;
using Lounge.Navigation;
using Lounge.Perks;
using Lounge.Play;
using Lounge.Profile;
using Lounge.Sharing;
using Lounge.Showcase;
using Lounge.Studio;
using Online.Events;

namespace App.Scenes;

/// <summary>The lounge: its areas, the navigation between them, and the load that fills them with the player's avatars.</summary>
internal static class LoungeScene
{
    public static SceneObject Build()
    {
        var (terrace, portraits) = (new Terrace(), ProfileImageCreator.Build());
        // The portraits' object enters the scene as a child of the turntable, so the final list
        // names only the turntable.
        var turntable = new SceneObject("Turntable") { new VisualizerSpawner(), portraits.Owner };
        var collection = new CollectionPanelUI(terrace, turntable);
        var lobby = new LobbyPanelUI();
        var studio = new StudioArea();
        var arcade = new ArcadeArea();
        // An avatar picked in the collection becomes the arcade's character too, without the two
        // panels knowing each other.
        collection.AvatarPicked += arcade.Panel.SetArcadeCharacter;
        var play = new CharTester();

        // Museum, Bar and Lab have no panel here, as they are scenes of their own. Their entries
        // still give them a button.
        List<LoungeArea> areas =
        [
            new(Destination.Collection, collection),
            new(Destination.Lobby, lobby),
            new(Destination.Studio, studio.Regular),
            new(Destination.Halloween, studio.Halloween),
            new(Destination.Arcade, arcade.Panel),
            new(Destination.Claims, new DialogUI()),
            new(Destination.Events, new EventPanelUI()),
            new(Destination.Play, play),
            new(Destination.Museum),
            new(Destination.Bar),
            new(Destination.Lab),
        ];

        var notes = Greetings.UpdateNotes();
        // The destinations are read before Home joins the list, and Home is put in front by hand:
        // 11 areas make 12 destinations. Adding the Home area earlier would list Home twice.
        var buttons = new DestinationButtons([Destination.Home, .. areas.Select(area => area.Destination)]);
        // Home comes last because its menu needs the finished buttons, and before the navigation
        // is built, which takes the whole list.
        areas.Add(new(Destination.Home, MainMenu.Build(buttons, notes.Show)));

        var (profile, volume) = (ProfileButton.Build(), AudioUIManager.Build(NavigationBar.AreaPadding));
        var timeless = new BWMode();
        var bar =
            new NavigationBar(buttons, profile.ToggleProfile, timeless.BWButton,
                Buttons.Icon("volume", "Volume", volume.ToggleVolume));
        var navigation = new PermaNavigationUI(areas) { Bar = bar.Hidden(), CollectionCamera = terrace };
        navigation.PlayMobileControls = play.MobileControls;
        navigation.GaiaEventScene = studio.Events.GaiaEventScene;

        var (loading, failure, welcome) = (LoadingScreen.Build(), FailUI.Build(), Greetings.Welcome());
        var loader = new ZephlinList { Screen = loading, Portraits = portraits, CollectionPanel = collection };

        // Areas without a panel yield null in the Select, and OfType drops those. The last score
        // is passed as a function, so it is read when asked for and not while the scene is built.
        return new SceneObject("Lounge")
        {
            new CannonNicknameDatabaser(),
            navigation,
            loader,
            new VisualizerManager
            {
                OrvexList = loader,
                NavUI = navigation,
                LoadingScreen = loading,
                FailPanel = failure,
                FirstWelcome = welcome,
                UpdateNotes = notes,
            },
            new SceneObject("Music") { new SoundtrackManager() },
            new SceneObject("Analytics") { new QORVAnalyticsEventHandler() },
            new SceneObject("Sharing") { new ScreenshotTaker { LastScore = () => arcade.Picture.LastScore } },
            new SceneObject(ZephlinEventManager.ObjectName) { new ZephlinEventManager { ImageDatabase =
                new EventImageDatabase() } },
            new SceneObject("Errors") { new DebugMessageRelayer() },
            Perks(timeless, new Lab(buttons.Of(Destination.Lab)), new Brit(lobby.Garden.Phone, lobby.Garden.Guard)),
            terrace,
            turntable,
            studio,
            areas.Select(area => area.Panel?.Owner).OfType<SceneObject>(),
            new SceneObject("Panels") { bar, profile.Owner, volume.Owner, loading.Owner, failure, welcome, notes },
        };
    }

    /// <summary>An avatar's record names a perk by its class.</summary>
    private static SceneObject Perks(params UtilityBase[] perks)
    {
        // The key is the bare class name, so the BWMode perk is found under "BWMode". Renaming a
        // perk's class changes its key, and records that hold the old name no longer match.
        var holder =
            new SceneObject("Perks") { new UtilityUnlocker([.. perks.Select(perk =>
                new UtilitySetting(perk.GetType().Name, perk))]) };
        // The unlocker only refers to the perks; they must also be added here to be part of the
        // scene.
        Array.ForEach(perks, holder.Add);
        return holder;
    }
}
