using Avatar.Records;
using Avatar.Traits;
using Engine.Graphics;
using Lounge.Props;
using Lounge.Showcase;
using Platform.Helpers;

namespace Lounge.Loading;

/// <summary>Takes the showcased avatar's portrait before its own background, with a camera that runs only for that.</summary>
public sealed class ProfileImageCreator : Behaviour
{
    private const int PortraitSize = 160;

    private static readonly Vector3 Eye = new(-2.6f, 3.9f, 9.4f);
    private static readonly Vector3 Focus = new(0, 2.85f, 0);

    private readonly RenderTarget _renderizer = new(PortraitSize, PortraitSize);
    private readonly MeshRenderer _plate = Picture.Rectangle(5.7f, 5.7f);

    /// <summary>Its object belongs on the turntable, so that it sees the avatar from the front however that is turned.</summary>
    public static ProfileImageCreator Build()
    {
        var creator = new ProfileImageCreator();
        var plate = new SceneObject("Plate") { creator._plate };
        (plate.LocalPosition, plate.LocalEuler) = (Vector3.UnitZ * 14, Vector3.UnitY * 180);
        creator._plate.Layer = ShowcaseLayers.PortraitPlate;
        var camera = new SceneObject("Portrait camera")
        {
            plate,
            new Camera
            {
                Target = creator._renderizer,
                FieldOfView = 22.5f,
                Layers = 1 | 1 << ShowcaseLayers.PortraitPlate,
                Atmosphere = Terrace.Light with { ShadowRadius = 0 },
            },
        };
        camera.Position = Eye;
        camera.LookAt(Focus);
        camera.Hide();
        return camera.Attach(creator);
    }

    public void PrepareCapture(ZephlinData avatar)
    {
        if (BackgroundDatabase.Instance.GetBackDefinition(avatar.Background)?.BGPlates is [var plate, ..])
            _plate.Material.Texture = plate;
        VisualizerSpawner.Spawn(avatar);
        Owner.Show();
    }

    /// <summary>Call it once the frame after <see cref="PrepareCapture"/> has been drawn.</summary>
    public Texture DoCapture(ZephlinData avatar)
    {
        Owner.Hide();
        return avatar.ProfileImage = _renderizer.toTexture2D();
    }
}
