/*
 * Tests the jump game apart from the arcade room. Each test makes a Run, which builds a TestWorld
 * from a seed, puts a JumpStage in it, applies the test's change to the GameConfig and starts the
 * game, so the course is laid out when the constructor returns. Tests then look at the spawned
 * platforms and hazards, or drop the player on something with DropAt and read Deaths, GameScore or
 * the body's velocity.
 */
using Arcade.Jump;
using Engine.Input;
using Engine.Interface;
using Lounge.Controls;
using Online.Scoring;

namespace App.Tests.Arcade;

public sealed class JumpGameTests
{
    /// <summary>
    /// The base that tests vary with "with", so that only the property under test differs.
    /// </summary>
    private static readonly PlatformConfig Plain = new() { PlatformTemplate = "arcade/jump/platforms/plain", JumpForce = 20 };

    [Fact]
    public void A_player_who_steers_well_passes_300_metres_and_the_scene_does_not_grow()
    {
        // The course leaves a way past every hazard, so a player who steers well makes it on every seed.
        var passes = Enumerable.Range(1, 20).Count(seed =>
        {
            // Seeds 1 to 20 give twenty repeatable courses, and the count at the end must be all
            // 20.
            using var run = new Run(seed);
            var before = run.ObjectsBesideHazards;
            var hasPassed = new JumpPlayer(run.Game).Climb(300, () => run.World.Tick());
            // Stops the player and gives the world three seconds to settle, so that objects about
            // to disappear are not counted as growth.
            run.Game.Controls.Freeze();
            run.World.Wait(3);

            Assert.Equal(before, run.ObjectsBesideHazards);
            // The list and the scene tree must agree: a hazard removed from only one of them would
            // show here.
            Assert.Equal(run.Game.Owner.AllInTree<HazardComponent>().Count(), run.Game.SpawnedHazards.Count);
            return hasPassed;
        });

        Assert.Equal(20, passes);
    }

    [Fact]
    public void No_breaking_platform_follows_another()
    {
        // A negative JumpForce marks the kind that breaks, so the course has one breaking and one
        // lasting kind to choose from.
        using var run = new Run(change: game => game with { AvailablePlatforms = [Plain with { JumpForce = -2 }, Plain] });

        var breaks = run.Game.SpawnedPlatforms.Select(slot => slot.Get<PlatformHolder>()!.Platform!.JumpForce < 0).ToArray();

        Assert.Contains(true, breaks);
        // Zip pairs each platform with the next one. The check before it makes sure that breaking
        // ones occur at all, without which this would pass on nothing.
        Assert.DoesNotContain((true, true), breaks.Zip(breaks.Skip(1)));
    }

    [Fact]
    public void A_course_begins_still_and_safe_and_no_hazard_follows_another()
    {
        // Every platform would move and carry a hazard if the course let it, so those that do not
        // are held back by its own rules.
        var restless = Plain with { Speed = 1, HorizontalMove = 5, HazardChance = 1 };

        // Low enough for none to lie in the way of the rocket, which is never lower than 100 m.
        using var run = new Run(change: game => game with
        {
            AvailablePlatforms = [restless],
            MinMaxVerticalSpacing = Vector2.One,
        });
        var places = run.Game.SpawnedPlatforms.Select(slot => slot.Position).ToArray();

        run.World.Tick(5);

        // After five ticks exactly 11 platforms are where they were, which is the still beginning
        // of the course.
        Assert.Equal(11, run.Game.SpawnedPlatforms.Where((slot, i) => slot.Position == places[i]).Count());

        // Every platform may carry one, but none follows another: they would wall a way off.
        var every = run.Game.SpawnedPlatforms.Skip(21).Where((slot, i) => i % 2 == 0);
        // With a chance of 1 the hazards sit on platforms 21, 23, 25 and so on, counted from zero:
        // none on the first 21, then on every second one.
        Assert.Equal(every, run.Game.SpawnedHazards.Select(hazard => hazard.Parent));
    }

    /// <summary>
    /// The throw follows the platform's tilt, so at 30 degrees the upward part is 20 × cos 30° =
    /// 17.32. A force of -5 sends the player down and breaks the platform.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 20)]
    [InlineData(20, 30, 17.32f)]
    [InlineData(-5, 0, -5)]
    public void A_landing_throws_the_player_along_the_platform_and_a_weak_one_is_replaced(float force, float roll, float speed)
    {
        using var run = new Run(change: game => game with { AvailablePlatforms = [Plain with { JumpForce = force }] });
        var slot = run.Game.SpawnedPlatforms[2];
        slot.LocalEuler = new Vector3(0, 0, roll);

        run.DropAt(slot.Position + Vector3.UnitY * 0.8f);

        Assert.Equal(speed, run.Game.Controls.Body.Velocity.Y, 0.01f);
        // A broken platform is replaced at once, so the course still has 100.
        Assert.Equal((force < 0, 100), (slot.IsDestroyed, run.Game.SpawnedPlatforms.Count));
    }

    [Fact]
    public void The_jump_works_once_for_each_contact()
    {
        using var run = new Run(change: game => game with { AvailablePlatforms = [] });
        var body = run.Game.Controls.Body;
        // Time to land first, because a jump needs a contact. The later waits are chosen the same
        // way: 0.5 seconds on the player is still in the air, and 1.6 seconds after that has
        // landed again.
        run.World.Wait(0.6f);

        Assert.True(Jumps());
        run.World.Wait(0.5f);
        Assert.False(Jumps());
        run.World.Wait(1.6f);
        Assert.True(Jumps());

        bool Jumps()
        {
            // Falling only lowers the upward speed, so a rise within two ticks can come only from
            // the jump.
            var before = body.Velocity.Y;
            run.World.World.Input.Enqueue(InputEvent.Press(Key.PadSouth));
            run.World.World.Input.Enqueue(InputEvent.Release(Key.PadSouth));
            run.World.Tick(2);
            return body.Velocity.Y > before;
        }
    }

    /// <summary>
    /// The bomb alone takes a moment: no death right after the landing, but one within the next two
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(0, false, "You landed on a bomb!")]
    [InlineData(1, true, "You got zapped!")]
    [InlineData(2, true, "You got toasted!")]
    public void A_hazard_ends_the_run_with_its_reason(int kind, bool isAtOnce, string reason)
    {
        // Platforms 0 to 20 carry no hazard, so 22 platforms leave a single one, on the last.
        using var run = new Run(change: game => game with
        {
            AvailablePlatforms = [Plain with { HazardChance = 1 }],
            AvailableHazards = [game.AvailableHazards[kind]],
            StartingPlatforms = 22,
            MinMaxVerticalSpacing = Vector2.One * 4,
        });
        var danger = run.Game.SpawnedHazards[0].Get<HazardComponent>()!.HazardCollider;
        // A hazard's collider can be switched off for a time, and a player dropped then would pass
        // through unharmed.
        run.World.Until(() => danger.IsEnabled);

        run.DropAt(danger.Bounds.Center with { Y = danger.Bounds.Max.Y + 0.2f });
        Assert.Equal(isAtOnce, run.Deaths.Count > 0);
        run.World.Wait(2);

        Assert.Equal([reason], run.Deaths);
    }

    /// <summary>
    /// The fall starts at 80, and the window's shape decides how far below the player is caught: 15
    /// lower in the wide window, 20 lower in the tall one.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 65)]
    [InlineData(540, 960, 60)]
    public void A_fall_ends_the_run_once_at_the_height_where_it_is_caught(int width, int height, int score)
    {
        using var run = new Run(change: game => game with { AvailablePlatforms = [] });
        run.World.Window.Size = new Vector2(width, height);
        run.Game.Controls.Revive(Vector3.UnitY * 80);

        run.World.Wait(3);
        // A second cause after the run has ended must add no further death and leave the score
        // alone.
        run.Game.TriggerDeath("A hazard's late call");

        Assert.Equal([KillPlane.Reason], run.Deaths);
        Assert.Equal(score, run.Game.GameScore);
    }

    [Fact]
    public void The_rocket_throws_the_player_far_and_comes_back_above_the_course()
    {
        using var run = new Run(change: game => game with { AvailableHazards = [] });
        // Moved 40 to the side, away from the platforms, so that nothing but the rocket is
        // touched.
        var taken = run.Game.Hootie.Position += Vector3.UnitX * 40;

        run.DropAt(taken);
        Assert.False(run.Game.Hootie.IsShown);
        run.World.Wait(3.5f);

        Assert.True(run.Game.GameScore > taken.Y + 170);
        Assert.True(run.Game.Hootie is { IsShown: true, Position.Y: > 600 });
    }

    [Fact]
    public void The_rocket_throws_the_player_past_no_hazard()
    {
        using var run = new Run(change: game => game with
        {
            AvailablePlatforms = [Plain with { HazardChance = 1 }],
            AvailableHazards = [game.AvailableHazards[1]],
        });
        var taken = run.Game.Hootie.Position;

        run.DropAt(taken);
        run.World.Wait(3.5f);

        Assert.Empty(run.Deaths);
        Assert.True(run.Game.GameScore > taken.Y + 170);
        // Hazards remain above the height reached, so the flight went through a course that does
        // have them, not past its end.
        Assert.Contains(run.Game.SpawnedHazards, hazard => hazard.Position.Y > run.Game.GameScore + 20);
    }

    /// <summary>
    /// The best is marked if there is one, and the own if it is another row. A table of six gets
    /// one more, while five rows do not; own row 0 is the best itself, so one marker serves both.
    /// </summary>
    [Theory]
    [InlineData(0, null, 0)]
    [InlineData(5, null, 1)]
    [InlineData(5, 0, 1)]
    [InlineData(5, 3, 2)]
    [InlineData(6, null, 2)]
    public void Markers_show_the_best_the_own_and_in_a_long_table_one_more(int rows, int? own, int markers)
    {
        var table = Enumerable.Range(0, rows).Select(i => new ScoreRecord { ScoreValue = 100 - i, Username = "Pip" }).ToList();

        var marked = MarkedRows.Choose(table, own is { } index ? table[index] : null, new RandomSource(1));

        Assert.Equal(markers, marked.Distinct().Count());
    }

    private sealed class Run : IDisposable
    {
        public Run(int seed = 1, Func<GameConfig, GameConfig>? change = null)
        {
            World = new TestWorld(seed);
            var stage = World.World.Spawn(new JumpStage(World.Spawn(new StudioInputs()), new Label()));
            stage.CameraRig.Show();
            World.Tick();
            Game = stage.Game;
            // Must come before StartGame, which lays out the course from this configuration.
            Game.Game = change?.Invoke(Game.Game!) ?? Game.Game;
            Game.OnScoreUpdated += _ => { };
            Game.OnDeath += Deaths.Add;
            Game.StartGame();
            Game.ToggleControls(true);
            World.Tick();
        }

        public TestWorld World { get; }
        public GameManager Game { get; }
        public List<string> Deaths { get; } = [];

        /// <summary>The number of hazards is up to chance.</summary>
        public int ObjectsBesideHazards =>
            World.World.Scenes.Everything().Count() - Game.SpawnedHazards.Sum(hazard => hazard.Tree().Count());

        /// <summary>Lets the player fall for one tick.</summary>
        public void DropAt(Vector3 place)
        {
            // The speed is set after Revive, so that nothing Revive does to the body can undo it.
            Game.Controls.Revive(place);
            Game.Controls.Body.Velocity = -Vector3.UnitY * 60;
            World.Tick();
        }

        public void Dispose() => World.Dispose();
    }
}
