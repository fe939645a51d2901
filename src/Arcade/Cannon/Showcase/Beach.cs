using Arcade.Cannon.Scenery;
using Engine.Graphics;
using Engine.Voxels;

namespace Arcade.Cannon.Showcase;

/// <summary>A podium on a beach, with the camera that looks at it from +Z. Whatever is shown stands one unit up.</summary>
public sealed class Beach : SceneObject
{
    public Beach(int layer) : base(nameof(Beach))
    {
        var air = Sea.Daylight() with
        {
            SkyTop = Color.Hex(0x3F7CF0),
            SkyMiddle = Color.Hex(0xBDF0FF),
            SunDirection = new Vector3(-0.5f, -0.75f, -0.6f),
            Sun = Color.Hex(0x6A5A3E),
            FogStart = 50,
            FogEnd = 260,
            ShadowRadius = 14,
            ShadowDistance = 16,
        };
        var camera = new Camera { Atmosphere = air, FieldOfView = 30, MinAspect = 0.85f, Layers = 1 << layer, Priority = 20 };
        var viewer = Add(new SceneObject("Camera") { camera, new Framer(this, camera) });
        viewer.LocalPosition = new Vector3(0, 4.4f, 13);
        viewer.LookAt(new Vector3(0, 2.9f, 0));
        Add(Models.Create("cannon/scenery/beach", layer));
    }

    /// <summary>The camera's <see cref="Camera.Shift"/> for either shape of the window.</summary>
    public (Vector2 Landscape, Vector2 Portrait) Shifts { get; set; }

    private sealed class Framer(Beach beach, Camera camera) : Behaviour
    {
        protected override void AfterUpdate() => camera.Shift = World.Window.IsPortrait ? beach.Shifts.Portrait : beach.Shifts.Landscape;
    }
}
