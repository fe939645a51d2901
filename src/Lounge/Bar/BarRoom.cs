/*
 * Assembles the bar from a scenery model and fills it according to the names of the model's
 * points. The constructor sets up the room and the camera under one owner, then Created walks the
 * room's tree and hands each point to Furnish, which picks what to add. Started begins the music,
 * and Update keeps the camera's shift in step with the window's shape.
 */
using Avatar.Traits;
using Engine.Effects;
using Engine.Graphics;
using Engine.Interface;
using Engine.Voxels;
using Lounge.Music;
using Lounge.Props;

namespace Lounge.Bar;

/// <summary>The bar as a place: the room, its regulars and its music, seen by a slowly swaying camera.</summary>
public sealed class BarRoom : Behaviour
{
    /// <summary>
    /// The point the camera circles and looks at.
    /// </summary>
    private static readonly Vector3 Focus = new(-0.5f, 4.2f, 3);
    /// <summary>
    /// An offset from Focus, not a world position: with the crane unturned the camera stands at
    /// (-0.5, 9.7, -22).
    /// </summary>
    private static readonly Vector3 Eye = new(0, 5.5f, -25);
    private static readonly Vector2 PortraitShift = new(-0.5f, 0);
    private static readonly Color Neon = Color.Hex(0xFFD0EC);

    private readonly SceneObject _room = Models.CreateScenery("bar/room");
    private readonly Camera _camera = new() { FieldOfView = 42, MinAspect = 0.85f, Atmosphere = Light };

    /// <summary>Builds the room, whose object is <see cref="Behaviour.Owner"/>.</summary>
    public BarRoom()
    {
        var eye = new SceneObject("Camera") { _camera };
        (eye.LocalPosition, eye.LocalRotation) = (Eye, Rotations.Look(-Eye));
        // The sway turns the crane and not the camera, so the camera swings around Focus and keeps
        // it in view.
        var crane = new SceneObject("Crane") { eye, new Sway(degrees: new Vector3(0, 5, 0), seconds: 24) };
        crane.Position = Focus;
        _ = new SceneObject("Bar room") { this, _room, crane };
    }

    /// <summary>Where the guest of honour sets out from, to float above the dance floor.</summary>
    public SceneObject Spotlight => _room.Find("Spotlight")!;

    private static Atmosphere Light => new()
    {
        SkyTop = Color.Hex(0x2A1230),
        SkyMiddle = Color.Hex(0x4A2040),
        SkyBottom = Color.Hex(0x4A2040),
        SunDirection = new Vector3(0.35f, -0.75f, 0.6f),
        Sun = Color.Hex(0x8C6C38),
        AmbientAbove = Color.Hex(0xB098C8),
        AmbientBelow = Color.Hex(0xA87888),
        ShadowRadius = 20,
        ShadowDistance = 25,
    };

    protected override void Created()
    {
        // The list is a snapshot, needed because Furnish adds objects to the tree being walked.
        foreach (var point in _room.Tree().ToList())
            Furnish(point);
    }

    protected override void Started() => SoundtrackManager.StartBar();

    protected override void Update() => _camera.Shift = World.Window.IsPortrait ? PortraitShift : Vector2.Zero;

    private static void Furnish(SceneObject point)
    {
        // A name such as "Guest.12" splits into a kind and a token ID. The number of parts must
        // match too, so "Guest" alone or "Guest.12.1" adds nothing.
        switch (point.Name.Split('.'))
        {
            case ["Dancer", var tokenId]: point.Add(Regulars.Build(tokenId, castsShadow: true)).Add(new Dancer()); break;
            case ["Singer", var tokenId]: point.Add(Regulars.Build(tokenId)).Add(new Dancer()); break;
            case ["Guest", var tokenId]: point.Add(Regulars.Build(tokenId)); break;
            case ["DanceFloor"]: point.Add(new DanceFloor(tiles: 6, tileSize: 2)); break;
            case ["Mirrorball"]: point.Add(new Spin(degreesPerSecond: 30)); break;
            case ["Jukebox"]: point.Add(new Sway(degrees: new Vector3(0, 0, 1.2f), seconds: 0.55f)); break;
            case ["Notes"]: point.Add(new ParticleSystem("bar/notes")); break;
            case ["Sign"]: point.Add(new Sign("The Tipsy Voxel", new Vector2(15, 2.6f), Neon)); break;
            // The string runs from the point to its mirror image across X = 0, so the model needs
            // only one end.
            case ["Lights"]: point.Add(new StringLights(point.Position, point.Position with { X = -point.Position.X })); break;
            case ["Screen"]: point.Add(new TVScreen(point.Attach(Picture.Rectangle(3.4f, 3.4f)), Channels())); break;
        }
    }

    /// <summary>
    /// Joins the plates of the three backgrounds in this order, and a background that isn't found
    /// adds none.
    /// </summary>
    private static List<Texture> Channels() =>
        [.. new[] { "SUNSET BEACH", "AURORA", "DEEP SEA" }.SelectMany(name => BackgroundDatabase.Instance.GetBackDefinition(name)?.BGPlates ?? [])];
}
