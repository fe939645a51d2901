/*
 * Checks two props that change as the world ticks: a face that steps through textures, and a rope
 * that takes its points from scene objects.
 */
using Engine.Graphics;
using Harness;
using Lounge.Props;

namespace Lounge.Tests.Props;

public sealed class PropTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(3, new[] { 1, 2, 0, 1 })]
    [InlineData(0, new[] { -1, -1 })]
    public void A_reporter_takes_the_faces_in_turn_from_the_second(int count, int[] expected)
    {
        var (material, faces) = (new Material(), Enumerable.Range(0, count).Select(_ => Texture.Solid(1, 1, Color.White)).ToList());
        // The timer runs just under the 0.5 s of a wait, so each wait sees one change. Without
        // faces, FindIndex finds nothing and gives -1.
        _test.Spawn(new ReporterFace(material, faces) { randomizer = false, FaceTimer = 0.49f });

        Assert.Equal(expected, expected.Select(_ =>
        {
            _test.Wait(0.5f);
            return faces.FindIndex(face => face == material.Texture);
        }).ToArray());
    }

    [Theory]
    [InlineData(true, true, new[] { 1f, 2, 3 })]
    [InlineData(false, true, new[] { 4f, 0, 5 })]
    [InlineData(false, false, new[] { 0f, 6, 0 })]
    public void A_rope_follows_its_sequence_or_else_both_ends_or_else_its_middle(bool hasSequence, bool hasEnd, float[] expected)
    {
        // All sources are offered at once to show which wins. The fourth knot of the sequence
        // exceeds the three points and is left out.
        var rope = _test.Spawn(new SimpleRope(points: 3, Color.White, width: 1, useWorld: false)
        {
            Sequence = hasSequence ? [Knot(1), Knot(2), Knot(3), Knot(9)] : [],
            StartPoint = Knot(4),
            EndPoint = hasEnd ? Knot(5) : null,
            MidPoint = Knot(6),
        });
        // Rope and knots share the offset of 10, and useWorld is false, so the line holds only the
        // difference: Knot(4) gives 4.
        rope.Owner.Position = new Vector3(10, 0, 0);

        _test.Tick();

        Assert.Equal(expected, rope.Line.Points.Select(point => point.X));

        static SceneObject Knot(float x) => new() { Position = new Vector3(10 + x, 0, 0) };
    }
}
