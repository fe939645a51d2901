using Engine.Effects;
using Engine.Graphics;
using Engine.Voxels;
using Lounge.Props;

namespace Lounge.Showcase;

/// <summary>The place round the turntable: a lit plinth before a ring of lights, high above the city.</summary>
public sealed class Terrace : SceneObject
{
    internal const string ModelPath = "lounge/showcase";
    internal const string SkylinePath = "lounge/skyline";

    /// <summary>The terrace faces this way, so that an avatar at rest on the turntable is seen a little from the side.</summary>
    private const float Yaw = -27;

    public Terrace() : base("Terrace")
    {
        var set = Models.CreateScenery(ModelPath, ShowcaseLayers.Terrace);
        set.Find("Backdrop")!.Add(Backdrop);
        var city = Models.CreateScenery(SkylinePath, ShowcaseLayers.Terrace);
        (city.LocalPosition, city.LocalEuler, city.LocalScale) = (new Vector3(0, -7, -20), new Vector3(0, 180, 0), new Vector3(0.55f));
        Add([set, city, Lathe.Create("lounge/round/plinth", ShowcaseLayers.Terrace), ShowcaseCamera.Build(Light)]);
        Add(new ParticleSystem("lounge/drift") { Layer = ShowcaseLayers.Terrace });
        LocalEuler = new Vector3(0, Yaw, 0);
    }

    public static Atmosphere Light => new()
    {
        SkyTop = Color.Hex(0x4A35C8),
        SkyMiddle = Color.Hex(0xE884CC),
        SkyBottom = Color.Hex(0xFFB9A0),
        SunDirection = new Vector3(0.75f, -0.75f, -0.5f),
        FogStart = 30,
        FogEnd = 190,
        ShadowRadius = 11,
        ShadowDistance = 18,
    };

    public BackdropRing Backdrop { get; } = new(ShowcaseLayers.Terrace);
}
