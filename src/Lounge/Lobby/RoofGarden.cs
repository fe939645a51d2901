/*
 * Assembles the roof garden from a scenery model and furnishes it by the names of the model's
 * points. The constructor places the model, blocks its furniture on the walking grid, then passes
 * each point to Furnish, which adds lights, staff, effects or screens. The phone box and the guard
 * are put in place hidden and exposed for others to show. Backgrounds and staff presets come from
 * shared content, so the current world must exist before a garden is made.
 */
using Avatar.Records;
using Avatar.Rig;
using Avatar.Traits;
using Engine.Content;
using Engine.Effects;
using Engine.Graphics;
using Engine.Navigation;
using Engine.Voxels;
using Lounge.Props;
using Lounge.Showcase;

namespace Lounge.Lobby;

/// <summary>The lobby as a place: its furniture, what moves in it, and the floor that its walkers find their way over.</summary>
public sealed class RoofGarden : SceneObject
{
    internal const string ModelPath = "lounge/lobby";

    private const float WalkerClearance = 1.2f;

    /// <summary>
    /// The centre of the walking area brought down to height 0. Both the garden's position and its
    /// obstacle boxes start from it.
    /// </summary>
    private static readonly Vector3 Middle = WalkingArea.Whole.Center with { Y = 0 };
    private static readonly string[] ScreenBackgrounds = ["NEON CITY", "RETRO GRID", "AURORA", "COSMOS", "SUNSET BEACH"];

    public RoofGarden() : base("Roof garden")
    {
        // Must agree with the translation in Obstacles, which reads the model and not this object;
        // otherwise the blocked cells would lie beside the furniture.
        LocalPosition = Middle;
        var garden = Add(Models.CreateScenery(ModelPath));
        Add(Models.CreateScenery(Terrace.SkylinePath));
        foreach (var obstacle in Obstacles(World.Content))
            Floor.Block(obstacle);

        // The model must contain a Hub, a Phone and a Guard, as the lookups here do not allow for
        // a missing point.
        var hub = garden.Find("Hub")!.Position;
        // Works on a copy of the tree, because Furnish adds objects to it during the loop.
        foreach (var point in garden.Tree().ToList())
            Furnish(point, hub);
        // Added after the loop, so points inside these two props are not furnished.
        Phone = garden.Find("Phone")!.Add(Hidden("phonebox"));
        Guard = garden.Find("Guard")!.Add(Hidden("guard"));

        var airship = Models.Create("lounge/props/airship");
        (airship.LocalPosition, airship.LocalEuler) = (new Vector3(42, 15, 100), new Vector3(0, -90, 0));
        // The airship hangs about 108 units out from this parent's centre, so turning the parent
        // carries it round, once in 360 seconds.
        Add(new SceneObject("Airship's round") { airship, new Spin(degreesPerSecond: -1) });
    }

    public static Atmosphere Light => new()
    {
        SkyTop = Color.Hex(0x7A4AD4),
        SkyMiddle = Color.Hex(0xFFC0A8),
        SkyBottom = Color.Hex(0xFFC9A0),
        SunDirection = new Vector3(0.45f, -0.62f, 0.72f),
        AmbientAbove = Color.Hex(0xBDB0E0),
        AmbientBelow = Color.Hex(0xC8A0C4),
        FogStart = 70,
        FogEnd = 330,
        ShadowRadius = 46,
        ShadowDistance = 46,
    };

    /// <summary>
    /// The clearance is handed to the grid here, and the constructor then blocks the obstacles'
    /// plain boxes without widening them itself.
    /// </summary>
    public NavigationGrid Floor { get; } = new(WalkingArea.Whole, clearance: WalkerClearance);
    public SceneObject Phone { get; }
    public SceneObject Guard { get; }

    /// <summary>The furniture's boxes in the world.</summary>
    public static IEnumerable<Bounds> Obstacles(ContentLibrary content) =>
        content.LoadModel(ModelPath).AllRegions().Select(region => region.Bounds.Transformed(Matrix4x4.CreateTranslation(Middle)));

    private static SceneObject Hidden(string prop)
    {
        var model = Models.Create("lounge/props/" + prop);
        model.Hide();
        return model;
    }

    private static ZephlinData Staff(string name) => World.Current.Content.LoadPreset($"lounge/staff/{name}.yaml").CreateData();

    private static void AddEffect(SceneObject point, string name)
    {
        point.LocalScale = new Vector3(2);
        point.Add(new ParticleSystem(name));
    }

    /// <summary>
    /// Takes the first plate of each listed background. A name that the database does not know adds
    /// nothing, so the screen may get fewer than five pictures.
    /// </summary>
    private static void AddScreen(SceneObject point, float width, float height) =>
        point.Add(new TVScreen(
            point.Attach(Picture.Rectangle(width, height)),
            [.. ScreenBackgrounds.SelectMany(name => BackgroundDatabase.Instance.GetBackDefinition(name)?.BGPlates.Take(1) ?? [])]));

    /// <summary>Brings one of the model's points to life, by its name.</summary>
    private static void Furnish(SceneObject point, Vector3 hub)
    {
        // Names must match exactly, case included. Points with other names stay as they are, and
        // several points may share a name, each getting its own furnishing.
        switch (point.Name)
        {
            // Each such point gets a string of lights running between the hub and itself.
            case "Top": point.Add(new StringLights(hub, point.Position)); break;
            case "DanceFloor": point.Add(new DanceFloor(tiles: 8, tileSize: 3)); break;
            case "Circus": point.Add(Lathe.Create("lounge/round/circus")); break;
            case "Deejay": Figures.Build(Staff("deejay"), point).Owner.Add(new Dancer()); break;
            case "Barkeep": Figures.Build(Staff("barkeep"), point); break;
            case "Mirrorball": point.Add(new Spin(degreesPerSecond: 25)); break;
            case "Fire": AddEffect(point, "fire"); break;
            case "Sparkle": AddEffect(point, "sparkle"); break;
            case "Screen": AddScreen(point, 6.8f, 4); break;
            case "Screen.Wide": AddScreen(point, 14, 9); break;
        }
    }
}
