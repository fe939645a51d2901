/*
 * Frames the avatar by lens alone: Build places the camera object once, and afterwards only shift
 * and field of view change. Each update picks a framing from the open panels, takes its landscape
 * or portrait lens and eases towards it.
 */
using Engine.Graphics;
using Lounge.Collection;
using Lounge.Navigation;

namespace Lounge.Showcase;

/// <summary>Keeps the showcased avatar as large as the panels round it allow.</summary>
public sealed class ShowcaseCamera(Camera camera) : Behaviour
{
    private const float Easing = 8;
    private const float RoomForPartner = 1.28f;

    private static readonly Vector3 Eye = new(0, 3.7f, 15);
    private static readonly Vector3 Focus = new(0, 2.15f, 0);

    private static readonly Framing Alone = new(Landscape: new(0, -0.05f, 32), Portrait: new(0, 0, 44));
    private static readonly Framing BesideDetails = new(Landscape: new(-0.12f, -0.05f, 29), Portrait: new(0, 0, 38));
    private static readonly Framing BesideList = new(Landscape: new(0.08f, -0.05f, 29), Portrait: new(0, 0.2f, 50));
    private static readonly Framing BesidePage = new(Landscape: new(0.5f, -0.05f, 29), Portrait: new(0, 0.36f, 54));

    public static SceneObject Build(Atmosphere light)
    {
        var camera = new Camera { Atmosphere = light, Layers = ~(1 << ShowcaseLayers.PortraitPlate) };
        var eye = new SceneObject("Camera") { camera, new ShowcaseCamera(camera) };
        // LookAt aims from the current position, so the position is set first.
        eye.Position = Eye;
        eye.LookAt(Focus);
        return eye;
    }

    /// <summary>
    /// A share of 1 jumps straight to the target, without easing.
    /// </summary>
    protected override void Enabled() => Approach(1);

    /// <summary>
    /// Covers part of the remaining gap, about 0.13 at 60 ticks a second; the cap keeps a long tick
    /// from overshooting.
    /// </summary>
    protected override void Update() => Approach(MathF.Min(1, Easing * GameTime.TickSeconds));

    /// <summary>
    /// The first match wins, so the open list is tested before the running panel, whose pattern it
    /// also fits. A null instance matches no property pattern and falls through.
    /// </summary>
    private static Framing CurrentFraming() => (CollectionPanelUI.Instance, PermaNavigationUI.Instance) switch
    {
        ({ IsRunning: true, ZephlinLister.isOpen: true }, _) => BesideList,
        ({ IsRunning: true }, _) => BesideDetails,
        (_, { Bar.IsShown: true }) => BesidePage,
        _ => Alone,
    };

    private void Approach(float share)
    {
        var framing = CurrentFraming();
        var lens = World.Window.IsPortrait ? framing.Portrait : framing.Landscape;
        camera.Shift = Vector2.Lerp(camera.Shift, new Vector2(lens.ShiftX, lens.ShiftY), share);
        // A partner widens the view: the landscape 32 of Alone becomes 40.96.
        camera.FieldOfView = float.Lerp(camera.FieldOfView, lens.FieldOfView * (VisualizerSpawner.HasPartner ? RoomForPartner : 1), share);
    }

    private readonly record struct Lens(float ShiftX, float ShiftY, float FieldOfView);

    private sealed record Framing(Lens Landscape, Lens Portrait);
}
