/*
 * Drives the cannon game's menus by their visible labels and compares what the screens show with
 * what the stores hold. Tests seed SaveStore or Preferences before the page that reads them is
 * opened, then click through and check both sides. Restart shuts the app and starts it again on
 * the same data, which is how the tests tell a saved value from one that lived in memory. Each
 * test gets its own TestApp, as the test framework builds a new instance of the class for it.
 */
using Arcade.Cannon.History;
using Arcade.Cannon.Missions;
using Arcade.Cannon.Progression;
using Arcade.Cannon.Saving;
using Arcade.Cannon.Scoring;
using Arcade.Cannon.Settings;
using Arcade.Cannon.Startup;
using Avatar.Nicknames;
using Driver;
using Driver.Cannon;
using Engine.Input;
using Engine.Interface;
using Platform.Records;
using Platform.Stores;

namespace App.Tests.Cannon;

public sealed class MenuTests : IDisposable
{
    /// <summary>
    /// Two links are configured and the privacy link is not, which the support mail test relies on
    /// when it expects "not set up".
    /// </summary>
    private readonly TestApp _app = new("Links:SupportMail=help@example.org", "Links:Review=https://example.org/review");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_run_completes_the_mission_and_its_banner_leads_to_the_reward()
    {
        _app.Tick();
        var mission = CannonMissionManager.GenerateMission(MissionTypes.Games);
        // One short of the target, so the single run lost below completes the mission. The changed
        // record has to be saved before the menu is opened.
        mission.AccumulatedAmount = mission.TargetAmount - 1;
        SaveStore.Current.SetRecord(CannonMissionManager.MissionKey, mission);
        _app.ToCannonMenu().Sees("Mission: runs").LoseARun();
        // Read after the run, so coins paid during it do not count towards the reward compared
        // below.
        var coins = CoinPurse.OwnedCoins;

        _app.Click("Claim your mission reward").Click("Claim").Click("Collect").Sees("Completed").Press(Key.Escape).Wait(2);

        Assert.Equal(coins + mission.RewardAmount, CoinPurse.OwnedCoins);
        Assert.True(_app.Shows("Play again") && !_app.Shows("Claim your mission reward"));
    }

    [Theory]
    [InlineData(Key.Up, Key.Left, Key.Left, Key.Down, Key.Enter)]
    [InlineData(Key.PadUp, Key.PadLeft, Key.PadLeft, Key.PadDown, Key.PadSouth)]
    [InlineData(Key.Left, Key.Left, Key.Enter)]
    [InlineData(Key.PadLeft, Key.Right, Key.Left, Key.PadLeft, Key.PadSouth)]
    public void The_age_is_set_by_keys_alone(params Key[] keys)
    {
        _app.ToCannonScene().Sees("How old are you?");
        foreach (var key in keys)
            _app.Press(key);

        // The rows all net two steps to the left and so end at the same age; in the fourth, three
        // steps left and one right make two.
        Assert.Equal(13, SaveStore.Current.GetInt(CannonKeys.Age));
        Assert.False(_app.Shows("How old are you?"));
    }

    [Fact]
    public void The_empty_entries_of_a_damaged_store_are_passed_over()
    {
        _app.Tick();
        var past = CannonMissionManager.GenerateMission(MissionTypes.Coins);
        // With two dollar signs only doubled braces insert a value, so the single ones are plain
        // JSON. The null stands first: the list must get past it to show the real mission behind
        // it.
        SaveStore.Current.SetString(CannonMissionManager.HistoryKey, $$"""{"Missions":[null,{{Json.Write(past)}}]}""");
        Preferences.Current.SetString("CHAR_UNLOCKS", """{"BoyIds":[null,""]}""");

        _app.ToCannonMenu().Click("Mission").Sees("Coin Catcher");

        // Both the null and the empty id are gone from the stored text too, so the cleaned list
        // was written back.
        Assert.Equal("""{"BoyIds":[]}""", Preferences.Current.GetString("CHAR_UNLOCKS"));
    }

    [Fact]
    public void Only_a_character_of_the_highest_level_ascends_and_it_stays_reborn()
    {
        _app.ToCannonMenu().Click("Characters").Click("Pip");
        Assert.Throws<StepFailedException>(() => _app.Click("Ascend"));
        // The level changes on the record itself while the page is open; going back and opening
        // the character again shows it.
        CannonExperienceManager.GetExperience(ActiveCharacter.Starter).CurrentLevel = ExperienceData.MaxLevel;

        _app.Click("Back").Click("Pip").Sees("24000/24000").Click("Ascend").Click("Second wind");

        _app.Restart().ToCannonMenu().Click("Characters").Click("Pip I").Sees("Extra lives: 1").Sees("0/1500");
    }

    [Fact]
    public void A_nickname_is_plain_text_and_can_be_taken_back()
    {
        // Read as markup, the tag would vanish from the screen. Here the whole text must show, and
        // it is also the label by which the character is found afterwards.
        _app.ToCannonMenu().Click("Characters").Click("Pip").Click("Nickname").Type("<b>Bo").Press(Key.Enter)
            .Click("Play this character");
        _app.Sees("<b>Bo").Click("Characters").Click("<b>Bo").Click("Remove the nickname")
            .Click("Back").Click("Back").Sees("Pip");
    }

    [Fact]
    public void A_nickname_keeps_no_blank_nor_unseen_mark_at_its_ends()
    {
        // U+FE0F is a variation selector: it shows nothing by itself and is not white space, so a
        // plain Trim would stop at it and leave both it and the blank after it.
        _app.ToCannonMenu().Click("Characters").Click("Pip").Click("Nickname").Type("\uFE0F Bo ").Press(Key.Enter);

        Assert.Equal("Bo", Assert.Single(CannonNicknameDatabaser.Instance!.Names.Nicknames).NickName);
    }

    [Fact]
    public void A_theme_outlasts_a_restart_and_one_that_does_not_exist_gives_the_default()
    {
        var usual = _app.ToCannonMenu().World.Get<UserInterface>().Accent;
        _app.Click("Settings").Click("Ocean").Restart().ToCannonMenu();
        // Shows that Ocean differs from the usual accent; otherwise the equality at the end would
        // prove nothing.
        Assert.NotEqual(usual, UserInterface.Current.Accent);

        Preferences.Current.SetInt("COLOR_INDEX", 99);
        _app.Restart().ToCannonMenu();

        Assert.Equal(usual, UserInterface.Current.Accent);
    }

    [Fact]
    public void The_settings_start_at_their_defaults_and_each_switch_flips_what_it_names()
    {
        _app.Tick();
        // The date is stored day first, so 3 April must read 04/03 once the switch below stands at
        // month first.
        SaveStore.Current.SetRecord(CannonKeys.Runs, new RunDatabase { RecordedRuns = [new() { SerializedDate = "03/04" }] });
        _app.ToCannonMenu().Click("Settings").Sees("Day first (31/12)").Click("Videos are offered").Click("Videos are hidden");
        var prefs = Preferences.Current;
        // The two clicks turned the videos off and on again. The fallback of -1 tells a stored 0
        // from an entry that is missing.
        Assert.Equal((0, true, 4), (prefs.GetInt("CANNON_PARENTAL_AD", -1), CannonGamePrefs.GetTipsState(), prefs.GetInt("COLOR_INDEX")));

        _app.Click("Play it again").Click("Day first (31/12)").Sees("Month first (12/31)").Press(Key.Escape);
        _app.Click("Records").Sees("04/03");
        var saves = SaveStore.Current;
        Assert.Equal(
            (false, 0, true),
            (saves.GetBool(CannonKeys.TutorialShown), saves.GetInt(CannonKeys.TutorialCount), CannonGamePrefs.GetTipsState()));

        // Halves round to the even neighbour: 12.5 gives 12 and 13.5 gives 14. The tuple is
        // evaluated from left to right, so the age read last is the one stored by the second call.
        Assert.Equal((12, 14, 14), (GameStart.StoreAge(12.5f), GameStart.StoreAge(13.5f), saves.GetInt(CannonKeys.Age)));
    }

    [Fact]
    public void The_support_mail_is_escaped_and_a_missing_link_says_so()
    {
        _app.ToCannonMenu().Click("Settings").Click("Write to us").Click("Privacy").Sees("not set up");
        // Blanks, commas and line breaks must arrive as %20, %2C and %0A. Single also shows that
        // the click on Privacy opened nothing.
        Assert.Equal(
            "mailto:help@example.org?subject=Zephlin%20Skelder%20Support"
            + "&body=Dear%20Support%2C%20%0A%0A%20I%20need%20help%20with",
            Assert.Single(_app.Window.Opened).AbsoluteUri);
    }

    [Fact]
    public void The_review_prompt_comes_by_itself_on_the_fourth_launch_and_opens_the_page()
    {
        for (var launch = 1; launch < 4; launch++)
        {
            Assert.False(_app.ToCannonMenu().Shows("Enjoying the game?"));
            // Two hours pass between launches. The third restart leads to the fourth launch, which
            // is checked after the loop.
            _app.Restart(whileClosed: () => _app.Clock.Advance(TimeSpan.FromHours(2)));
        }

        // The prompt must not take the focus, or a confirming key pressed just as it appears would
        // open the page.
        Assert.NotEqual("Write a review", _app.ToCannonMenu().FocusedLabel);
        _app.Click("Write a review");

        Assert.Equal("https://example.org/review", Assert.Single(_app.Window.Opened).AbsoluteUri);
    }
}
