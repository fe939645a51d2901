/*
 * Puts the jump game's scene together and wires its parts to one another. The order in the
 * constructor matters: the camera's follower needs the player, GameManager needs both and the
 * power-up, and the roof and the kill planes are handed the finished manager. One CameraFollow
 * serves the manager, the rig and the sky, and one Atmosphere serves both cameras and JumpSky,
 * which recolours it. The rig and the power-up start hidden.
 */
using Engine.Content;
using Engine.Effects;
using Engine.Graphics;
using Engine.Interface;
using Engine.Physics;
using Engine.Voxels;
using Lounge.Controls;

namespace Arcade.Jump;

/// <summary>All that stands in the jump game before a run: the roof, the player, the power-up, the sky and the cameras.</summary>
public sealed class JumpStage : SceneObject
{
    private const float MoveSpeed = 16;
    private const float CameraDistance = 80;

    /// <summary>Looking down a little shows the tops of the platforms.</summary>
    private const float CameraPitch = 12;

    /// <summary>
    /// Fog begins at 88 and is full at 210, so it starts just behind the point that a camera aims
    /// at from 80 away.
    /// </summary>
    private readonly Atmosphere _air = new()
    {
        SunDirection = new Vector3(0.45f, -0.6f, 0.66f),
        FogStart = CameraDistance + 8,
        FogEnd = CameraDistance + 130,
        ShadowRadius = 0,
    };

    public JumpStage(StudioInputs inputs, Label metering) : base("Jump game")
    {
        var player = AddPlayer(inputs, metering);
        var follow = new CameraFollow(player.Owner);
        Game = Attach(new GameManager
        {
            Game = World.Content.LoadYaml<GameConfig>(GameConfig.Path),
            Controls = player,
            GameCamera = follow,
            Hootie = AddPowerUp(),
        });
        AddRoof();
        CameraRig = AddCameraRig(follow);
        // As a child of the player, this camera travels with the avatar and aims 2.8 above its
        // feet.
        PictureCamera = player.Owner.Add(Lens(new Camera { OrthographicSize = 7 }, aim: Vector3.UnitY * 2.8f));

        var backdrop = Add(Models.Create("arcade/jump/sky/backdrop"));
        // Must be set before JumpSky is created, which takes this height as the base for its lift.
        backdrop.LocalPosition = new Vector3(0, -9, 40);
        Add(new JumpSky(follow, _air, backdrop));
    }

    public GameManager Game { get; }

    /// <summary>The game's camera with its kill planes. It starts hidden.</summary>
    public SceneObject CameraRig { get; }

    public SceneObject PictureCamera { get; }

    private PlayerControl AddPlayer(StudioInputs inputs, Label metering)
    {
        // The roof's surface is at height 0, so the player starts just above it. GameManager
        // records this place as the start of each run.
        var player = Add(new SceneObject("Player") { LocalPosition = Vector3.UnitY * 0.1f });
        var rage = player.Add(Models.Create("arcade/jump/rage"));
        (rage.LocalPosition, rage.IsShown) = (new Vector3(2.6f, 5.4f, -5), false);

        // Nearer to the camera than the platforms, so that none hides the avatar on its way up.
        var stand = player.Add(new SceneObject("Stand") { LocalPosition = new Vector3(0, 0.5f, -3) });
        var control = player.Attach(new PlayerControl(inputs) { Stand = stand, Rage = rage, Metering = metering, MoveSpeed = MoveSpeed });
        // The figure sits on the stand and not on the player, so its turning and stretching leave
        // the player's own object, and the wake attached to it, unchanged.
        stand.Add(new JumpFigure(control, player.Attach(new ParticleSystem("arcade/thrust") { PlaysOnShow = false })));
        return control;
    }

    private SceneObject AddPowerUp()
    {
        var rocket = Add(new SceneObject("Hootie")
        {
            Models.Create("arcade/jump/rocket"),
            new SphereCollider(3.4f) { IsTrigger = true },
            new ParticleSystem("sparkle"),
            new PowerUpComponent(),
        });
        // Stays hidden until Course gives it a place and shows it.
        rocket.Hide();
        return rocket;
    }

    private void AddRoof()
    {
        // The box is 4 high and centred 2 below the origin, which puts its top at height 0.
        var roof = Add(new SceneObject("Junction")
        {
            Models.Create("arcade/jump/roof"),
            new BoxCollider(new Vector3(110, 4, 8)) { Center = -Vector3.UnitY * 2 },
        });
        // The roof bounces like a platform but is not in the course's list, so Course neither
        // recycles nor clears it. At GameConfig's default gravity a speed of 20 carries the player
        // about 13.6 up.
        roof.Attach(new PlatformComponent(roof, Game)).LoadPlatform(new PlatformConfig { JumpForce = 20 });
    }

    private SceneObject AddCameraRig(CameraFollow follow)
    {
        // The picture is slid up until it shows the kill plane, so that nobody falls out of sight while they can still land.
        var camera = new Camera { OrthographicSize = 20, Shift = new Vector2(0, 0.36f), Priority = 1 };
        // Two volumes are needed because KillPlane answers solid contacts for the player and
        // trigger events for platforms.
        var (playerKill, platformKill) = (KillVolume(isTrigger: false), KillVolume(isTrigger: true));
        playerKill.Add(Models.Create("arcade/jump/sky/sea")).LocalPosition = Vector3.UnitY * 1.2f;
        var rig = Add(new SceneObject("Game camera")
        {
            follow,
            Lens(camera, Vector3.Zero),
            playerKill,
            platformKill,
            new OrientationChecker { MyCamera = camera, PlayerKill = playerKill, PlatformKill = platformKill, Camerar = follow },
        });
        rig.Hide();
        return rig;
    }

    /// <summary>
    /// The box hangs 20 below its object's origin and is 40 high, so the origin marks its upper
    /// face.
    /// </summary>
    private SceneObject KillVolume(bool isTrigger) => new("Kill plane")
    {
        new BoxCollider(new Vector3(200, 40, 20)) { Center = -Vector3.UnitY * 20, IsTrigger = isTrigger },
        new KillPlane(Game),
    };

    private SceneObject Lens(Camera camera, Vector3 aim)
    {
        camera.Atmosphere = _air;
        var lens = new SceneObject("Lens") { camera };
        lens.LocalEuler = new Vector3(CameraPitch, 0, 0);
        // Forward depends on the pitch, so the angle has to be set first. At 12 degrees the lens
        // ends up about 16.6 above its aim and 78.3 in front of it.
        lens.LocalPosition = aim - lens.Forward * CameraDistance;
        return lens;
    }
}
