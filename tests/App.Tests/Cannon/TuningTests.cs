/*
 * Plays whole runs over many random seeds to check the game's balance. A Pilot stands for the
 * skilled player and random key presses for the careless one. The statistical tests play twenty
 * seeds and allow a few exceptions, while InOneOf tries seeds in turn until one run shows what is
 * looked for. Run is shared and static, so each app is disposed before the next starts and results
 * are read while it is still open. The last test records the input of one run and replays it tick
 * by tick.
 */
using Arcade.Cannon;
using Arcade.Cannon.Course;
using Arcade.Cannon.Pickups;
using Arcade.Cannon.Progression;
using Arcade.Cannon.Run;
using Driver.Cannon;
using Engine.Graphics;
using Engine.Input;
using Platform.Profile;

namespace App.Tests.Cannon;

/// <summary>The game is fair to a good player and no gift to a careless one.</summary>
public sealed class TuningTests
{
    private static CannonGameManager Run => CannonGameManager.Instance;

    [Fact]
    public void A_player_who_aims_well_passes_2000_metres()
    {
        // Even and odd seeds alternate the isTaught flag, ten runs each way. ToList plays the runs
        // once; left lazy, the count and the message would each play all twenty again.
        var distances = Enumerable.Range(1, 20).Select(seed =>
        {
            using var app = new TestApp(seed);
            new Pilot(app.StartCannonRun(isTaught: seed % 2 == 0)).FlyTo(2000);
            return Run.Score.Distance;
        }).ToList();

        Assert.True(distances.Count(metres => metres >= 2000) >= 18, string.Join(' ', distances));
    }

    [Fact]
    public void Such_a_player_can_go_on_at_the_highest_difficulty_and_leaves_nothing_behind() => InOneOf(runs: 4, app =>
    {
        // Returning false passes on to the next seed: falling short is bad luck here, not a
        // failure.
        if (!new Pilot(app).FlyTo(13000))
            return false;
        Assert.Equal(CannonSpeedModifier.MaxDistanceMultiplier, Run.Difficulty.DistanceMultiplier, 3);
        Assert.Equal(20000, Run.Scenery.StoneChecker.CurrentMilestone);
        // At 13000 metres nothing more than 300 behind the player may be left, and the cannon
        // count below must stay bounded.
        Assert.All(Run.Course.Owner.AllInTree<Sweeper>(), sweeper => Assert.True(sweeper.Owner.Position.Z > 12700));
        Assert.InRange(Run.Course.SpawnedCannons.Count, 10, 80);
        return true;
    });

    [Fact]
    public void Every_power_up_can_be_had()
    {
        // Kept outside the runs, so finds add up over the seeds and no single run has to bring
        // them all.
        var missing = Enum.GetValues<PowerUpType>().ToHashSet();
        InOneOf(runs: 20, app => new Pilot(app) { Wish = Fate.HitsWithPrize }.FlyUntil(() =>
        {
            // A life is seen by the number owned and not as the active power-up. None is in the
            // set as well and is struck off here whenever no life is held.
            missing.Remove(Run.PowerUps.OwnedLives > 0 ? PowerUpType.Life : PowerUpType.None);
            missing.Remove(Run.PowerUps.ActivePowerUp);
            return missing.Count == 0;
        }, maxSeconds: 600));
    }

    [Fact]
    public void A_cannon_that_reaches_the_stranded_player_is_a_lucky_break() => InOneOf(runs: 10, app =>
    {
        // The pilot wishes for the rescue but cannot force it, so a run without one goes on to the
        // next seed.
        if (!new Pilot(app) { Wish = Fate.IsSavedByLuck }.FlyUntil(() => CannonAnalyticsManager.Data.TotalLucky == 1))
            return false;
        Assert.True(app.Wait(0.1f).Shows("Lucky break!"));
        app.Wait(1.5f);
        Assert.Equal((false, GameServices.Complete), (Run.GameIsOver, GameServices.Current.ProgressOf(Achievements.LuckyBreak)));
        return true;
    });

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1280, 720, 40)]
    [InlineData(540, 960, 0)]
    [InlineData(540, 960, 40)]
    public void Whoever_waits_in_a_cannon_sees_it_and_its_target(int width, int height, int difficultySteps) => InOneOf(runs: 4, app =>
    {
        var pilot = new Pilot(app.Resize(width, height));
        for (var i = 0; i < difficultySteps; i++)
            Run.Difficulty.IncrementMultiplier();
        // The next check needs at least one metre more than the last: after a look at 350 metres,
        // the pilot flies until it sits in a cannon at 351 or beyond.
        for (var metres = 0; metres < 4000; metres = Run.Score.Distance + 1)
        {
            if (!pilot.FlyUntil(() => Run.Score.Distance >= metres && Run.Fire.CurrentCannon is not null))
                return false;
            app.Wait(1);
            foreach (var seen in (SceneObject[])[Run.Player.Figure.Owner, Run.Fire.CurrentCannon!.AimedCannon!.Owner])
            {
                // Dividing by the window's size gives fractions, so the same margins fit both
                // shapes: at 1280 wide, 0.02 to 0.98 is about 26 to 1254 pixels.
                var place = app.World.Get<Stage>().MainCamera!.ToScreen(seen.Position)!.Value / new Vector2(width, height);
                Assert.True(place is { X: > 0.02f and < 0.98f, Y: > 0.04f and < 0.96f }, $"{seen} at {metres} m shows at {place}.");
            }
        }
        return true;
    });

    [Fact]
    public void A_player_who_fires_at_random_seldom_passes_300_metres()
    {
        var distances = Enumerable.Range(1, 20).Select(seed =>
        {
            using var app = new TestApp(seed);
            // The whims come from the seed too, so a failing run can be played again exactly.
            var whim = new RandomSource(seed);
            // Stops at 300 metres, as how much further the run would go does not matter to the
            // count.
            for (app.StartCannonRun(); !Run.GameIsOver && Run.Score.Distance < 300;)
                app.Wait(whim.Range(0.2f, 2)).Press(FireControl.FireKey, whim.Range(0, 0.5f));
            return Run.Score.Distance;
        }).ToList();

        Assert.True(distances.Count(metres => metres >= 300) <= 3, string.Join(' ', distances));
    }

    [Fact]
    public void The_same_seed_and_keys_give_the_same_score_however_often_frames_are_drawn()
    {
        List<InputEvent[]> keys = [];
        var flown = Play(app =>
        {
            // Every tick adds an entry, even one without events, so an index in the list is a tick
            // number in the replay.
            app.Stepped += () => keys.Add(app.World.Input.Events.ToArray());
            new Pilot(app).FlyTo(600);
        });

        Assert.Equal(flown, Play(app =>
        {
            for (var tick = 0; tick < keys.Count; tick++)
            {
                Array.ForEach(keys[tick], app.World.Input.Enqueue);
                app.World.Tick();
                // Frames end at tick 0 and then once per MaxTicksPerFrame ticks. Anything that
                // moved the game on while drawing could make the scores differ.
                if (tick % GameLoop.MaxTicksPerFrame == 0)
                    app.World.EndFrame();
            }
        }));

        static object Play(Action<DrivenApp> play)
        {
            using var app = new TestApp(seed: 7);
            play(app.StartCannonRun());
            // The return value is taken before the app is disposed; both plays use seed 7, so
            // input and frames are all that could differ.
            return Run.Score.Result;
        }
    }

    /// <summary>For what takes some luck: plays seed after seed until it has happened.</summary>
    private static void InOneOf(int runs, Func<DrivenApp, bool> happens) => Assert.Contains(Enumerable.Range(1, runs), seed =>
    {
        // A failed assertion inside happens is thrown straight through Assert.Contains and ends
        // the test, so a later seed cannot hide it. The first run that returns true stops the
        // search.
        using var app = new TestApp(seed);
        return happens(app.StartCannonRun());
    });
}
