/*
 * Plays single runs of the cannon game with scripted input and checks firing, pausing, lives,
 * spells, scoring and saving. Many tests start from SitInSecondCannon, which leaves the player
 * seated and ready to fire; others let a Pilot fly until a condition holds, with a Wish for how
 * its shots should end. State is then read through Run, the game manager's shared instance, and
 * through the static stores. A shot's speed tells its kind: 24 after a tap, 48 when charged.
 */
using Arcade.Cannon;
using Arcade.Cannon.Course;
using Arcade.Cannon.Guns;
using Arcade.Cannon.History;
using Arcade.Cannon.Pickups;
using Arcade.Cannon.Progression;
using Arcade.Cannon.Run;
using Arcade.Cannon.Saving;
using Arcade.Cannon.Scenery;
using Arcade.Cannon.Scoring;
using Avatar.Context;
using Driver.Cannon;
using Engine.Graphics;
using Engine.Input;
using Engine.Interface;
using Engine.Physics;
using Platform.Hosting;
using Platform.Profile;
using Platform.Scenes;
using Platform.Stores;

namespace App.Tests.Cannon;

public sealed class RunTests : IDisposable
{
    private readonly TestApp _app = new();

    /// <summary>
    /// A property and not a field, so each read asks for the manager in place at that moment; one
    /// test starts a second app and reads through it again.
    /// </summary>
    private static CannonGameManager Run => CannonGameManager.Instance;
    private static float Speed => Run.Player.Owner.Get<Body>()!.Velocity.Length();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(Key.MouseLeft, 0, 24)]
    [InlineData(Key.MouseLeft, 0.5f, 48)]
    [InlineData(Key.F, 0.5f, 48)]
    [InlineData(Key.PadWest, 0.5f, 48)]
    [InlineData(Key.Space, 0, 24)]
    public void A_tap_fires_and_a_hold_fires_twice_as_fast(Key key, float seconds, float speed)
    {
        SitInSecondCannon().PointAt(new Vector2(640, 400)).Press(key, seconds);
        // Zero seconds is a tap and gives 24; half a second is long enough to charge and gives 48.
        // The comparison is to two decimals.
        Assert.Equal(speed, Speed, 2);
    }

    [Theory]
    [InlineData(Key.Z, Key.C)]
    [InlineData(Key.PadLeftShoulder, Key.PadRightShoulder)]
    public void Keys_and_shoulder_buttons_zoom_out_and_in(Key zoomOut, Key zoomIn)
    {
        SitInSecondCannon().Press(zoomOut).Wait(0.1f);
        // The fallback is the opposite of what is expected, here and below, so a setting that was
        // not stored fails the test instead of passing by default.
        Assert.False(SaveStore.Current.GetBool(CannonKeys.ZoomedIn, true));

        _app.Press(zoomIn).Wait(0.1f);
        Assert.True(SaveStore.Current.GetBool(CannonKeys.ZoomedIn, false));
    }

    [Theory]
    [InlineData(Key.F)]
    [InlineData(Key.PadWest)]
    [InlineData(Key.PadSouth)]
    public void The_press_that_starts_a_run_does_not_fire(Key key)
    {
        // With the focus on Play, the key presses that button. The same press is still down when
        // the run begins and must not reach the start cannon.
        _app.ToCannonMenu().World.Get<UserInterface>().VisibleControls()
            .Single(control => control.Label == "Play").Control.Focus();
        _app.Press(key, 0.1f).Wait(0.2f);
        Assert.Equal(Run.Course.StartCannon, Run.Fire.CurrentCannon);
    }

    /// <summary>
    /// A player who fires on as the run ends, at a player's beat, stays on its results: neither the fire key nor south,
    /// which also presses the focused button, goes a screen on. Once the keys have rested, the fire key starts the next
    /// run at once, as touching the screen does.
    /// </summary>
    [Theory]
    [InlineData(Key.F, 0.45f)]
    [InlineData(Key.F, 1f)]
    [InlineData(Key.PadWest, 0.1f)]
    [InlineData(Key.PadSouth, 0.45f)]
    public void Fire_tapped_as_a_run_ends_keeps_the_results_on_screen(Key fire, float beat)
    {
        _app.ToLogin();
        // Bests this high keep the high score screen from coming between the run's end and its
        // results.
        SaveStore.Current.SetInt(CannonKeys.BestDistance, 100_000);
        SaveStore.Current.SetInt(CannonKeys.BestScore, 100_000_000);
        _app.StartCannonRun().Miss();

        _app.TapFor(5, beat, fire);
        Assert.True(Run.GameIsOver, "The taps left the results.");
        Assert.Contains(_app.Texts, text => text.StartsWith("Best: ", StringComparison.Ordinal));

        // After two seconds without a tap, the first press leaves the results and the second,
        // three seconds on, falls into the new run.
        _app.Wait(2).Press(FireControl.FireKey).Wait(3).Press(FireControl.FireKey).Tick();
        // In flight or seated in a cannon: either shows that a run is going on.
        Assert.True(Run.Player.IsInPlay || Run.Fire.CurrentCannon is not null);
    }

    [Fact]
    public void A_touch_holds_instead_of_firing_and_a_charged_cannon_fires_by_itself()
    {
        // The finger goes down and no release is sent, so the shot at the end must come from the
        // cannon itself.
        SitInSecondCannon().Send(InputEvent.Touch(InputEventKind.TouchDown, 1, new Vector2(640, 400)));
        _app.Wait(CannonObject.AutoFireSeconds);
        Assert.True(Run.Fire.CurrentCannon!.IsPoweredUp);

        // The charge begins after AutoFireSeconds and takes ChargeSeconds more; the extra 0.05
        // carries the test just past the moment of firing.
        _app.Wait(CannonObject.ChargeSeconds + 0.05f);
        Assert.Equal(48, Speed, 2);
    }

    [Fact]
    public void A_charged_cannon_turns_red_only_at_its_first_blink()
    {
        SitInSecondCannon().Send(InputEvent.Press(Key.F)).Wait(CannonObject.ChargeSeconds + 0.05f);
        var cannon = Run.Fire.CurrentCannon!;
        var barrel = cannon.Owner.Tree().First(part => part.Name == "Barrel").Get<MeshRenderer>()!;
        // The cannon is fully charged here, yet its barrel has no colour laid over it; that comes
        // within the next 40 ticks.
        Assert.Equal((true, Color.Clear), (cannon.IsPoweredUp, barrel.Material.Cover));

        _app.Tick(40);
        Assert.NotEqual(Color.Clear, barrel.Material.Cover);
    }

    [Fact]
    public void A_pause_stops_everything_outlasts_the_background_and_ends_with_the_scene()
    {
        SitInSecondCannon().Click("Pause").Press(Key.F).Press(Key.Space);
        // Imitates the app going to the background and coming back. Resuming the world must not
        // lift the pause the player chose.
        _app.World.SetPaused(true);
        _app.World.SetPaused(false);
        _app.Wait(1).Sees("Paused");
        Assert.Equal((0, false), (_app.World.Time.Scale, Run.Player.IsOnAir));

        _app.Click("Back to the lounge").ArrivesIn(SceneNames.Lounge);
        // The pause had set the time scale to 0; left so, the lounge would stand still.
        Assert.Equal(1, _app.World.Time.Scale);
    }

    [Fact]
    public void The_first_long_shot_brings_the_tutorial_and_then_the_hint()
    {
        var pilot = new Pilot(_app.StartCannonRun(isTaught: true));
        // The pilot flies up to the first cannon with a long shot. From there the test fires by
        // hand, and the pilot takes over again once the shot has been let go.
        Assert.True(pilot.FlyUntil(() => Run.Fire.CurrentCannon is { IsLongShot: true }));

        _app.Wait(0.3f).Click("Got it").Wait(1.5f);
        Assert.True(_app.Shows("Hold, then let go"));
        Assert.True(_app.Hold("Fire", 0.4f).Tick().Shows("Well done!"));
        Assert.True(pilot.FlyUntil(() => _app.Shows("Great shot!"), maxSeconds: 2));
    }

    [Fact]
    public void A_life_takes_the_player_back_to_the_last_cannon()
    {
        _app.ToLogin();
        // The perk is added before the run starts, so the run has one life to spend; the zero
        // checked at the end shows that it was used.
        CannonExperienceManager.GetExperience(ActiveCharacter.Starter).AddPerk(ExperiencePerk.RebirthBaseLife);
        var pilot = new Pilot(_app.StartCannonRun()) { Wish = Fate.Misses };
        Assert.True(pilot.FlyUntil(() => Run.Player.Failure.CanBeSaved));
        // Taken while the life is still unspent, as the rescue changes the camera's position.
        var (cannon, cameraZ) = (Run.Player.LastCannon, Run.CameraCannon.Owner.Position.Z);

        _app.Wait(2.3f);

        Assert.Equal((cannon, 0, false), (Run.Fire.CurrentCannon, Run.PowerUps.OwnedLives, Run.GameIsOver));
        Assert.True(Run.CameraCannon.Owner.Position.Z < cameraZ - CourseLayout.BaseZ);
    }

    [Fact]
    public void A_life_spent_on_a_charged_shot_brings_the_player_back_to_a_cannon_that_charges_again()
    {
        _app.ToLogin();
        CannonExperienceManager.GetExperience(ActiveCharacter.Starter).AddPerk(ExperiencePerk.RebirthBaseLife);
        SitInSecondCannon();
        var cannon = Run.Fire.CurrentCannon;
        _app.Press(Key.F, 0.5f);
        // Turns the shot sideways at its full speed, away from the cannons ahead, so the flight
        // runs out and costs the life.
        Run.Player.Owner.Get<Body>()!.Velocity = new Vector3(Speed, 0, 0);

        _app.Wait(Run.Player.FlightTime + 2.3f);
        Assert.Equal((cannon, 0), (Run.Fire.CurrentCannon, Run.PowerUps.OwnedLives));

        // A charge left over from the first shot would spoil this one; 48 shows that the cannon
        // charged afresh.
        _app.Press(Key.F, 0.5f);
        Assert.Equal(48, Speed, 2);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 0)]
    public void A_flying_player_brushes_a_buoy_but_one_who_drops_into_the_sea_does_not(bool drops, double progress)
    {
        var pilot = new Pilot(_app.StartCannonRun()) { Wish = Fate.Misses };
        // Gravity marks the fall: the test waits for it in the dropping case and otherwise acts as
        // soon as the player is in the air. The buoy's offset is the same in both.
        Assert.True(pilot.FlyUntil(() => drops ? Run.Player.Owner.Get<Body>()!.UsesGravity : Run.Player.IsOnAir));

        var buoy = Run.Owner.Add(Buoy.Create());
        buoy.Position = Run.Player.Owner.Position + new Vector3(1.5f, -8, 0);
        _app.Tick();

        Assert.Equal(progress, GameServices.Current.ProgressOf(Achievements.Buoy));
    }

    [Fact]
    public void A_spell_replaces_the_last_and_runs_out()
    {
        SitInSecondCannon();
        var cannon = Run.Fire.CurrentCannon!;
        Run.PowerUps.ConsumePowerUp(PowerUpType.Floater);
        Assert.Equal(3, Run.Player.FlightTime);

        Run.PowerUps.ConsumePowerUp(PowerUpType.Rocket);
        // The flight time is back at 2, so nothing of the Floater is left, while the Rocket
        // doubles the charged speed from 48 to 96.
        Assert.Equal((2, 96), (Run.Player.FlightTime, cannon.ShotSpeed(isPowered: true)));

        _app.Wait(4.1f);
        Assert.Equal(48, cannon.ShotSpeed(isPowered: true));
    }

    [Fact]
    public void The_coin_find_perk_pays_its_share_of_the_coins_picked_up()
    {
        SitInSecondCannon();
        CannonExperienceManager.GetExperience(ActiveCharacter.Id).Coin = 1.5f;
        var (coins, worth) = (CoinPurse.OwnedCoins, CoinPurse.Worth(1, Run.Multiplier.Multiplier, Run.PowerUps.CoinBonus));

        for (var pickup = 0; pickup < 4; pickup++)
            Run.ConsumeCoin(1);

        // Four pickups at a share of 1.5 pay 6 times the worth, while the run's count stays at 4.
        // With a worth of 1, rounding each pickup alone would pay 4 or 8, so halves must be
        // carried over.
        Assert.Equal((coins + 6 * worth, 4), (CoinPurse.OwnedCoins, Run.Score.RunCoinCount));
    }

    [Fact]
    public void A_long_run_ends_in_a_high_score_and_a_perk_and_the_replay_starts_afresh()
    {
        _app.StartCannonRun().Fly(2500).Miss();
        _app.Sees("New high score!").Click("Continue").Sees("levels up!").Sees("pick a perk").Click("Hang time").Sees("Level 2");

        _app.Click("Play again").Wait(2).Click("Play").Tick();
        Assert.Equal((default, 0, 1), (Run.Score.Result, Run.Difficulty.DistanceMultiplier, Run.Multiplier.Multiplier));
        // The perk outlives the run it was won in: 2.1 seconds of flight instead of 2.
        Assert.Equal(2.1f, Run.Player.FlightTime, 3);
        Assert.Single(Run.Scenery.Floaters.BobblingBoys);

        _app.Miss().Sees($"Best: {PersonalBest.Distance.Value}m").Click("Records").Wait(0.5f);
        // Of all texts ending in m, the last two are the distance just flown and the best, which
        // the short second run must not replace.
        Assert.Equal(
            [$"{Run.Score.Distance}m", $"{PersonalBest.Distance.Value}m"],
            _app.Texts.Where(text => text.EndsWith('m')).TakeLast(2));
    }

    [Fact]
    public void Everything_is_on_disk_in_the_tick_of_the_game_over()
    {
        Assert.True(new Pilot(_app.StartCannonRun()).FlyUntil(() => CoinPurse.OwnedCoins > 40));
        _app.Miss();
        var (result, coins) = (Run.Score.Result, CoinPurse.OwnedCoins);

        // A copy of the files as they are now is what a kill would leave.
        using var wreck = new TemporaryFolder();
        // The pattern also takes files whose names go on after stores.db, such as a journal;
        // without them the copy could lack the latest writes. No tick passes between the game over
        // and this copy.
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(DataFiles.Current.PathOf("stores.db"))!, "stores.db*"))
            File.Copy(file, Path.Combine(wreck.Path, Path.GetFileName(file)));
        using var next = new TestApp($"DataDir={wreck.Path}");
        next.ToCannonMenu();

        // The left side was read from the first app before the copy; the right side comes from the
        // second, which knows nothing but the copied files.
        Assert.Equal(
            (result.Distance, result.Score, coins),
            (PersonalBest.Distance.Value, PersonalBest.Score.Value, CoinPurse.OwnedCoins));
        Assert.Equal(result.Experience, CannonExperienceManager.GetExperience(ActiveCharacter.Starter).AccumulatedExperience);
        Assert.Equal((15, 1), (MetaverseConstants.PLAYER_AGE, Run.AllRuns.TotalRuns));
    }

    [Fact]
    public void A_best_made_while_signed_out_is_reported_at_the_next_start_up()
    {
        _app.ToLogin();
        Assert.True(PersonalBest.Score.Submit(1500));
        Assert.Equal(1500, SaveStore.Current.GetInt(CannonKeys.CachedScore));

        _app.ToCannonMenu();

        Assert.Equal(1500, GameServices.Current.LoadScores("2")!.LocalPlayerScore!.Value);
        // -1 means that no score is waiting, so the best just reported is not sent again.
        Assert.Equal(-1, SaveStore.Current.GetInt(CannonKeys.CachedScore));
    }

    /// <summary>
    /// One tap on Fire leaves the start cannon, and 1.5 seconds later the player sits in the next,
    /// so callers find CurrentCannon set.
    /// </summary>
    private DrivenApp SitInSecondCannon() => _app.StartCannonRun(isTaught: true).Click("Fire").Wait(1.5f);
}
