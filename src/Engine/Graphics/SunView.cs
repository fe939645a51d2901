namespace Engine.Graphics;

/// <summary>Aims the shadow map.</summary>
public static class SunView
{
    /// <summary>The shadow map's side in texels.</summary>
    public const int Resolution = 1024;

    /// <summary>The depth of the sun's view in shadow radii: casters may stand well outside the region that they shade.</summary>
    public const float DepthInRadii = 6;

    internal static Matrix4x4? For(Atmosphere atmosphere, Vector3 center)
    {
        var radius = atmosphere.ShadowRadius;
        if (radius <= 0)
            return null;
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Look(atmosphere.SunDirection)));

        // Moving by whole texels keeps the edges of shadows from crawling while the camera moves.
        var texel = 2 * radius / Resolution;
        var focus = Vector3.Round(Vector3.Transform(center, toSun) / texel) * texel;
        return toSun
            * Matrix4x4.CreateTranslation(-focus)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -DepthInRadii / 2 * radius,
                DepthInRadii / 2 * radius);
    }
}
