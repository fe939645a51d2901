using Arcade.Cannon;
using Arcade.Cannon.Course;
using Arcade.Cannon.Pickups;
using Arcade.Cannon.Run;
using Driver.Cannon;
using Engine.Graphics;
using Engine.Input;

namespace App.Tests.Cannon;

/// <summary>The game is fair to a good player and no gift to a careless one.</summary>
public sealed class TuningTests
{
    private static CannonGameManager Run => CannonGameManager.Instance;

    [Fact]
    public void A_player_who_aims_well_passes_2000_metres_and_finds_every_power_up()
    {
        var found = new HashSet<PowerUpType>();
        var distances = Enumerable.Range(1, 20).Select(seed =>
        {
            using var app = new TestApp(seed);
            app.StartCannonRun(isTaught: seed % 2 == 0);
            app.Stepped += () => found.UnionWith([Run.PowerUps.ActivePowerUp, Run.PowerUps.OwnedLives > 0 ? PowerUpType.Life : default]);
            new Pilot(app) { Wish = Fate.HitsWithPrize }.FlyTo(2000);
            return Run.Score.Distance;
        }).ToList();

        Assert.True(distances.Count(metres => metres >= 2000) >= 18, string.Join(' ', distances));
        Assert.Equal(Enum.GetValues<PowerUpType>(), found.Order());
    }

    [Fact]
    public void Such_a_player_can_go_on_at_the_highest_difficulty_and_leaves_nothing_behind()
    {
        using var app = new TestApp();
        var pilot = new Pilot(app.StartCannonRun());

        Assert.True(pilot.FlyTo(13000), $"The run ended at {Run.Score.Distance} m.");
        Assert.Equal(CannonSpeedModifier.MaxDistanceMultiplier, Run.Difficulty.DistanceMultiplier, 3);
        Assert.Equal(20000, Run.Scenery.StoneChecker.CurrentMilestone);
        Assert.All(Run.Course.Owner.Children[^1].Children, placed => Assert.True(placed.Name == "Guide" || placed.Position.Z > 12700));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Whoever_waits_in_a_cannon_sees_it_and_its_target(int width, int height)
    {
        using var app = new TestApp(seed: 3);
        var pilot = new Pilot(app.Resize(width, height).StartCannonRun());
        for (var metres = 0; metres < 11000; metres = Run.Score.Distance + 1)
        {
            Assert.True(pilot.FlyUntil(() => Run.Score.Distance >= metres && Run.Fire.CurrentCannon is { IsPoweredUp: false }));
            app.Wait(1);
            foreach (var seen in (SceneObject[])[Run.Player.Figure.Owner, Run.Fire.CurrentCannon!.AimedCannon!.Owner])
            {
                var place = app.World.Get<Stage>().MainCamera!.ToScreen(seen.Position)!.Value / new Vector2(width, height);
                Assert.True(place is { X: > 0.03f and < 0.97f, Y: > 0.05f and < 0.95f }, $"{seen} at {metres} m shows at {place}.");
            }
        }
    }

    [Fact]
    public void A_player_who_fires_at_random_seldom_passes_300_metres()
    {
        var distances = Enumerable.Range(1, 20).Select(seed =>
        {
            using var app = new TestApp(seed);
            var whim = new RandomSource(seed);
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
            app.Stepped += () => keys.Add(app.World.Input.Events.ToArray());
            new Pilot(app).FlyTo(600);
        });

        Assert.Equal(flown, Play(app =>
        {
            for (var tick = 0; tick < keys.Count; tick++)
            {
                Array.ForEach(keys[tick], app.World.Input.Enqueue);
                app.World.Tick();
                if (tick % GameLoop.MaxTicksPerFrame == 0)
                    app.World.EndFrame();
            }
        }));

        static object Play(Action<DrivenApp> play)
        {
            using var app = new TestApp(seed: 7);
            play(app.StartCannonRun());
            return Run.Score.Result;
        }
    }
}
