/*
 * Builds figures in a TestWorld and checks how their animator moves their bones. Some tests set a
 * trigger or a parameter and let real ticks run, so that transitions and timing count. Others call
 * Sample, which puts the body into a state at a given phase without a tick. Both kinds then read
 * bone positions or rotations from the scene, the crowd test with a Stopper that turns the
 * animators off in the middle of a tick.
 */
using Avatar.Records;
using Avatar.Rig;
using Engine.Animation;
using Harness;

namespace Avatar.Tests.Rig;

public sealed class FigureAnimationTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so every case has a
    /// world of its own and Dispose ends it.
    /// </summary>
    private readonly TestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_action_plays_without_a_jerk_and_comes_to_an_end()
    {
        var body = Build();
        var hand = body.Owner.Find(RigPaths.RightHand)!;
        foreach (var (name, state) in body.Animator.Controller.States.Where(state => state.Value.Trigger is not null))
        {
            // The tick below comes before the check of the state, because an animator that still
            // stands in "Move" would end the loop before anything had played.
            body.Animator.SetTrigger(state.Trigger!);
            var steps = new List<float>();
            do
            {
                var before = hand.Position;
                _game.Tick();
                steps.Add(Vector3.Distance(before, hand.Position));
            }
            while (body.Animator.State != "Move" && steps.Count < 1000);

            // An action that never returns to "Move" is cut off at 1000 steps, and one that never
            // left it ends after a single step; both fail here.
            Assert.True(steps.Count is > 10 and < 1000, $"{name} took {steps.Count} ticks.");
            // The lower bound proves that the action moves the hand at all, the upper one that no
            // single tick makes it leap.
            Assert.True(steps.Max() is > 0.05f and < 0.6f, $"{name} moved the hand by {steps.Max()} in one tick.");
        }
    }

    [Fact]
    public void No_clip_puts_a_blade_through_the_head()
    {
        var body = Figures.Build(new ZephlinData { Body = "TIGER", Weapon = "GOLDEN SWORD" }, _game.World.Scenes.Root);
        var (head, grip) = (body.GetBone("head")!, body.MyWeapon!.RightSnap!);
        // The phase is written with one decimal, so neighbouring samples such as 0.42 and 0.44
        // share one entry and the failure message stays short.
        var cuts = new HashSet<string>();

        // Bare fists are for figures that hold nothing.
        foreach (var state in body.Animator.Controller.States.Keys.Except(["Punch"]))
        {
            // Every state is sampled under three pairs of parameters, since the pose may depend on
            // them.
            foreach (var (speed, velocity) in new[] { (0, -1), (1, 1), (9, 0) })
            {
                body.Animator.SetFloat(FigureAnimation.Speed, speed);
                body.Animator.SetFloat(FigureAnimation.Velocity, velocity);
                for (var phase = 0f; phase < 1; phase += 0.02f)
                {
                    body.Animator.Sample(state, phase);
                    // Eleven points along the grip's own Y axis, from 0.2 to 2.2 units in steps of
                    // 0.2, stand for the blade. Each goes through world space into the head's
                    // space, where a fixed box stands for the head, so the test holds however the
                    // head is turned.
                    if (Enumerable.Range(1, 11).Select(step => head.WorldToLocal(grip.LocalToWorld(Vector3.UnitY * step / 5)))
                        .Any(point => point is { X: > -0.9f and < 0.9f, Y: > 0 and < 1.5f, Z: > -0.8f and < 0.8f }))
                        cuts.Add($"{state} at {phase:0.0}");
                }
            }
        }

        Assert.Empty(cuts);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(FigureAnimation.JumpController)]
    public void A_jump_stays_in_the_air_over_its_top_and_then_lands(string? controller)
    {
        var (animator, states) = (Build(controller).Animator, new List<string>());

        animator.SetTrigger(FigureAnimation.JumpStart);
        for (var tick = 0; tick < 220; tick++)
        {
            // The velocity falls from 1.36, passes zero at about tick 82 and is near -1.29 at tick
            // 159. From tick 160 it is 0, which leaves 60 ticks for the landing and the return to
            // "Move".
            animator.SetFloat(FigureAnimation.Velocity, tick < 160 ? 1.36f - tick / 60f : 0);
            _game.Tick();
            // Only a change is noted, so the list holds the order of the states and not their
            // length. A "Move" still seen after the first tick would stand in front and fail the
            // test.
            if (states.LastOrDefault() != animator.State)
                states.Add(animator.State);
        }

        Assert.Equal(["Takeoff", "Air", "Land", "Move"], states);
    }

    [Fact]
    public void Legs_swing_in_turn_and_rest_when_the_animator_is_off()
    {
        var body = Build();
        var (left, right) = (body.WaistPoint!.Find("leg.L")!, body.WaistPoint!.Find("leg.R")!);
        // Read before any pose is sampled, as this is the place to which the hips must return.
        var hips = body.WaistPoint!.Position;

        body.Animator.SetFloat(FigureAnimation.Speed, 1);
        body.Animator.Sample("Move", 0);
        Assert.True(right.LocalEuler.X < -20 && left.LocalEuler.X > 20);
        // No tick follows, so switching the animator off must itself put the bones back to rest.
        body.Animator.IsEnabled = false;

        Assert.Equal((Quaternion.Identity, hips), (left.LocalRotation, body.WaistPoint.Position));
    }

    [Fact]
    public void A_crowd_takes_the_poses_of_a_lone_figure_once_the_tick_is_over_and_rests_when_stopped_in_it()
    {
        var (lone, crowd) = (Build(), Build());
        crowd.Animator.PosesWithCrowd = true;
        var stopper = _game.World.Spawn(new SceneObject()).Attach(new Stopper([lone.Animator, crowd.Animator]));
        var legs = (lone: lone.WaistPoint!.Find("leg.L")!, crowd: crowd.WaistPoint!.Find("leg.L")!);
        // Both figures start from the same speed and phase; otherwise their rotations could not be
        // compared for exact equality.
        foreach (var body in new[] { lone, crowd })
        {
            body.Animator.SetFloat(FigureAnimation.Speed, 1);
            body.Animator.Phase = 0;
        }

        for (var tick = 0; tick < 20; tick++)
        {
            _game.Tick();
            Assert.Equal(legs.lone.LocalRotation, legs.crowd.LocalRotation);
        }
        // Two figures that both stayed at rest would have passed the loop above.
        Assert.NotEqual(Quaternion.Identity, legs.crowd.LocalRotation);

        // In this tick the animators move on first and are then stopped. A crowd pose applied
        // after the stop would overwrite the rest and show in the comparison.
        stopper.IsTime = true;
        _game.Tick();
        Assert.Equal((Quaternion.Identity, Quaternion.Identity), (legs.lone.LocalRotation, legs.crowd.LocalRotation));
    }

    private BodyComponent Build(string? controller = null) =>
        Figures.Build(new ZephlinData { Body = "TIGER" }, _game.World.Scenes.Root, new FigureOptions { Controller = controller });

    /// <summary>Stops the animators in the pass in which they have just moved on.</summary>
    private sealed class Stopper(Animator[] animators) : Behaviour
    {
        public bool IsTime { get; set; }

        protected override void AfterUpdate()
        {
            // While IsTime is false this leaves each animator as it is; once true it turns them
            // off, and it never turns one on.
            foreach (var animator in animators)
                animator.IsEnabled &= !IsTime;
        }
    }
}
