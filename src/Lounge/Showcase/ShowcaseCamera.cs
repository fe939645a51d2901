using Engine.Graphics;
using Lounge.Collection;
using Lounge.Navigation;

namespace Lounge.Showcase;

/// <summary>Keeps the showcased avatar as large as the panels round it allow.</summary>
public sealed class ShowcaseCamera(Camera camera) : Behaviour
{
    private const float Easing = 8;

    private static readonly Vector3 Eye = new(0, 3.7f, 15);
    private static readonly Vector3 Focus = new(0, 2.15f, 0);

    public static SceneObject Build(Atmosphere light)
    {
        var camera = new Camera { Atmosphere = light, Layers = ~(1 << ShowcaseLayers.PortraitPlate) };
        var eye = new SceneObject("Camera") { camera, new ShowcaseCamera(camera) };
        eye.Position = Eye;
        eye.LookAt(Focus);
        return eye;
    }

    protected override void Enabled() => Approach(1);

    protected override void Update() => Approach(MathF.Min(1, Easing * GameTime.TickSeconds));

    private void Approach(float share)
    {
        var collection = CollectionPanelUI.Instance is { IsRunning: true } open ? open : null;
        var isBesidePage = collection is null && PermaNavigationUI.Instance is { Bar.IsShown: true };
        var isListOpen = collection?.ZephlinLister.isOpen ?? false;
        var (shift, fieldOfView) = World.Window.IsPortrait
            ? isBesidePage || isListOpen ? (new Vector2(0, isListOpen ? 0.28f : 0.42f), 62f) : (new Vector2(0, 0.06f), 44f)
            : (new Vector2(isBesidePage ? 0.5f : isListOpen ? 0.08f : -0.12f, -0.05f), 29f);
        camera.Shift = Vector2.Lerp(camera.Shift, shift, share);
        camera.FieldOfView = float.Lerp(camera.FieldOfView, fieldOfView, share);
    }
}
