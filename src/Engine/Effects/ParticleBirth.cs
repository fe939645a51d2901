/*
 * Draws one random start and heading in the emitter's own space; the offset, speed and transform
 * are left to the pool.
 */
namespace Engine.Effects;

/// <summary>Draws where in its emitter's shape a particle starts, and which way it heads.</summary>
internal static class ParticleBirth
{
    public static (Vector3 Place, Vector3 Heading) Draw(EmitterLook look, RandomSource random)
    {
        if (look.Shape == EmitterShape.Ring)
        {
            var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
            var outwards = new Vector3(cos, 0, sin);
            return (outwards * look.Extent, outwards);
        }
        // The cube root spreads starts evenly through a sphere's volume, where a plain draw would
        // crowd the centre.
        var place = look.Shape == EmitterShape.Box
            ? random.Range(-Vector3.One, Vector3.One)
            : InCone(180, random) * MathF.Cbrt(random.Range(0f, 1f));
        return (place * look.Extent,
            Vector3.Transform(InCone(look.Spread, random), Rotations.Between(Vector3.UnitY, look.Direction)));
    }

    private static Vector3 InCone(float degrees, RandomSource random)
    {
        // Equal heights on a unit sphere hold equal areas, so headings spread evenly: 180 degrees
        // draws from -1 to 1, 90 from 0 to 1.
        var height = random.Range(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        var radius = MathF.Sqrt(MathF.Max(0, 1 - height * height));
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        return new Vector3(cos * radius, height, sin * radius);
    }
}
