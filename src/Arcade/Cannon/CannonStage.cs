/*
 * Builds everything that a run needs in one constructor, hands each part the others it works with,
 * and only then groups them all into the scene tree. The game manager is put together from the
 * player, course, camera and controls, and the screens come after it because they take it, the
 * view and the polaroid. The play camera and the picture camera each have a follower of their own
 * on the same player, and both draw the course layer.
 */
using Arcade.Cannon.Course;
using Arcade.Cannon.Flight;
using Arcade.Cannon.Pickups;
using Arcade.Cannon.Progression;
using Arcade.Cannon.Run;
using Arcade.Cannon.Scenery;
using Arcade.Cannon.Showcase;
using Arcade.Pictures;
using Engine.Graphics;
using Lounge.Controls;
using Lounge.Sharing;

namespace Arcade.Cannon;

/// <summary>All that a run needs in its scene, put together: the player, the course, the sea, the cameras and the screens.</summary>
public sealed class CannonStage : SceneObject
{
    /// <summary>The course is on layer 0; the showcase and other stages have layers of their own.</summary>
    private const int CourseLayers = 1;

    public CannonStage() : base(nameof(CannonStage))
    {
        var player = CannonPlayer.Create();
        var inputs = new StudioInputs { cursorLocked = false, TouchJumps = false };
        var camera = new Camera { Atmosphere = Sea.Daylight(), Layers = CourseLayers };
        var course = new CourseLayout();
        var (follower, view) = (new CannonCamera(player.Owner), new CourseView(camera, course, player.Owner));
        var rig = new SceneObject("Camera rig") { follower, view, new SceneObject("Camera") { camera } };
        Game = new CannonGameManager
        {
            Player = player,
            CameraCannon = follower,
            Course = course,
            PowerUps = new CannonPowerUpManager(),
            Scenery = new Seascape(rig),
            Fire = new FireControl(inputs),
            Pause = new GamePause(),
        };

        // LastRun is a function, so the polaroid reads the distance and score of the run at the
        // moment it asks, not those at construction.
        var polaroid = new Polaroider { RenderCamera = PictureCamera(), LastRun = () => (Game.Score.Distance, Game.Score.Score) };
        player.Failure.PictureDue += polaroid.SaveTexture;
        var showcase = CannonBoyShowcase.Create();
        Screens = new CannonGameUI(Game, view, polaroid);

        Add(new SceneObject("Run") { inputs, Game.Fire, Game, Game.PowerUps, Game.Pause, new CannonAnalyticsManager() });
        Add([new SceneObject("Course") { Game.Course }, player.Owner, player.Figure.Owner, rig, Game.Scenery]);
        // This second follower tracks the same player but is marked as the render camera, which
        // keeps the picture's framing apart from the play view.
        Add(new SceneObject("Picture rig") { new CannonCamera(player.Owner) { IsRenderCamera = true }, polaroid, polaroid.RenderCamera });
        Add(new SceneObject("Sharing") { new ScreenshotTaker { LastScore = () => polaroid.LastScore } });
        Add([showcase.Owner, new SceneObject("Screens") { Screens }]);
        Add(new CannonAuraController { Aura = player.Figure.Aura, ViewAura = showcase.Aura });
    }

    public CannonGameManager Game { get; }
    public CannonGameUI Screens { get; }

    private static SceneObject PictureCamera()
    {
        // The with expression alters a copy, so these fog and shadow distances hold for the
        // picture camera alone.
        var air = Sea.Daylight() with { FogStart = 60, FogEnd = 190, ShadowRadius = 30, ShadowDistance = 25 };
        var camera = new SceneObject("Picture camera") { new Camera { Atmosphere = air, Layers = CourseLayers, FieldOfView = 44 } };
        camera.LocalPosition = new Vector3(13, 3, -3);
        // Turned after it is placed, since the direction depends on the position, and before it
        // has a parent, so the origin here becomes the origin of the rig it joins.
        camera.LookAt(Vector3.Zero);
        return camera;
    }
}
