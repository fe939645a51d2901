/*
 * Moves between the lounge's areas as a player would and checks the camera, music, volume, crowd
 * and the analytics lines that result. Most steps go through the on-screen labels, while the
 * results are read from singletons, the scene tree or the analytics file. Entering the lobby for
 * the first time opens an explanation, so the tests click "Got it" before they go on. Durations
 * come from the waits in the chains, with ranges or rounding to absorb the time that the clicks
 * themselves take.
 */
using System.Text.Json;
using Driver;
using Engine.Audio;
using Engine.Graphics;
using Lounge.Lobby;
using Lounge.Music;
using Lounge.Navigation;
using Platform.Analytics;
using Platform.Hosting;

namespace App.Tests.InLounge;

public sealed class NavigationTests
{
    [Fact]
    public void Each_area_has_its_own_camera_and_music_and_the_lobby_explains_itself_once()
    {
        using var app = new TestApp();
        var stage = app.OpenLounge().World.Get<Stage>();
        // Kept for identity: one camera is active at a time, and coming home must bring back this
        // very object, not a similar one.
        var terrace = Assert.Single(stage.Cameras);

        app.Click("Lobby").Click("Got it");
        Assert.NotSame(terrace, Assert.Single(stage.Cameras));
        Assert.Equal(SoundStage.Lobby, SoundtrackManager.Instance!.CurrentStage);
        Assert.False(app.Shows("Your collection"));

        app.Click("Home").Sees("Where would you like to go?");
        Assert.Same(terrace, Assert.Single(stage.Cameras));
        Assert.Equal(SoundStage.Collection, SoundtrackManager.Instance.CurrentStage);

        Assert.False(app.Restart().OpenLounge().Click("Lobby").Shows("The roof garden"));
    }

    [Fact]
    public void The_key_of_the_current_area_closes_the_volume_panel_and_leaves_the_area_as_it_is()
    {
        using var app = new TestApp();
        app.OpenLounge().Click("Volume").Sees("Effects");
        // A bare object takes the place of the event scene. It starts out shown, so its being
        // hidden reveals whether the area was really left.
        var eventSet = PermaNavigationUI.Instance!.GaiaEventScene = new SceneObject();

        app.Click("Collection");
        // The collection is already the current area, so its key just closes the panel. Had the
        // area been opened anew, the event scene would be hidden, as "Home" does below.
        Assert.Equal((false, true), (app.Shows("Effects"), eventSet.IsShown));

        app.Click("Home");
        Assert.False(eventSet.IsShown);
    }

    [Fact]
    public void In_portrait_the_menu_leads_to_the_areas()
    {
        using var app = new TestApp();

        app.Resize(540, 960).OpenLounge().Click("Menu").Click("Lobby").Click("Got it");

        Assert.Equal(NavigationState.Lobby, PermaNavigationUI.Instance!.CurrentNavigation);
    }

    [Fact]
    public void The_music_slider_sets_the_volume_for_good()
    {
        using var app = new TestApp();
        // The tick lets the panel be laid out before the slider's place is asked for.
        var knob = app.OpenLounge().Click("Volume").Tick().PlaceOf("Music")!.Value;

        // Dragging to X = 0 overshoots the slider's left end, which gives exactly 0. The restart
        // proves that the value was stored, and the effects volume has to stay at 0.5.
        app.Drag(knob, knob with { X = 0 }).Restart().OpenLounge();

        Assert.Equal(0, SoundtrackManager.Instance!.CollectionSource.Volume);
        Assert.Equal(0.5f, Sounds.Volume);
    }

    [Fact]
    public void The_timeless_mode_fades_every_area_and_is_timed_apart_from_a_stay()
    {
        using var app = new TestApp();
        var stage = app.OpenLounge().World.Get<Stage>();
        app.Click("Lobby").Click("Got it").Wait(5).Click("Timeless").Wait(0.4f);
        // Taken 0.4 seconds into the fade, when the colour must be partly gone, neither 1 nor 0.
        Assert.InRange(stage.MainCamera!.Saturation, 0.4f, 0.7f);

        // A press during the fade counts for nothing.
        app.Click("Timeless").Wait(1.5f).Click("Collection");
        // MainCamera is by now the collection's own, so 0 shows that the fade reached an area that
        // was not open. Had the second press counted, the colour would be coming back.
        Assert.Equal(0, stage.MainCamera.Saturation);
        app.Click("Timeless").Wait(1.1f);
        Assert.Equal(1, stage.MainCamera.Saturation);

        // The lobby stay is 5 + 0.4 + 1.5 = 6.9 seconds plus the clicks, the timeless one 0.4 +
        // 1.5 = 1.9 plus clicks. ToDictionary throws on a repeated name, so each may be sent just
        // once.
        var stays = File.ReadLines(DataFiles.Current.PathOf(AnalyticsService.FileName))
            .SelectMany(line => JsonElement.Parse(line).GetProperty("Parameters").EnumerateObject())
            .ToDictionary(stay => stay.Name, stay => stay.Value.GetSingle());
        Assert.InRange(stays["featureLobbyTime"], 7, 8);
        Assert.InRange(stays["featureTimelessTime"], 2, 2.5);
    }

    [Fact]
    public void A_stay_in_the_lobby_or_the_studio_is_sent_once_when_the_next_of_them_or_the_collection_opens()
    {
        using var app = new TestApp();
        // Pressing "Lobby" while in it must not restart the stay: 2 + 1 seconds are reported as 3.
        app.OpenLounge().Click("Lobby").Click("Got it").Wait(2).Click("Lobby").Wait(1);
        app.Click("Studio").Wait(3).Click("Collection");
        app.Wait(5).Click("Lobby").Wait(1).Click("Studio");

        var stays = File.ReadLines(DataFiles.Current.PathOf(AnalyticsService.FileName))
            .Select(line => JsonElement.Parse(line))
            .Where(line => line.GetProperty("Event").GetString() is "featureLobby" or "featureStudio")
            .Select(line => line.GetProperty("Parameters").EnumerateObject().Single())
            .Select(stay => (stay.Name, Seconds: MathF.Round(stay.Value.GetSingle())))
            .ToList();
        // The 5 seconds in the collection belong to neither stay, and the last studio visit is
        // missing because nothing has ended it yet.
        Assert.Equal([("featureLobbyTime", 3), ("featureStudioTime", 3), ("featureLobbyTime", 1)], stays);
    }

    [Fact]
    public void Walkers_spread_over_the_garden_without_crossing_its_furniture_and_stand_still_while_it_is_closed()
    {
        using var app = TestApp.InSandbox(avatars: 40);
        app.LogIn().PastWelcome().Click("Lobby").Click("Got it");
        var lobby = app.World.Scenes.Root.GetInTree<LobbyPanelUI>()!;
        // Listed once, so that the positions compared at the end belong to the same walkers in the
        // same order.
        var walkers = lobby.Crowd.WanderingBoys.Select(walker => walker.Owner).ToList();
        var furniture = RoofGarden.Obstacles(app.World.Content).ToList();

        // 120 looks, half a second apart, cover one minute of walking. Each tests a box without
        // width from the ground up to the walker's position, so it is the walker's centre that
        // must stay out of the furniture.
        for (var look = 0; look < 120; look++)
        {
            app.Wait(0.5f);
            Assert.DoesNotContain(walkers, walker =>
                furniture.Any(box => box.Overlaps(new Bounds(walker.Position with { Y = 0 }, walker.Position))));
        }
        // Without this, a crowd that never left the middle would pass the furniture check.
        Assert.Contains(walkers, walker => Vector3.Distance(walker.Position, WalkingArea.Whole.Center) > 25);

        app.Click("Home");
        var places = walkers.Select(walker => walker.Position).ToList();
        app.Wait(3);
        Assert.Equal(places, walkers.Select(walker => walker.Position));
    }

    [Fact]
    public void The_lobby_camera_pans_no_further_than_the_walking_area()
    {
        using var app = new TestApp();
        app.OpenLounge().Click("Lobby").Click("Got it");

        // Three long drags overshoot the limit, so the target rests exactly on the area's edge and
        // can be compared without a tolerance.
        for (var drag = 0; drag < 3; drag++)
            app.Drag(new Vector2(1100, 200), new Vector2(100, 600));

        var target = app.World.Scenes.Root.GetInTree<LobbyPanelUI>()!.Camera.PanTarget;
        Assert.Equal((-155, 145), (target.X, target.Z));
    }
}
