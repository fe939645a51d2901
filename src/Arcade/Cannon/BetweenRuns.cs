/*
 * Links the cannon game's menu to its pages for roster, missions, settings, gifts and the prize
 * draw. Created builds the banners, furnishes the menu and subscribes to the game's events.
 * Opening a page destroys the one before it and hides the menu; closing it sets the player up
 * again and brings the menu back. The roster, missions, gifts, ads and review held here are shared
 * by pages and banners, so both see the same state.
 */
using Arcade.Cannon.Banners;
using Arcade.Cannon.Draw;
using Arcade.Cannon.Gifts;
using Arcade.Cannon.Missions;
using Arcade.Cannon.Offers;
using Arcade.Cannon.Prizes;
using Arcade.Cannon.Roster;
using Arcade.Cannon.Saving;
using Arcade.Cannon.Scoring;
using Arcade.Cannon.Screens;
using Arcade.Cannon.Settings;
using Arcade.Cannon.Showcase;
using Arcade.Cannon.Sound;
using Engine.Content;
using Engine.Interface;
using Platform.Review;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon;

/// <summary>Connects the menus to all that there is to do between runs. One page at a time takes the menu's place.</summary>
public sealed class BetweenRuns(CannonGameManager game, CannonGameUI screens, CannonThemeController theme, CannonAudioManager audio)
    : Behaviour
{
    private readonly CannonRosterController _roster = CannonRosterController.Load();
    private readonly CannonMissionManager _missions = new();
    private readonly GiftSchedule _gifts = new();
    private readonly CannonAdController _ads = new();
    private readonly CannonReviewController _review = new(RatePromptSettings.Default, ReviewPrompt.GameVersion);
    /// <summary>
    /// Null until Created has run, because the strip needs this object's own methods as click
    /// actions.
    /// </summary>
    private BannerManager _banners = null!;
    private SceneObject? _page;

    public void OpenRoster() => Open(new RosterScreen(_roster) { Close = ClosePage, Play = PlayAs });

    public void OpenMissions() => Open(new MissionsPanel(_missions, CloseAndPrepareBanners));

    public void OpenSettings() => Open(SettingsPanel.Build(theme, audio, CloseAndPrepareBanners));

    /// <summary>
    /// Going on to the draw replaces the gift page directly, without closing it to the menu in
    /// between.
    /// </summary>
    public void OpenGift() => Open(new CannonGiftManager(_gifts) { Close = CloseAndPrepareBanners, GoToDraw = OpenDraw });

    /// <summary>
    /// The capsules are read anew for each visit, while the draw works on the shared roster.
    /// </summary>
    public void OpenDraw()
    {
        var capsules = World.Content.LoadYaml<List<GachaSetting>>("cannon/prizes/capsules.yaml");
        Open(new GaraponController(new PrizeDraw(capsules, _roster)) { Close = CloseAndPrepareBanners, Play = PlayAs });
    }

    /// <summary>
    /// The choice must come before the set-up, which reads the active character's id.
    /// </summary>
    public void RandomizeBoy()
    {
        ActiveCharacter.Choose(_roster.GetRandomBoy());
        game.SetupPlayer();
    }

    protected override void Created()
    {
        _banners = new BannerManager(_gifts, _ads, _review) { AvailableBanners = BannerStrip.Build(this, _ads, _review) };
        var signs = new MissionSigns(_missions);
        Owner.Add(new SceneObject("Missions and banners") { _missions, signs, _banners });
        // Must follow the making of the banners, whose buttons it adds to the game-over screen.
        Furnish(screens.Menu, signs);

        // The game books a run before it marks itself as over and announces the death, so missions
        // have counted the run by then.
        game.RunFinished += FeedMission;
        game.Replaying += _ads.TryPreloadAds;
        screens.PreparingBanners += _banners.PrepareBanners;
        // Handlers run in the order of subscription: the reward dialog is called first, then the
        // banners look at the game's state again.
        _ads.Rewarded += coins => RewardDialog.Show(Text("LABEL_AD_THANKS"), coins);
        _ads.Rewarded += _ => _banners.PrepareBanners();
    }

    protected override void Started() => ReviewPrompt.ShowIfDue(_review);

    private void Furnish(MenuScreen menu, MissionSigns signs)
    {
        // Positions 0, 1 and 2 put these three tiles, in this order, ahead of those already in the
        // bar.
        menu.Bar.Tiles.Insert(0, MenuBar.Tile("LABEL_ROSTER", "users", OpenRoster));
        menu.Bar.Tiles.Insert(1, MenuBar.Tile("LABEL_MISSIONS", "flag", OpenMissions)).Add(signs.Notify);
        menu.Bar.Tiles.Insert(2, MenuBar.Tile("LABEL_DRAW_TITLE", "dice", OpenDraw));
        menu.Bar.NameRow.Add(Buttons.IconChip("shuffle", Text("LABEL_ROSTER_RANDOM"), RandomizeBoy));
        menu.Corner.Add(Buttons.Icon("settings", Text("LABEL_SETTINGS"), OpenSettings));
        menu.MissionBanner.Add(signs.Banner);
        // All banner buttons are added once, hidden ones too; afterwards only their visibility
        // changes.
        menu.GameOver.Banners.Spaced(Space.Small).Add(_banners.AvailableBanners.Select(banner => banner.BannerObject));
    }

    /// <summary>
    /// Every kind of mission hears of the run, whichever is current. The games mission needs no
    /// figure, as the run itself counts.
    /// </summary>
    private void FeedMission(RunResult run)
    {
        _missions.TryCompleteDistanceMission(run.Distance);
        _missions.TryCompleteCannonMission(run.Cannons);
        _missions.TryCompleteCoinMission(run.Coins);
        _missions.TryCompleteScoreMission(run.Score);
        _missions.TryCompleteGamesMission();
    }

    private void Open(Behaviour screen) => Open(new SceneObject { screen });

    private void Open(SceneObject page)
    {
        // The old page goes first, so that pages opened from one another do not pile up.
        _page?.Destroy();
        screens.Menu.Hide();
        _page = Owner.Add(page);
    }

    /// <summary>
    /// Chosen before closing, because closing sets up the player from the active character.
    /// </summary>
    private void PlayAs(string id)
    {
        ActiveCharacter.Choose(id);
        CloseAndPrepareBanners();
    }

    /// <summary>The page may have changed what the banners offer.</summary>
    private void CloseAndPrepareBanners()
    {
        ClosePage();
        // Only a finished run has a strip to refresh. Preparing it draws new chances and reports a
        // shown rating banner, so it should not run without need.
        if (game.GameIsOver)
            _banners.PrepareBanners();
    }

    /// <summary>The player is set up again, because a page may have renamed the character or given it a perk.</summary>
    private void ClosePage()
    {
        _page?.Destroy();
        // Clears the showcase, so no character from the closed page stays on display.
        CannonBoyShowcase.Instance.ToggleBoy(null);
        game.SetupPlayer();
        screens.ReturnToMenu();
    }
}
