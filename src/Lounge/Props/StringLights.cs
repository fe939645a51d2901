/*
 * Draws the wire as flat ribbons between points of a sagging curve, with a bulb and a glow at the
 * end of each. Created fetches the glow's texture, which Draw needs; Draw works the rest out anew
 * from the two ends.
 */
using Engine.Graphics;

namespace Lounge.Props;

/// <summary>A wire that sags between two points of the world, hung with twinkling bulbs.</summary>
public sealed class StringLights(Vector3 from, Vector3 to) : Drawable
{
    private const float BulbSpacing = 2;
    private const float SagPerUnit = 0.06f;

    private static readonly Color Wire = Color.Hex(0x3B3270);
    private static readonly Color[] Bulbs = [Color.Hex(0xFFE9A8), Color.Hex(0xFFB3DC), Color.Hex(0xFFE9A8), Color.Hex(0xA8F4FF)];

    private readonly float _length = Vector3.Distance(from, to);
    private Texture _spot = null!;

    protected override void Created() => _spot = SoftSpot.In(World.Content);

    protected override void Draw(DrawList list)
    {
        // The curve hangs below the straight line between the ends, so the box grows by the
        // deepest sag before the visibility test.
        if (!list.Sees(Bounds.Empty.Including(from).Including(to).Grown(_length * SagPerUnit)))
            return;
        var (solid, glow) = (list.Quads(null, Blend.Alpha), list.Quads(_spot, Blend.Additive));
        // A length of 9 gives 4 bulbs, spread evenly up to the far end. A wire shorter than 2
        // draws nothing.
        var count = (int)(_length / BulbSpacing);
        // The cross product is at right angles to both the wire and the line of sight, so the
        // ribbon turns its flat side to the viewer.
        var thickness = Vector3.Normalize(Vector3.Cross(to - from, from - list.Eye)) * 0.035f;
        for (var i = 1; i <= count; i++)
        {
            var (last, next) = (At((i - 1f) / count), At((float)i / count));
            var (bulb, color) = (next - Vector3.UnitY * 0.16f, Bulbs[i % Bulbs.Length]);
            // The offset by index keeps neighbouring bulbs out of step; the strength stays between
            // 0.18 and 0.42.
            var twinkle = 0.3f + 0.12f * MathF.Sin((float)World.Time.Elapsed * 2 + i * 1.7f);
            solid.Add(last + thickness, last - thickness, Wire, next + thickness, next - thickness, Wire);
            solid.Add(bulb, list.Right * 0.13f, list.Up * 0.16f, color);
            glow.Add(bulb, list.Right * 0.6f, list.Up * 0.6f, color.WithAlpha(twinkle));
        }
    }

    /// <summary>
    /// The drop is zero at both ends and greatest halfway, where 4 × 0.5 × 0.5 = 1: a length of 20
    /// sags by 1.2.
    /// </summary>
    private Vector3 At(float along) => Vector3.Lerp(from, to, along) - Vector3.UnitY * (4 * along * (1 - along) * _length * SagPerUnit);
}
