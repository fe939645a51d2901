/*
 * Runs particle effects, trails and colour gradients in a headless-style test world and checks
 * what a viewer or the rest of the game would notice. The effect and trail tests spawn into the
 * world held by the class, advance it by ticks, then read particle counts or collected draw
 * batches. The gradient test needs no world and only parses and evaluates.
 */
using Engine.Content;
using Engine.Effects;
using Engine.Graphics;

namespace Engine.Tests.Effects;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_effect_shows_particles_and_a_burst_of_it_cleans_up()
    {
        foreach (var path in TestWorld.SharedContent.List("effects", ".yaml", SearchOption.AllDirectories))
        {
            // The slice turns a content path into an effect name, so "effects/a/b.yaml" becomes
            // "a/b".
            var burst = ParticleSystem.Burst(path["effects/".Length..^".yaml".Length], Vector3.Zero);
            var most = 0;
            // The cap of 30 seconds of ticks makes an effect that keeps emitting fail the test
            // instead of hanging it.
            for (var tick = 0; tick < 30 * GameTime.TicksPerSecond && !burst.IsDestroyed; tick++, _game.Tick())
                most = Math.Max(most, burst.ParticleCount);
            Assert.True(most > 0 && burst.IsDestroyed, path);
        }
    }

    [Fact]
    public void Rockets_burst_without_touching_the_seeded_stream_or_the_heap()
    {
        var fireworks = _game.Spawn(new ParticleSystem("fireworks"));
        _game.Wait(30);

        // Read after the long wait, so that what the effect sets up while starting isn't counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            _game.World.Tick();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(fireworks.ParticleCount, 60, 400);
        // The next draw equals the first draw of a fresh source with seed 1 only if the fireworks
        // took nothing from the world's stream.
        Assert.Equal(new RandomSource(1).Range(0f, 1f), _game.World.Random.Range(0f, 1f));
    }

    [Fact]
    public void A_trail_follows_its_object_and_fades_when_that_stops()
    {
        var camera = _game.Spawn(new Camera());
        var trail = _game.Spawn(new Trail { Seconds = 0.5f });
        for (var i = 0; i < 5; i++, _game.Tick())
            trail.Owner.Position = new Vector3(i, 0, 20);
        // Five positions, 0 to 4, leave four spans between them, with one quad to each.
        Assert.Equal(4, Quads());

        _game.Wait(1);
        Assert.Equal(0, Quads());

        int Quads()
        {
            var list = new DrawList();
            _game.World.Get<Stage>().Collect(camera, list);
            return list.Batches.ToArray().Sum(batch => batch.Vertices.Length / 4);
        }
    }

    /// <summary>
    /// Stops in a plain list lie evenly apart, so 0.25 is halfway from black at 0 to red at 0.5.
    /// Keyed stops may come in any order, and a place before the first stop takes that stop's
    /// colour.
    /// </summary>
    [Theory]
    [InlineData("['#000000', '#FF0000', '#FFFFFF']", 0.25f, "800000")]
    [InlineData("{ 1: '#FFFFFF', 0.5: '#000000' }", 0.75f, "808080")]
    [InlineData("{ 0.5: '#102030', 1: '#FFFFFF' }", 0.1f, "102030")]
    public void A_gradient_blends_between_its_stops(string yaml, float at, string expected) =>
        Assert.Equal(expected, YamlContent.Parse<Gradient>(yaml, "test").Evaluate(at).ToHex());
}
