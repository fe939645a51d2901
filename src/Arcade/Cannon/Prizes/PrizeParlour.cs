using Engine.Effects;
using Engine.Graphics;
using Engine.Voxels;

namespace Arcade.Cannon.Prizes;

/// <summary>The fairground tent in which gifts are opened and prizes drawn. While it is shown, its camera has the window.</summary>
public static class PrizeParlour
{
    /// <summary>Nothing of the course is on this layer, so the tent can stand anywhere.</summary>
    public const int Layer = 9;

    private static readonly Atmosphere Lamplight = new()
    {
        SkyTop = Color.Hex(0x2E1F86),
        SkyMiddle = Color.Hex(0x6A3FC4),
        SkyGlow = Color.Hex(0xFF9ED2, 0.9f),
        FogStart = 20,
        FogEnd = 40,
        ShadowRadius = 11,
        ShadowDistance = 18,
    };

    /// <summary>The tent with something about six units tall in its middle.</summary>
    public static SceneObject Around(SceneObject subject)
    {
        var camera = new SceneObject("Camera")
        {
            new Camera { Atmosphere = Lamplight, FieldOfView = 34, MinAspect = 0.82f, Layers = 1 << Layer, Priority = 10 },
        };
        camera.LocalPosition = new Vector3(0, 6.2f, 16.5f);
        camera.LookAt(new Vector3(0, 2.1f, 0));
        var tent = Models.CreateScenery("cannon/prizes/parlour", Layer);
        return new SceneObject("Prize parlour") { camera, tent, subject, Effect("sparkle", 4) };
    }

    public static SceneObject Model(string name) => Models.Create($"cannon/prizes/{name}", Layer);

    public static SceneObject Effect(string name, float height)
    {
        var place = new SceneObject(name) { new ParticleSystem(name) { Layer = Layer } };
        (place.LocalPosition, place.LocalScale) = (height * Vector3.UnitY, new Vector3(2));
        return place;
    }
}
