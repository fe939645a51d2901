using Engine.Effects;
using Engine.Graphics;
using Engine.Voxels;
using Lounge.Props;

namespace Lounge.Showcase;

/// <summary>The place round the turntable: a lit plinth before a ring of lights, high above the city.</summary>
public sealed class Terrace : SceneObject
{
    /// <summary>The terrace faces this way, so that an avatar at rest on the turntable is seen a little from the side.</summary>
    private const float Yaw = -27;

    private const float BackdropRadius = 5.7f;

    public Terrace() : base("Terrace")
    {
        var set = Models.CreateScenery("lounge/showcase", ShowcaseLayers.Terrace);
        var ring = set.Find("Backdrop")!;
        var rays = Layered(Picture.Disc(BackdropRadius), ring, depth: 0.1f);
        rays.Material.Blend = Blend.Alpha;
        (Glow, Plate) = (Layered(Picture.Disc(BackdropRadius), ring, depth: 0), Layered(Picture.Disc(BackdropRadius), ring, depth: 0.05f));
        Plate.Owner.Hide();
        Backdrop = rays.Owner.Attach(new BGPlayer(Sunburst.Frames(World.Content), frame => rays.Material.Texture = frame)
        {
            FrameSecond = Sunburst.FrameSeconds,
        });
        Backdrop.Loaded += background => Plate.Material.Texture = background?.BGPlates is [var plate, ..] ? plate : null;
        Tint(Color.Hex(0xB592FF));

        var city = Models.CreateScenery("lounge/skyline", ShowcaseLayers.Terrace);
        (city.LocalPosition, city.LocalEuler) = (new Vector3(0, -14, 0), new Vector3(0, 180, 0));
        Add([set, city, Models.Create("lounge/plinth", ShowcaseLayers.Terrace), ShowcaseCamera.Build(Light)]);
        Add(new ParticleSystem("lounge/drift") { Layer = ShowcaseLayers.Terrace });
        LocalEuler = new Vector3(0, Yaw, 0);
    }

    public static Atmosphere Light => new()
    {
        SkyGlow = Color.Hex(0xFFD0E8, 0.35f),
        SunDirection = new Vector3(0.75f, -0.75f, -0.5f),
        FogStart = 40,
        FogEnd = 300,
        ShadowRadius = 11,
        ShadowDistance = 18,
    };

    public BGPlayer Backdrop { get; }

    /// <summary>The avatar's own background, which the player can put in the ring.</summary>
    public MeshRenderer Plate { get; }

    private MeshRenderer Glow { get; }

    /// <summary>Lights the ring in the colour of the avatar on show.</summary>
    public void Tint(Color color) => Glow.Material.Tint = Color.Lerp(color, Color.Hex(0xC84FE0), 0.3f);

    private static MeshRenderer Layered(MeshRenderer disc, SceneObject ring, float depth)
    {
        disc.Layer = ShowcaseLayers.Terrace;
        ring.Add(new SceneObject { disc }).LocalPosition = Vector3.UnitZ * depth;
        return disc;
    }
}
