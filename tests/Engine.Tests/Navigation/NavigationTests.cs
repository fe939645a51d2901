/*
 * Checks how agents find their way over a flat grid of 90 by 90 with a wall in it. The constructor
 * blocks the wall for each test, Walker puts an agent on the grid, and setting Destination plans
 * the way, so the distance and the corrected goal can be read before any tick. Ticks then move the
 * agent's owner.
 */
using Engine.Navigation;

namespace Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// Reaches from the grid's edge at z = -45 to z = 10, so the only way round is past its end at
    /// 10.
    /// </summary>
    private static readonly Bounds Wall = new(new Vector3(-1, 0, -45), new Vector3(1, 5, 10));

    private readonly TestWorld _game = new();
    private readonly NavigationGrid _grid = new(new Bounds(new Vector3(-45, 0, -45), new Vector3(45, 0, 45)));

    public NavigationTests() => _grid.Block(Wall);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_walker_goes_round_a_wall_by_a_short_way_and_faces_where_it_goes()
    {
        var agent = Walker(new Vector3(-10, 1, 0));
        agent.Destination = new Vector3(10, 0, 0);
        // The straight line would be 20. Round the corners at z = 10 it is about 13.5 + 2 + 13.5 =
        // 29, plus a little for clearance.
        Assert.InRange(agent.RemainingDistance, 29, 33);

        for (var tick = 0; tick < 400; tick++)
        {
            _game.Tick();
            Assert.False(Wall.Overlaps(new Bounds(agent.Owner.Position, agent.Owner.Position)));
            Assert.InRange(agent.Velocity.Length(), 0, agent.Speed + 0.01f);
        }

        // The height stays at 1 although the goal lies at 0: the agent moves across the ground
        // only. Its last leg runs from the wall's end towards positive x and negative z, and it
        // must still face that way.
        Assert.Equal((new Vector3(10, 1, 0), Vector3.Zero), (agent.Owner.Position, agent.Velocity));
        Assert.True(agent.Owner.Forward is { X: > 0.4f, Z: < -0.4f });
    }

    [Theory]
    [InlineData(-0.7f, -2.5f)]
    [InlineData(-90, -44.5f)]
    [InlineData(20, -2.5f)]
    public void A_place_that_cannot_be_reached_gives_the_nearest_that_can(float asked, float reached)
    {
        // Closes the gap as well, so the far side cannot be reached. Goals in the wall and behind
        // it both end at -2.5, before its near face, and one outside the grid ends just inside the
        // edge.
        _grid.Block(new Bounds(new Vector3(-1, 0, 10), new Vector3(1, 5, 45)));
        var agent = Walker(new Vector3(-10, 0, 0.5f));

        agent.Destination = new Vector3(asked, 0, 0.5f);

        Assert.Equal(new Vector3(reached, 0, 0.5f), agent.Destination);
    }

    [Fact]
    public void A_stopped_walker_halts_and_can_go_on()
    {
        var agent = Walker(new Vector3(10, 0, 0));
        agent.Destination = new Vector3(30, 0, 0);
        // At speed 6 at most 6 of the 20 are walked in this second, so more than 10 must remain
        // after the stop, however long it lasts.
        _game.Wait(1);

        agent.IsStopped = true;
        _game.Wait(5);
        Assert.True(agent is { RemainingDistance: > 10, Velocity.X: 0 });

        agent.IsStopped = false;
        _game.Wait(5);
        Assert.Equal(0, agent.RemainingDistance);
    }

    [Fact]
    public void A_wandering_crowd_allocates_nothing()
    {
        var crowd = Enumerable.Range(0, 500).Select(_ => Walker(Anywhere())).ToArray();
        // The first round lets buffers grow and code compile, so that the second, measured one
        // shows only what steady walking costs.
        Wander();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Wander();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Wander()
        {
            foreach (var agent in crowd)
                agent.Destination = Anywhere();
            for (var tick = 0; tick < 30; tick++)
                _game.World.Tick();
        }
    }

    private Vector3 Anywhere() => _game.World.Random.Range(new Vector3(-45, 0, -45), new Vector3(45, 0, 45));

    private NavigationAgent Walker(Vector3 at)
    {
        var agent = _game.Spawn(new NavigationAgent(_grid) { Speed = 6 });
        agent.Owner.Position = at;
        return agent;
    }
}
