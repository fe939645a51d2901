/*
 * Packs a camera's view, sky, fog, sun and lamps into vectors and hands them to ShaderProgram.Set,
 * which skips unchanged ones. SetView includes SetSky, and both need the program to be in use.
 */
using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>Tells a shader what is the same for all of one camera's picture: its view, sky and light.</summary>
internal static class ViewUniforms
{
    private static readonly Vector2 SkyGlowPlace = new(0.5f, 0.42f);

    public static void SetSky(this ShaderProgram program, Camera camera)
    {
        var air = camera.Atmosphere;
        // A shift of (0.2, 0.2) moves the glow from (0.5, 0.42) to (0.6, 0.32).
        var glowPlace = SkyGlowPlace + camera.Shift * new Vector2(0.5f, -0.5f);
        program.Set(Uniform.Sky, Premultiplied(air.SkyTop), Premultiplied(air.SkyMiddle), Premultiplied(air.SkyBottom), Premultiplied(air.SkyGlow));
        program.Set(Uniform.Picture, new Vector4(Vector2.One / camera.PixelSize, glowPlace.X, glowPlace.Y));
    }

    public static void SetView(this ShaderProgram program, DrawList list)
    {
        var air = list.Camera.Atmosphere;
        program.SetSky(list.Camera);
        program.Set(Uniform.ViewProjection, list.ViewProjection);
        program.Set(Uniform.SunViewProjection, list.SunViewProjection ?? Matrix4x4.Identity);
        program.Set(
            Uniform.Lighting,
            new Vector4(-Vector3.Normalize(air.SunDirection), 2 * air.ShadowRadius / SunView.Resolution),
            air.Sun.ToVector(),
            air.AmbientAbove.ToVector(),
            air.AmbientBelow.ToVector());
        // The dot product of this vector with (position, 1) is the fog's progress: with fog from
        // 10 to 30, a point 20 ahead gets (20 - 10) / 20 = 0.5. The lower bound avoids dividing by
        // zero when start and end coincide.
        program.Set(Uniform.Fog, new Vector4(list.Forward, -Vector3.Dot(list.Forward, list.Eye) - air.FogStart) / MathF.Max(air.FogEnd - air.FogStart, 0.01f));
        program.Set(Uniform.Nudge, new Vector4(0, 0, (float)list.Camera.World.Time.Elapsed, 0));

        // Sent at full length whatever the number of lights, since the program remembers a fixed
        // length for each uniform. More than MaxLights lights would index past the end and throw.
        Span<Vector4> lamps = stackalloc Vector4[2 * DrawList.MaxLights];
        for (var i = 0; i < list.Lights.Length; i++)
            (lamps[2 * i], lamps[2 * i + 1]) = (new Vector4(list.Lights[i].Position, 1 / list.Lights[i].Range), Premultiplied(list.Lights[i].Color));
        program.Set(Uniform.Lamps, lamps);
    }

    public static Vector4 Premultiplied(Color color) => color.Scaled(color.A).ToVector();
}
