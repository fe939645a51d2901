/*
 * Exercises the lounge's collection: its list and tabs, the avatar on show, clips, the marketplace
 * link and the focus order. Tests that need a varied collection log in to the sandbox with a
 * chosen number of avatars, the others use the demo. Actions go through the screen, while results
 * are often read from shared state such as the active token ID, the spawned avatar, the background
 * player and the addresses the window was asked to open. BrokenDecoder replaces the video decoder
 * for the one test of a failing clip and has to be provided before the lounge opens.
 */
using Avatar.Collection;
using Avatar.Context;
using Avatar.Records;
using Driver;
using Engine.Audio;
using Engine.Input;
using Engine.Video;
using Lounge.Collection;
using Lounge.Showcase;
using Sandbox.Services;

namespace App.Tests.InLounge;

public sealed class CollectionTests
{
    /// <summary>
    /// Evaluated afresh at each enumeration, so it reflects the rows shown at that moment. A test
    /// that compares before and after must copy it first.
    /// </summary>
    private static IEnumerable<ZephlinData> Listed =>
        CollectionPanelUI.Instance!.ZephlinLister.Rows.Where(row => row.IsShown).Select(row => row.Zephlin);

    [Fact]
    public void A_picked_avatar_is_the_active_one_and_still_is_after_a_visit_to_the_lobby()
    {
        using var app = TestApp.InSandbox(avatars: 30);
        app.LogIn().PastWelcome().Click("Celebratory").Click("Treat");
        var treat = Listed.Single(avatar => avatar.Name == "Treat");
        Assert.Equal(treat.TokenID, MetaverseConstants.ACTIVE_NFT_TOKEN_ID);

        app.Click("Lobby").Click("Got it").Click("Collection").Sees("Body: GOTHGIRL").Sees("Celebratory 2");

        // Compares by reference: after the lobby visit the spawned body must carry the very record
        // that was picked, not an equal one.
        Assert.Same(treat, VisualizerSpawner.SpawnedBody!.MetaData);
        Assert.Equal(["Treat", "Trick"],
            VisualizerSpawner.SpawnedZephlin!.Parent!.Where(model => model.IsShown).Select(model => model.Name));
        // The tab says 2 while three rows are listed, because a companion has a row but is not
        // counted.
        Assert.Equal(3, Listed.Count());
    }

    [Theory]
    [InlineData(Key.Tab)]
    [InlineData(Key.PadDown)]
    public void In_portrait_the_focus_passes_over_what_the_card_covers_until_the_list_is_hidden(Key key)
    {
        using var app = new TestApp();
        // The portrait size is set before the lounge opens, so the panel is laid out with the card
        // covering part of it from the start.
        app.SetSize(540, 960);
        app.OpenLounge();

        // Sixteen presses move the focus along the controls, and each stop must be one the player
        // can reach. Once the list is hidden, Traits has to become reachable too.
        for (var press = 0; press < 16; press++)
        {
            var focused = app.Press(key).FocusedLabel;
            Assert.Contains(focused, app.ControlsInReach.Select(control => control.Label));
        }

        app.TabTo("Hide the list").Press(Key.Enter).TabTo("Traits");
    }

    [Fact]
    public void The_browser_opens_on_the_first_tab_that_has_avatars()
    {
        using var app = new TestApp();

        app.ToLogin().EnterHolding(new NftBaseData("7", 1)).Sees("STX OG Zephlin");

        // PlaceOf gives null for a label that is not on screen. With this one token there is no OG
        // tab and no clip, but the download is offered.
        Assert.Equal([false, false, true], new[] { "OG", "Clip", "Download" }.Select(label => app.PlaceOf(label) is not null));
    }

    [Fact]
    public void A_filter_leaves_the_ranked_avatars_that_match_until_the_tab_changes()
    {
        using var app = TestApp.InSandbox(avatars: 60);
        app.LogIn().PastWelcome();
        var all = Listed.ToList();

        app.Click("Filter").Click("Filter by").Click("Rarity").Click("Value").Click("Epic");
        // Epic covers ranks 1733 to 3464, both ends included; an avatar without a rank matches
        // nothing. Comparing sequences also checks that the order is kept.
        Assert.Equal(all.Where(avatar => avatar.Rank is >= 1733 and <= 3464), Listed);
        // Rules out a filter that matches nothing or everything, with which the comparison above
        // would prove little.
        Assert.InRange(Listed.Count(), 1, all.Count - 1);

        app.Click("STX").Click("OG");
        Assert.Equal(all, Listed);
    }

    [Fact]
    public void A_row_far_down_the_list_can_be_scrolled_to_and_picked()
    {
        using var app = TestApp.InSandbox(avatars: 60);

        app.LogIn().PastWelcome().ScrollTo("Demo Zephlin").Click("Demo Zephlin");

        Assert.Equal("DEMO", MetaverseConstants.ACTIVE_NFT_TOKEN_ID);
        // The coalescing gives null only when both labels are missing, so one assertion covers the
        // two.
        Assert.Null(app.PlaceOf("Clip") ?? app.PlaceOf("Download"));
    }

    [Fact]
    public void The_rays_behind_the_avatar_stand_still_while_paused_and_the_next_avatar_leaves_them_so()
    {
        using var app = TestApp.InSandbox(avatars: 30);
        app.LogIn().PastWelcome();
        var rays = BGPlayer.Instance!;
        // One and a half frame lengths, so running rays would have moved on by the end of the
        // wait.
        var step = Sunburst.FrameSeconds * 1.5f;

        app.Click("Pause the rays").Wait(step);
        var frame = rays.CurrentFrame;
        app.Wait(step);
        Assert.Equal(frame, rays.CurrentFrame);
        // A new avatar puts the rays back to frame 0, and the pause must keep them there.
        app.Click("Celebratory").Click("Treat").Wait(step);
        Assert.Equal((0, false), (rays.CurrentFrame, rays.isPlaying));

        app.Click("Background");
        Assert.Throws<StepFailedException>(() => app.Click("Pause the rays"));
        app.Click("Background").Click("Pause the rays").Wait(step);
        Assert.NotEqual(0, rays.CurrentFrame);
    }

    [Fact]
    public void The_profile_counts_as_many_avatars_as_the_tabs_do()
    {
        using var app = TestApp.InSandbox(avatars: 30);
        app.LogIn().PastWelcome();
        var tabs = ZephlinListUI.Tabs.Select(tab => $"{tab}").ToHashSet();
        // A tab text such as "Celebratory 2" splits into a known tab and a number and adds 2.
        // Texts of another shape, or with an unknown first word, add 0.
        var counted = app.Texts.Select(text => text.Split(' '))
            .Sum(words => words is [var tab, var count] && tabs.Contains(tab) && int.TryParse(count, out var n) ? n : 0);
        // Makes sure that the data can tell the two counts apart; otherwise a profile that counted
        // all owned avatars would pass as well.
        Assert.True(DatabaseLoaders.Instance.OwnedBoys.Count > counted, "A companion is owned, and not counted by its tab.");

        app.Click("Profile").Sees($"{counted} avatars");
    }

    [Theory]
    [InlineData("https://market.example/1", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("mailto:someone@example.org", 0)]
    public void Only_a_web_page_is_opened_as_an_avatars_market(string address, int opened)
    {
        using var app = new TestApp();
        app.ToLogin();
        // The address is set before the demo is entered, so the card is built with it. Only the
        // https address may reach the window.
        DatabaseLoaders.Instance.GetBoyData("DEMO")!.MarketUrl = address;

        app.Click("Try the demo").PastWelcome().Click("Marketplace");

        Assert.Equal(opened, app.Window.Opened.Count);
    }

    [Fact]
    public void Enter_never_leaves_the_game_for_the_marketplace()
    {
        using var app = new TestApp();

        app.OpenLounge().Press(Key.Enter).Press(Key.Enter);

        Assert.Empty(app.Window.Opened);
    }

    [Fact]
    public void A_clip_that_fails_says_so_in_place_of_the_loading_text()
    {
        using var app = TestApp.InSandbox();
        var decoder = new BrokenDecoder();
        // Has to be in place before the lounge asks for a decoder.
        app.World.Provide<IVideoDecoder>(decoder);

        app.LogIn().PastWelcome().Click("Clip").Sees("The clip could not be played");

        Assert.False(app.Shows("Loading the clip"));
        Assert.Equal($"{Endpoints.Clips}{MetaverseConstants.ACTIVE_NFT_TOKEN_ID}.mp4", decoder.Asked?.AbsolutePath);
    }

    [Fact]
    public void The_list_button_answers_a_tap_a_slide_and_a_slide_onto_a_move()
    {
        using var app = new TestApp();
        var list = app.OpenLounge().World.Instance<CollectionPanelUI>()!.ZephlinLister;
        app.Click("Hide the list").Click("Avatars");
        Assert.True(list.isOpen);

        // The position is taken after a second, when the list has moved away, and the drags below
        // start from it.
        var button = app.Click("Hide the list").Wait(1).PlaceOf("Avatars")!.Value;
        // A long hold is neither a tap nor a slide, so the list stays shut.
        app.Hold("Avatars", seconds: 1.2f);
        Assert.False(list.isOpen);

        var resting = VisualizerSpawner.SpawnedBody!.Animator.State;
        // This slide ends on a move, so the avatar's animation changes and the list stays shut.
        // The longer slide further down, 120 across and 200 up, opens it.
        app.Drag(button, button + new Vector2(-30, -65)).Wait(0.3f);
        Assert.NotEqual(resting, VisualizerSpawner.SpawnedBody.Animator.State);
        Assert.False(list.isOpen);

        app.Drag(button, button + new Vector2(120, -200));
        Assert.True(list.isOpen);
    }

    /// <summary>
    /// Serves as decoder and as its own stream: Open notes the address and returns the same object,
    /// which is at its end at once, reports a failure and yields no frame.
    /// </summary>
    private sealed class BrokenDecoder : IVideoDecoder, IVideoStream
    {
        public Uri? Asked { get; private set; }
        public ISound? Sound => null;
        public bool IsAtEnd => true;
        public string Failure => "There is no decoder.";

        public IVideoStream Open(Uri address, bool loop)
        {
            Asked = address;
            return this;
        }

        public SkiaSharp.SKImage? TakeFrame() => null;

        public void Dispose() { }
    }
}
