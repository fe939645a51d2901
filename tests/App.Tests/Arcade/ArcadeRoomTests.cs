/*
 * Plays the arcade through the whole app: the tests start a TestApp, click, type and tap as a
 * player would, and check runs, the score board, name entry, pausing, the guest world and the
 * photo booth. MemberInTheArcade gives a logged-in player, whose runs can be entered on the board.
 * Room, Rows and Stamps read the live panel, so they work only once the arcade is open. Service
 * failures are set on the sandbox with Break or Answer, and Mend lifts them.
 */
using Arcade.Pictures;
using Arcade.Room;
using Arcade.Room.Board;
using Arcade.Room.Guest;
using Driver;
using Engine.Input;
using Engine.Interface;
using Online.Scoring;
using Platform.Hosting;
using Platform.Scenes;
using Sandbox.Services.StandIns;
using Sandbox.Services.Wallets;

namespace App.Tests.Arcade;

public sealed class ArcadeRoomTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows the panel of the app that the running test has
    /// opened.
    /// </summary>
    private static ArcadeController Room => ArcadePanelUI.Instance!.ArcControls;
    private static IReadOnlyList<HighScoringListing> Rows => Room.ScoreDisplayer.EnteredScores;

    /// <summary>
    /// Hidden stamps become null and OfType drops them, so the order is fixed and no stamp gives an
    /// empty string. With the own and the best stamp shown it reads "own best".
    /// </summary>
    private static string Stamps => string.Join(' ', new[]
    {
        Room.GameOverUI.StampSelfBest.IsShown ? "own" : null,
        Room.GameOverUI.StampTopTen.IsShown ? "ten" : null,
        Room.GameOverUI.StampBest.IsShown ? "best" : null,
    }.OfType<string>());

    /// <summary>
    /// First place shows "best" in place of "ten", and 60 beats the player's own best without
    /// reaching the top ten. 12 only equals the own best, so it earns no stamp and no name box.
    /// </summary>
    [Theory]
    [InlineData(700, "own best", "1.")]
    [InlineData(400, "own ten", "4.")]
    [InlineData(60, "own", "16.")]
    [InlineData(12, "", null)]
    public void A_run_is_stamped_and_placed_by_the_jump_table_whichever_was_shown_last(int score, string stamps, string? rank)
    {
        using var app = MemberInTheArcade();
        // Leaves the cannon game's empty table as the last one shown. A run placed against that
        // table would come first whatever its score.
        Room.ScoreDisplayer.ShowHighScoreFor(ArcadeGames.Cannon);
        app.Sees("Nobody has a score here yet.").Sees("Drumvolt").Click("Back to the arcade");

        app.StartJumping().EndRunAt(score);

        Assert.Equal(stamps, Stamps);
        Assert.Equal(rank, Rows.SingleOrDefault(row => row.NameEntry.IsShown)?.Rank.Text);
        // The board has 35 ranks without gap or repeat, whether or not the run takes one of them.
        Assert.Equal(Enumerable.Range(1, 35).Select(place => $"{place}."), Rows.Select(row => row.Rank.Text));
    }

    /// <summary>
    /// A tie is not an improvement: 12m would rank 27th, but the own best is 12m already, so the
    /// player is told why. For 1m there is neither a message nor a name box.
    /// </summary>
    [Theory]
    [InlineData(ScoresStandIn.OwnBest, "Your 12m would be number 27 here, but the board keeps only your best run, and this one does not beat your 12m.")]
    [InlineData(1, null)]
    public void A_run_that_would_place_below_the_players_own_best_is_told_why_it_is_not_entered(int score, string? told)
    {
        using var app = MemberInTheArcade();

        app.StartJumping().EndRunAt(score);

        Assert.Equal(told, app.Texts.SingleOrDefault(text => text.Contains("would be number", StringComparison.Ordinal)));
        Assert.DoesNotContain(Rows, row => row.NameEntry.IsShown);
    }

    [Theory]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.CutOff)]
    [InlineData(Fault.Html)]
    public void A_score_that_could_not_be_sent_is_sent_again_and_listed_once(Fault fault)
    {
        using var app = MemberInTheArcade();
        // Broken before the run ends, so that the first Submit is the one that fails.
        app.Sandbox.Break(Endpoints.AddScore, fault);
        app.StartJumping().EndRunAt(400);
        // Submit is not offered while the name box is empty.
        Assert.Null(app.PlaceOf("Submit"));

        // The name carries a markup tag on purpose: it must reach the service unchanged and show
        // on the board as plain characters.
        app.Type("<b>Ada").Click("Submit").Sees("Your 400m could not be sent");
        app.Sandbox.Mend(Endpoints.AddScore);
        app.Click("Send again").NoLongerSees("could not be sent");

        // Single fails on a second owned row, so this also proves that sending again did not list
        // the run twice.
        Assert.Equal(("4.", "<b>Ada"), Rows.Where(row => row.IsOwned).Select(row => (row.Rank.Text, row.Name.PlainText)).Single());

        // A reply that came back spoilt may still have been taken, and then the service has the score twice.
        var sent = app.Sandbox.Scores.Rows.Where(row => row.username == "<b>Ada").ToList();
        // With CutOff the service stores the first post before its reply is spoilt, so the second
        // post makes two rows. With the other faults only the second post is stored.
        Assert.Equal(fault is Fault.CutOff ? 2 : 1, sent.Count);
        // The last row is the one from "Send again", which must carry the same score, wallet and
        // token as a first attempt would.
        var received = sent[^1];
        Assert.Equal(
            ("400", "JUMPER", TestWallet.Address, ArcadePanelUI.Instance!.OrvexPlayer!.TokenID),
            (received.score, received.gameID, received.walletAddress, received.tokenID));
    }

    [Theory]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.Reset)]
    [InlineData(Fault.CutOff)]
    [InlineData(Fault.Html)]
    [InlineData(Fault.WrongTypes)]
    public void Without_the_table_a_run_is_neither_stamped_nor_placed_until_the_table_comes(Fault fault)
    {
        using var app = MemberInTheArcade();
        app.Sandbox.Break(Endpoints.Scores, fault);
        // Fetches again now that the endpoint is broken; otherwise a table that came earlier could
        // still place the run.
        app.World.Instance<ScoringManager>()!.Run(ScoringManager.Instance!.TryFetch);
        app.Click("High scores").Sees("could not be fetched").Click("Back to the arcade");

        app.StartJumping().EndRunAt(60);

        Assert.Equal("", Stamps);
        Assert.Empty(Rows);
        Assert.True(app.Shows("this run cannot be placed"));
        Assert.False(app.Shows("Your run makes the board!"));

        app.Sandbox.Mend(Endpoints.Scores);
        // The finished run is placed as soon as the table arrives, without being played again. 60
        // takes the same 16th place as in the test with a working table.
        app.Click("Try again").Sees("Your run makes the board!").Wait(1);
        Assert.Equal(("own", "16."), (Stamps, Rows.Single(row => row.NameEntry.IsShown).Rank.Text));
    }

    [Fact]
    public void The_demo_only_lists_and_each_run_ends_with_a_picture_of_its_own()
    {
        using var app = TestApp.InSandbox();
        app.OpenLounge().Click("Arcade").StartJumping();

        app.EndRunAt(700);
        // 700 would be first, as the message below says, yet a demo run gets neither a stamp nor a
        // name box.
        Assert.Equal("", Stamps);
        Assert.DoesNotContain(Rows, row => row.NameEntry.IsShown);
        Assert.True(app.Shows("Your 700m would be number 1 here, but runs in the demo are only listed."));
        app.Click("Share").Sees("Check out my attempt! 700m!").Press(Key.Escape);

        // Kept to compare by identity: the second run must make a new picture object, not hand
        // back the one from the first.
        var first = Room.PolaroidControl.LastScore;
        app.Click("Play again").EndRunAt(40);
        Assert.NotSame(first, Room.PolaroidControl.LastScore);
        app.Press(Key.Escape).Sees("Insert coin").Click("Lobby");
    }

    [Fact]
    public void The_second_cabinet_leads_to_the_cannon_game_through_its_start_up()
    {
        using var app = new TestApp();

        app.OpenLounge().Click("Arcade").Click("Next cabinet").Sees("Drumvolt").Click("Insert coin").ArrivesIn(SceneNames.CannonStartup);
    }

    [Fact]
    public void The_game_is_framed_alike_at_every_visit_and_does_not_jump_at_the_start()
    {
        using var app = new TestApp();
        app.OpenLounge().Click("Arcade").Click("Insert coin").Sees("Steer with").Wait(1);
        // Measured before Start is pressed, as the reference for both the second visit and the
        // first moments of play.
        var framing = app.JumpGame.GameCamera.Owner.Position.Y;

        app.Click("Leave").Sees("Insert coin").Wait(1).Click("Insert coin").Sees("Steer with").Wait(1);
        // The last argument is a number of decimals, so the two heights must agree when rounded to
        // tenths.
        Assert.Equal(framing, app.JumpGame.GameCamera.Owner.Position.Y, 1);

        app.Click("Start").Wait(0.1f);
        // A tenth of a second into the run the camera may have sunk by 1 or risen by 2 at most; a
        // larger change would be a visible jump.
        Assert.InRange(app.JumpGame.GameCamera.Owner.Position.Y - framing, -1, 2);
    }

    /// <summary>
    /// Each row pairs a way to pause with a way to resume. MouseLeft stands for a click on the
    /// Leave button, since a bare mouse press would have no target.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape, Key.Escape)]
    [InlineData(Key.PadStart, Key.PadEast)]
    [InlineData(Key.PadStart, Key.PadStart)]
    [InlineData(Key.MouseLeft, Key.Enter)]
    public void A_run_waits_on_the_way_out_until_the_player_says_whether_to_leave_it(Key pause, Key resume)
    {
        using var app = new TestApp();
        app.OpenLounge().Click("Arcade").StartJumping().Wait(1);

        (pause == Key.MouseLeft ? app.Click("Leave") : app.Press(pause)).Sees("Leave the run").Tick();
        // Taken a tick after the prompt appears; a whole second must then pass without moving the
        // player.
        var held = app.JumpGame.Controls.Owner.Position;
        app.Wait(1);
        Assert.Equal(held, app.JumpGame.Controls.Owner.Position);

        app.Press(resume).NoLongerSees("Leave the run").Wait(0.5f);
        Assert.NotEqual(held, app.JumpGame.Controls.Owner.Position);
        Assert.True(app.JumpGame.gameStarted);

        // The first click only opens the prompt, and the second confirms it.
        app.Click("Leave").Click("Leave the run").Sees("Insert coin");
        Assert.False(app.JumpGame.gameStarted);
        // The world's time must run at normal speed again, or whatever follows the run would be
        // slowed or stopped.
        Assert.Equal(1, app.World.Time.Scale);
    }

    [Fact]
    public void Steering_by_tapping_the_pads_in_turn_quickly_loses_no_tap()
    {
        using var app = new TestApp();
        app.OpenLounge().Click("Arcade").StartJumping();
        var pads = app.World.Get<UserInterface>().VisibleControls().Where(control => control.Label is "Left" or "Right")
            .ToDictionary(control => control.Label, control => control.Pixels);

        // Where a thumb that goes to and fro lands: just inside the edges that face each other, nearer than a double tap.
        var (left, right) = (pads["Left"], pads["Right"]);
        // Each point lies 6 pixels inside its pad, on the side that faces the other pad.
        var (leftEdge, rightEdge) = (new Vector2(left.Right - 6, left.MidY), new Vector2(right.Left + 6, right.MidY));
        // Checks the premise: if the points lay further apart than the double-click radius, the
        // taps could not be mistaken for double ones and the test would prove nothing.
        Assert.InRange(Vector2.Distance(leftEdge, rightEdge), 0, Pointer.DoubleClickRadius);
        List<int> ways = [];
        for (var tap = 0; tap < 6; tap++)
        {
            var place = tap % 2 == 0 ? leftEdge : rightEdge;
            // Every tap has its own touch number, as when a finger is lifted and set down again.
            // The direction is read one tick later, while the finger is still down.
            app.Send(InputEvent.Touch(InputEventKind.TouchDown, tap, place)).Tick();
            ways.Add(Math.Sign(app.JumpGame.Controls.MoveX));
            app.Wait(0.1f).Send(InputEvent.Touch(InputEventKind.TouchUp, tap, place)).Wait(0.05f);
        }

        // -1 is left and 1 is right; a lost tap would show as 0 or as the direction before it.
        Assert.Equal([-1, 1, -1, 1, -1, 1], ways);
    }

    [Fact]
    public void Starting_twice_leaves_no_listener_behind()
    {
        using var app = new TestApp();
        app.OpenLounge().Click("Arcade").StartJumping();
        // StartJumping has already started a run, so this second start would double any
        // subscription that is not guarded. ResetPlay then has to remove whatever is left.
        Room.TrulyStartGame();
        Room.ResetPlay();

        // Started and ended on the game itself, past the room, so only a leftover listener could
        // open the game-over screen.
        app.JumpGame.StartGame();
        app.JumpGame.TriggerDeath("Unheard");

        Assert.False(Room.GameOverUI.IsShown);
    }

    [Fact]
    public void A_jump_held_from_the_fall_types_no_blanks_into_the_name_box_which_counts_what_it_takes()
    {
        using var app = MemberInTheArcade();
        // Pressed and not released, so the key is still down when the name box opens.
        app.StartJumping().Send(InputEvent.Press(Key.Space));
        app.EndRunAt(400);
        var entry = Rows.Single(row => row.NameEntry.IsShown);

        // What a held key produces: repeats, each with a typed blank. The box must ignore both
        // until the key has been let go.
        app.Send(InputEvent.Repeat(Key.Space), InputEvent.Typed(" "), InputEvent.Repeat(Key.Space), InputEvent.Typed(" "));
        Assert.Equal(("", "0/20"), (entry.NameEntry.Text, entry.NameCount.Text));
        app.Send(InputEvent.Release(Key.Space)).Wait(0.5f);
        // 3 characters plus 30 more would make 33; the box stops at 20 and the counter agrees.
        app.Type("Ada").Sees("3/20").Type(new string('a', 30)).Sees("20/20");

        Assert.True(app.PlaceOf("Submit") is not null && entry.NameEntry.IsFocused);
    }

    /// <summary>
    /// The run ends while the player still taps the jump and a steering key in turn, at a player's beat, and goes on tapping
    /// for seconds after the board has opened. The taps type nothing, and the name that the player then types arrives
    /// whole, although it begins with a steering key.
    /// </summary>
    [Theory]
    [InlineData(0.1f, Key.Space, Key.A)]
    [InlineData(0.45f, Key.Space, Key.A)]
    [InlineData(1f, Key.Space, Key.D)]
    [InlineData(0.45f, Key.A, Key.D)]
    public void Keys_tapped_to_steer_through_the_fall_type_nothing_into_the_name_box(float beat, Key jump, Key steer)
    {
        using var app = MemberInTheArcade();
        app.StartJumping().EndRunAt(400, beat, tapsOn: 5, jump, steer);
        var entry = Rows.Single(row => row.NameEntry.IsShown);
        Assert.Equal(("", "0/20"), (entry.NameEntry.Text, entry.NameCount.Text));

        // One more beat passes first, so the name starts just when the next tap would have come.
        // Timing alone therefore cannot tell its letters from steering.
        app.Wait(beat).TypeByKeys("Ada");

        Assert.Equal("Ada", entry.NameEntry.Text);
    }

    /// <summary>
    /// On a gamepad south jumps, and south also presses the focused button. Tapped as the run ends, it starts no run from
    /// the "Play again" on which the focus comes to rest; once the buttons have rested, it does.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.45f)]
    [InlineData(1f)]
    public void South_tapped_as_a_run_ends_starts_no_run(float beat)
    {
        using var app = TestApp.InSandbox();
        app.OpenLounge().Click("Arcade").StartJumping();

        app.EndRunAt(40, beat, tapsOn: 5, Key.PadSouth);
        // The focus is already on "Play again" while the taps go on, so a tap that got through
        // would have started a run.
        Assert.Equal(("Play again", false), (app.FocusedLabel, app.JumpGame.gameStarted));

        // After two seconds without a press the same button must work, so the block is not
        // permanent.
        app.Wait(2).Press(Key.PadSouth).Wait(0.5f);
        Assert.True(app.JumpGame.gameStarted);
    }

    /// <summary>A player who pauses in the middle of play means it: the pause menu takes the next press at once.</summary>
    [Theory]
    [InlineData(Key.PadStart)]
    [InlineData(Key.Escape)]
    public void A_pause_in_the_middle_of_play_takes_the_next_press_at_once(Key pause)
    {
        using var app = TestApp.InSandbox();
        app.OpenLounge().Click("Arcade").StartJumping();

        // Same tapping as at the end of a run, but here the very next press closes the menu, with
        // no rest needed.
        app.TapFor(2, 0.3f, Key.PadSouth).Press(pause).Sees("Leave the run").Press(Key.PadSouth).Wait(0.5f);

        Assert.False(app.Shows("Leave the run"));
    }

    [Fact]
    public void A_double_click_on_Submit_sends_the_entry_once_and_shows_it_placed()
    {
        using var app = MemberInTheArcade();
        app.StartJumping().EndRunAt(400);

        // The point is noted before sending, because the second click must land there whatever
        // button the screen shows by then.
        var submit = app.Type("Ada").PlaceOf("Submit")!.Value;

        // However long the answer takes, the window system counts a second click soon after the first as a double one.
        app.ClickAt(submit).Until(() => app.PlaceOf("Play again") is not null).ClickAgainAt(submit, clicks: 2).Wait(1);

        Assert.Single(app.Sandbox.Requests(Endpoints.AddScore));
        // A second click taken as a fresh one could press "Play again" and start a run.
        Assert.False(app.JumpGame.gameStarted);
        Assert.Contains(Rows, row => row.Name.Text == "Ada" && row.IsOwned);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("Ada", true)]
    public void Escape_skips_an_entry_only_while_its_name_box_is_empty(string name, bool isKept)
    {
        using var app = MemberInTheArcade();
        app.StartJumping().EndRunAt(400);

        // Two presses, because a typed name must survive more than the first Escape.
        app.Type(name).Press(Key.Escape).Press(Key.Escape).Wait(0.5f);

        Assert.Equal(isKept, app.Shows("Your run makes the board!"));
        Assert.Equal(isKept ? name : null, Rows.SingleOrDefault(row => row.NameEntry.IsShown)?.NameEntry.Text);
    }

    /// <summary>
    /// Only the first record counts, and an empty list still connects under the default title. Text
    /// that is not JSON and members of the wrong kind both count as no answer.
    /// </summary>
    [Theory]
    [InlineData("""{"data":[{"project_name":"First","project_asset":"file:///etc/hostname"},{"project_name":"Second"}]}""", true, "First")]
    [InlineData("""{"data":[]}""", true, "Cool Orvex")]
    [InlineData("<html>", false, "Cool Orvex")]
    [InlineData("""{"msg":{"was":"text"},"data":[{"id":["many"],"project_name":{"was":"text"}}]}""", false, "Cool Orvex")]
    public void A_guest_world_is_asked_for_by_its_escaped_name_and_the_wait_always_ends(string reply, bool connects, string title)
    {
        using var app = MemberInTheArcade();
        var guest = app.World.Scenes.Find<GameLoaderDemo>()!;
        app.Until(() => guest.Basequad.Owner.IsShown);
        app.Sandbox.Answer(Endpoints.Metaverse, reply);

        app.Click("Guest world").Type("a/b?c").Click("Connect").NoLongerSees("Connecting");

        // The slash and the question mark are escaped, so the name stays one path segment and
        // cannot begin a query.
        Assert.EndsWith("/get-metaverse/a%2Fb%3Fc", app.Sandbox.Requests(Endpoints.Metaverse)[^1].Target);
        Assert.Equal((!connects, $"{title} - Arcade"), (app.Shows("did not answer"), guest.ArcadeTitle.Text));
        Assert.Equal(title == "First", guest.Baseboy.IsShown);
    }

    [Fact]
    public void The_photo_booth_makes_its_folder_and_keeps_every_name_inside_it()
    {
        using var app = new TestApp();
        app.OpenLounge().Click("Arcade");
        var booth = app.World.Scenes.Find<PhotoBooth>()!;

        // Borrows the camera and the models of the scene's own booth, but gives the one picture a
        // name that tries to climb out of the folder.
        app.World.Spawn(new SceneObject()).Attach(new PhotoBooth
        {
            RendererCamera = booth.RendererCamera,
            BoyLocation = booth.BoyLocation,
            DebugGoy = booth.DebugGoy,
            BoysToRender = [new() { Name = "/../Pip" }],
        }).DiskSaveTexture();
        app.Sees("Saved");

        // The slashes and dots come out as underscores, so the name has no separator left, and the
        // file lies directly in Exports.
        Assert.Equal(["BoyPhoto_____Pip.png"], Directory.GetFiles(DataFiles.Current.PathOf("Exports")).Select(Path.GetFileName));
    }

    [Fact]
    public void After_the_next_cabinet_by_keys_one_Enter_inserts_its_coin()
    {
        using var app = new TestApp();
        app.OpenLounge().TabTo("Arcade").Press(Key.Enter).Sees("Insert coin");

        // Only one Enter follows the change of cabinet, so the focus must have moved to the coin
        // button by itself.
        app.TabTo("Next cabinet").Press(Key.Enter).Sees("Fly from cannon to cannon").Press(Key.Enter);

        app.ArrivesIn(SceneNames.Cannon);
    }

    /// <summary>
    /// The caller owns the app and must dispose it. The four avatars belong to the sandbox account
    /// that logs in.
    /// </summary>
    private static TestApp MemberInTheArcade()
    {
        var app = TestApp.InSandbox(avatars: 4);
        app.LogIn().PastWelcome().Click("Arcade");
        return app;
    }
}
