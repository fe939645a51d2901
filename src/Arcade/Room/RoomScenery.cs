/*
 * Assembles the arcade room from one model and hangs everything else on its named nodes. The
 * constructor adds the model, then the camera, the dressed cabinets, the guest stand and the photo
 * booth, and exposes the behaviours that other code drives. Renaming a node in the model breaks
 * the lookups here, as they all assume that the node exists.
 */
using Arcade.Pictures;
using Arcade.Room.Guest;
using Avatar.Records;
using Engine.Content;
using Engine.Effects;
using Engine.Graphics;
using Engine.Interface;
using Engine.Voxels;
using Lounge.Props;

namespace Arcade.Room;

/// <summary>The room itself: its furniture, the cabinets' pictures and signs, the guest's stand, the photo booth and the camera.</summary>
public sealed class RoomScenery : SceneObject
{
    private const string Folder = "arcade/room/";

    /// <summary>
    /// Loaded before the constructor body runs, which the lookups there depend on.
    /// </summary>
    private readonly SceneObject _room = Models.CreateScenery(Folder + "room");
    /// <summary>
    /// Shared by the room camera and the booth camera, so both views have the same air.
    /// </summary>
    private readonly Atmosphere _air = World.Current.Content.LoadYaml<Atmosphere>(Folder + "air.yaml");

    public RoomScenery(ConnectDialog connect) : base("Arcade room")
    {
        Add(_room);
        var lens = new Camera { Atmosphere = _air, FieldOfView = 42, MinAspect = 0.68f, Shift = new Vector2(0, 0.39f) };
        Camera = Add(new SceneObject("Room camera") { lens })
            .Attach(new RoomCamera { CameraStart = new Vector3(0, 7.4f, 24.5f), CameraEnd = new Vector3(0, 6.2f, 2.4f) });
        // Each Dress call hangs the pictures and returns the name plate, and the guest stand takes
        // both plates so that it can relabel the cabinets.
        Guest = AddGuestStand(connect, [Dress("Jump"), Dress("Cannon")]);
        Booth = AddPhotoBooth();
        _room.Find("Motes")!.Add(new ParticleSystem("motes"));
    }

    public RoomCamera Camera { get; }
    public GameLoaderDemo Guest { get; }
    public PhotoBooth Booth { get; }
    public SceneObject PlayerSpot => _room.Find("Player")!;

    /// <summary>Hangs a cabinet's pictures, and gives its name plate.</summary>
    private Sign Dress(string game)
    {
        // The game's name serves both as the node to find and as the start of the file names:
        // "Jump" loads arcade/room/Jump-screen.svg and arcade/room/Jump-marquee.svg.
        var cabinet = _room.Find(game)!;
        cabinet.Find("Screen")!.Add(Picture.Whole(World.Content.LoadTexture($"{Folder}{game}-screen.svg"), width: 4.1f));
        cabinet.Find("Marquee")!.Add(Picture.Whole(World.Content.LoadTexture($"{Folder}{game}-marquee.svg"), width: 4.4f));
        return cabinet.Find("Plate")!.Attach(new Sign("Free play", new Vector2(4, 0.7f), Color.White));
    }

    private GameLoaderDemo AddGuestStand(ConnectDialog connect, Sign[] plates)
    {
        var stand = _room.Find("Plinth/Top")!;
        var mascot = stand.Add(Models.Create(Folder + "mascot"));
        // Hidden at first while the mascot shows. GameLoaderDemo swaps the two once it has a
        // picture.
        var quad = stand.Add(new SceneObject("Guest picture") { LocalPosition = Vector3.UnitY * 1.5f, IsShown = false });
        // Turns the stand, and with it both the mascot and the picture, from -25 to 25 degrees in
        // 2.5 seconds and back again, so a full swing takes 5.
        Tween.Value(stand, -25, 25, seconds: 2.5f, turn => stand.LocalEuler = new Vector3(0, turn, 0))
            .Eased(Ease.InOut).Looped(backAndForth: true);
        return Attach(new GameLoaderDemo(connect)
        {
            ArcadeTitle = _room.Find("Title")!.Attach(new Sign("Zephlin - Arcade", new Vector2(7.4f, 1.2f), Color.White)),
            GameLabels = plates,
            Baseboy = mascot,
            Basequad = quad.Attach(Picture.Rectangle(2.2f, 2.2f)),
        });
    }

    private PhotoBooth AddPhotoBooth()
    {
        // There must be at least one preset, since the last one is picked by index below.
        var (spot, presets) = (_room.Find("Model")!, World.Content.LoadPresets("builtinboys/house"));
        // The offset is given relative to the model's spot and converted, so the camera follows if
        // that node is moved in the model.
        var lens = Add(new SceneObject("Booth camera") { LocalPosition = spot.LocalToWorld(new Vector3(-0.6f, 3, 8.5f)) });
        // Aims 2 units above the spot's origin, not at the origin itself.
        lens.LookAt(spot.Position + Vector3.UnitY * 2);
        return Attach(new PhotoBooth
        {
            RendererCamera = lens.Attach(new Camera { Atmosphere = _air, MinAspect = 0.8f, IsEnabled = false }),
            BoyLocation = spot,
            BoysToRender = presets,
            DebugGoy = presets[^1],
        });
    }
}
