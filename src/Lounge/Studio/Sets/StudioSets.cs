using Engine.Effects;
using Engine.Graphics;
using Engine.Voxels;
using Lounge.Props;

namespace Lounge.Studio.Sets;

/// <summary>The places in which the group can stand. Each is a model whose named points are brought to life here.</summary>
internal static class StudioSets
{
    private static Atmosphere Daylight => new()
    {
        SkyTop = Color.Hex(0xB9A8F5),
        SkyMiddle = Color.Hex(0xE6DAFF),
        SkyBottom = Color.Hex(0xFFE6F0),
        SunDirection = new Vector3(0.5f, -0.7f, -0.6f),
        ShadowRadius = 14,
        ShadowDistance = 18,
    };

    private static Atmosphere Moonlight => Daylight with
    {
        SkyTop = Color.Hex(0x2A1466),
        SkyMiddle = Color.Hex(0x9A3FA8),
        SkyBottom = Color.Hex(0xFF9455),
        Sun = Color.Hex(0x7E6238),
        AmbientAbove = Color.Hex(0xA8A2E0),
        FogStart = 28,
        FogEnd = 120,
    };

    public static SceneObject Cyclorama(Camera camera) => Build("studio/cyclorama", new SetLight(camera, Daylight));

    public static SceneObject Graveyard(Camera camera) => Build("studio/graveyard", new SetLight(camera, Moonlight));

    public static SceneObject Build(string model, params Behaviour[] behaviours)
    {
        var set = Models.CreateScenery(model);
        foreach (var point in set.Tree().ToList())
            Furnish(point);
        Array.ForEach(behaviours, set.Add);
        return set;
    }

    private static void Furnish(SceneObject point)
    {
        switch (point.Name.Split(':'))
        {
            case ["Round", var outline]: point.Add(Lathe.Create("studio/round/" + outline)); break;
            case ["Effect", var effect]: point.Add(new ParticleSystem(effect.Replace('.', '/'))); break;
            case ["Floating"]: point.Add(new Floating()); break;
        }
    }
}

/// <summary>Gives the studio's camera the light of a set, whenever that set appears.</summary>
internal sealed class SetLight(Camera camera, Atmosphere light) : Behaviour
{
    protected override void Enabled() => camera.Atmosphere = light;
}

/// <summary>Lets a prop bob and sway in the air, each at its own moment.</summary>
internal sealed class Floating : Behaviour
{
    private Vector3 _rest;

    protected override void Created() => _rest = Owner.LocalPosition;

    protected override void Update()
    {
        var time = (float)World.Time.Elapsed + _rest.X;
        Owner.LocalPosition = _rest + Vector3.UnitY * (0.18f * MathF.Sin(time * 1.1f));
        Owner.LocalEuler = new Vector3(0, 14 * MathF.Sin(time * 0.6f), 0);
    }
}
