using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>The mesh shader in each combination of features that gets used: a software renderer pays for every line of it.</summary>
internal sealed class MeshShaders(GL gl)
{
    private static readonly (MeshFeatures Feature, string Switch)[] Switches =
    [
        (MeshFeatures.Skinned, "SKINNED"),
        (MeshFeatures.Textured, "TEXTURED"),
        (MeshFeatures.PixelArt, "PIXEL_ART"),
        (MeshFeatures.Shadowed, "SHADOWED"),
        (MeshFeatures.Lamps, "LAMPS"),
        (MeshFeatures.Waves, "WAVES"),
        (MeshFeatures.Fogged, "FOGGED"),
        (MeshFeatures.Flat, "FLAT"),
        (MeshFeatures.Batched, "BATCHED"),
    ];

    private readonly ShaderProgram?[] _programs = new ShaderProgram?[1 << Switches.Length];

    public ShaderProgram this[MeshFeatures features] => _programs[(int)features] ??= Compile(features);

    private ShaderProgram Compile(MeshFeatures features) =>
        new(gl, "mesh.vert", "mesh.frag", Switches.Where(entry => features.HasFlag(entry.Feature)).Select(entry => entry.Switch));
}

/// <summary>What the mesh shader can do beyond lighting a rigid mesh.</summary>
[Flags]
internal enum MeshFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    PixelArt = 4,
    Shadowed = 8,
    Lamps = 16,
    Waves = 32,
    Fogged = 64,

    /// <summary>One colour and no light: outlines and the shadow map.</summary>
    Flat = 128,

    /// <summary>Each corner names its bone in the placements of a whole <see cref="DrawBatch"/>.</summary>
    Batched = 256,
}
