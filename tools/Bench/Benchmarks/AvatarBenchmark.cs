using System.Diagnostics;
using Avatar.Catalogue;
using Avatar.Rig;
using Harness;

namespace Bench.Benchmarks;

/// <summary>What avatars from all over the catalogue cost to assemble, to draw, and to animate as a crowd.</summary>
internal sealed class AvatarBenchmark() : Benchmark("avatar")
{
    private const int Crowd = 500, Ticks = 300;

    public override void Run(string part)
    {
        using var game = new TestWorld();
        var catalogue = ZephlinRankingData.Load(game.World.Content)!.CachedDodedude;

        // The first crowd loads the parts. The second is of other avatars, so that its meshes are really merged.
        for (var i = 0; i < Crowd; i++)
            _ = Figures.Build(catalogue[i * (catalogue.Count / Crowd)]).Renderer.Mesh;
        var crowd = Enumerable.Range(0, Crowd).Select(i =>
        {
            var start = Stopwatch.GetTimestamp();
            var body = Figures.Build(catalogue[i * (catalogue.Count / Crowd) + 1], game.World.Scenes.Root);
            _ = body.Renderer.Mesh;
            return (Body: body, Milliseconds: Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }).ToList();

        Report("assemble_ms", Median(crowd.Select(figure => figure.Milliseconds)));
        Report("triangles", Median(crowd.Select(figure => (double)figure.Body.Renderer.Mesh!.TriangleCount)));
        Report("coarse_triangles", Median(crowd.Select(figure => (double)figure.Body.Renderer.CoarseMesh!.TriangleCount)));

        crowd.ForEach(figure => figure.Body.Animator.SetFloat(FigureAnimation.Speed, 1));
        game.Tick(Ticks);
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Tick(Ticks);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Report("walk500_tick_ms", Stopwatch.GetElapsedTime(began).TotalMilliseconds / Ticks);
        Report("walk500_alloc_bytes", bytes / Ticks);
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Crowd / 2);
}
