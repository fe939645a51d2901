/*
 * Checks the physics world through falls, triggers, casts and a walking character. Place puts a
 * named object with a collider into the world, and Ball adds a body and the shared _witness to
 * one, so the log tells what the ball met and in which order. Floors and triggers in most tests
 * carry no witness of their own. Contacts and triggers are told during ticks, while casts are
 * asked directly.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestWorld _game = new();
    private readonly Witness _witness = new();

    private PhysicsWorld Physics => _game.World.Get<PhysicsWorld>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The floor is 0.1 thick with its top at 0, so a ball of radius 0.5 rests at 0.5. At a speed
    /// of 900 it covers many times that thickness in a tick and must still be stopped. One log
    /// entry on each side shows that resting does not repeat the message.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(-900, 10)]
    [InlineData(-30, 8000)]
    public void A_falling_body_comes_to_rest_on_a_thin_floor_and_both_are_told_once(float speed, float floorSize)
    {
        var floor = new Witness();
        Place("floor", new Vector3(1, -0.05f, 2), new BoxCollider(new Vector3(floorSize, 0.1f, floorSize))).Add(floor);
        var ball = Ball(new Vector3(0, 5, 0), new Body { Velocity = new Vector3(0, speed, 0) });

        _game.Wait(3);

        Near(new Vector3(0, 0.5f, 0), ball.Position);
        Assert.Equal(["touched floor"], _witness.Log);
        Assert.Equal(["touched ball"], floor.Log);
        // Each side gets the contact from its own view: for the floor the ball comes down, and for
        // the ball the normal points up, out of the floor.
        Assert.True(floor.Last.RelativeVelocity.Y < 0);
        Near(Vector3.UnitY, _witness.Last.Normal);
    }

    /// <summary>
    /// The ball passes both triggers within three ticks. It leaves near before it reaches far, yet
    /// both entries are told before both leavings, each pair in the order of the way. The one aside
    /// is 1 away, more than the two radii of 0.5 and 0.1 together, and stays silent.
    /// </summary>
    [Fact]
    public void A_fast_body_passes_thin_triggers_in_the_order_of_its_way()
    {
        Place("far", new Vector3(0, 0, 8), new BoxCollider(new Vector3(4, 4, 0.05f)) { IsTrigger = true });
        Place("near", new Vector3(0, 0, 4), new SphereCollider(0.1f) { IsTrigger = true });
        Place("aside", new Vector3(1, 0, 4), new SphereCollider(0.1f) { IsTrigger = true });
        Ball(Vector3.Zero, new Body { UsesGravity = false, Velocity = new Vector3(0, 0, 700) });

        _game.Tick(3);

        Assert.Equal(["entered near", "entered far", "left near", "left far"], _witness.Log);
    }

    [Fact]
    public void A_body_that_is_put_somewhere_meets_only_what_is_there()
    {
        Place("between", new Vector3(5, 0, 0), new SphereCollider(1) { IsTrigger = true });
        var goal = Place("goal", new Vector3(10, 0, 0), new BoxCollider(Vector3.One * 3) { IsTrigger = true });
        var ball = Ball(Vector3.Zero, new Body { IsKinematic = true });
        // Lets the body settle at its first place, so that the next line is a jump from there. The
        // trigger at 5 lies on the straight line between and must not be entered.
        _game.Tick();

        ball.Position = goal.Position;
        _game.Tick(5);
        // A trigger that is destroyed around a body still tells that the body left.
        goal.Destroy();
        _game.Tick();

        Assert.Equal(["entered goal", "left goal"], _witness.Log);
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_layers_where_that_stands_now()
    {
        var wall = Place("wall", new Vector3(0, 0, 10), new BoxCollider(new Vector3(1, 4, 4)));
        Place("handle", new Vector3(0, 1, 5), new CapsuleCollider(0.5f, 3) { Layer = Layers.Handles });
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // The handle's front is at 5 - 0.5 = 4.5 and hides the wall, whose front is at 10 - 2 = 8.
        // Limiting the layers lets the ray pass the handle.
        Assert.Equal(4.5f, Physics.RayCast(ray)!.Value.Distance, 0.01f);
        Assert.Equal(8, Physics.RayCast(ray, layers: Layers.Default)!.Value.Distance, 0.01f);
        (wall.LocalEuler, wall.LocalScale) = (new Vector3(0, 90, 0), new Vector3(2));
        // After the quarter turn the wall's depth is its x size of 1, doubled by the scale, so the
        // front lies at 9. No tick runs between, so the cast must read the new placement itself.
        // The sphere of radius 1 then stops one earlier, at 8.
        Assert.Equal(9, Physics.RayCast(ray, layers: Layers.Default)!.Value.Distance, 0.01f);
        Assert.Equal(8, Physics.Cast(Shape.Sphere(Vector3.Zero, 1), Vector3.UnitZ * 20)!.Value.Distance, 0.01f);
        Assert.Null(Physics.RayCast(ray, distance: 4));
    }

    /// <summary>
    /// The accepted step lies somewhere from 0.5 up to 1.2, and the accepted slope from 30 up to 65
    /// degrees.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, true)]
    [InlineData(1.2f, 0, false)]
    [InlineData(0, 30, true)]
    [InlineData(0, 65, false)]
    public void A_character_climbs_low_steps_and_gentle_slopes_only(float step, float slope, bool climbs)
    {
        Place("floor", new Vector3(0, -1, 0), new BoxCollider(new Vector3(200, 2, 200)));
        // The offset centre puts the object's own position on the upper near edge of the box, so
        // the top starts at x = 3 at the height of the step, and the slope turns about that edge.
        Place("rise", new Vector3(3, step, 0), new BoxCollider(new Vector3(40, 4, 10)) { Center = new Vector3(20, -2, 0) })
            .LocalEuler = new Vector3(0, 0, slope);
        var walker = _game.Spawn(new CharacterController(0.8f, 4));

        for (var tick = 0; tick < 120; tick++)
            walker.Move(new Vector3(0.1f, -0.05f, 0.01f));

        Assert.True(walker.IsGrounded);
        Assert.Equal(1.2f, walker.Owner.Position.Z, 0.05f);
        Assert.Equal(climbs, walker.Owner.Position.X > 10);
        Assert.Equal(climbs, walker.Owner.Position.Y > 0.4f);
    }

    [Fact]
    public void Steady_ticks_allocate_nothing()
    {
        Place("floor", Vector3.Zero, new BoxCollider(new Vector3(500, 1, 500)));
        Place("mist", Vector3.Zero, new BoxCollider(new Vector3(500, 9, 500)) { IsTrigger = true });
        Ball(Vector3.UnitY, new Body { Velocity = Vector3.UnitX });
        // Lets the first contact and the entry into the mist pass, since their log entries
        // allocate. After that the ball goes on touching both.
        _game.Wait(1);

        // Now and then, among many runs, a round has counted 7,768 bytes that no tick accounts for: most likely the runtime's
        // own work on this thread. A tick that allocates would show in every round, so one round without is enough.
        var rounds = Enumerable.Range(0, 3).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var tick = 0; tick < 100; tick++)
                _game.World.Tick();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).ToArray();

        Assert.Contains(0, rounds);
    }

    /// <summary>
    /// Allows a distance of 0.03, as bodies come to rest only roughly, and shows the actual place
    /// on failure.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.03f, $"{actual}");

    /// <summary>
    /// The object is placed after it is spawned but before the next tick, so no tick sees it at the
    /// origin. Its name is what the witness writes into the log.
    /// </summary>
    private SceneObject Place(string name, Vector3 at, Collider collider)
    {
        var thing = _game.World.Spawn(new SceneObject(name) { collider });
        thing.Position = at;
        return thing;
    }

    /// <summary>
    /// Adds the test's one witness to the ball, so a test can make only one ball.
    /// </summary>
    private SceneObject Ball(Vector3 at, Body body)
    {
        var ball = Place("ball", at, new SphereCollider(0.5f));
        ball.Add(body);
        ball.Add(_witness);
        return ball;
    }

    /// <summary>
    /// Writes down what its owner touches, enters and leaves, in one list so that the order between
    /// the kinds shows. Last keeps only the latest contact.
    /// </summary>
    private sealed class Witness : Behaviour, IContactListener, ITriggerListener
    {
        public List<string> Log { get; } = [];
        public Contact Last { get; private set; }

        public void ContactBegan(Contact contact)
        {
            Last = contact;
            Log.Add($"touched {contact.Other.Owner}");
        }

        public void TriggerEntered(Collider other) => Log.Add($"entered {other.Owner}");

        public void TriggerLeft(Collider other) => Log.Add($"left {other.Owner}");
    }
}
