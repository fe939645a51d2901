/*
 * Builds a turning island with drifting pieces in the sky, its own camera and some particles.
 * Build returns the whole scene object, Created adds the guests, and Update sets each pose from
 * the unscaled clock. As no pose is built up from the last one, a new instance continues where
 * another left off.
 */
using Engine.Effects;
using Engine.Graphics;
using Engine.Voxels;

namespace Lounge.Launch;

/// <summary>The backdrop of the way in: an island turning in the dusk, right of the panels or, in portrait, above them.</summary>
public sealed class DuskIsland : Behaviour
{
    private const float DegreesPerSecond = 5;
    private const float DriftHeight = 0.45f;

    private static readonly Vector3 Eye = new(0, 9.5f, 32);
    private static readonly Vector3 Focus = new(0, 2.6f, 0);
    private static readonly Vector2 LandscapeShift = new(0.36f, 0);
    private static readonly Vector2 PortraitShift = new(0, 0.24f);

    private readonly SceneObject _island = Models.CreateScenery("launch/island");
    private readonly SceneObject _sky = Models.Create("launch/sky");
    /// <summary>
    /// Matched by index to the sky's children, so none may be removed or reordered later.
    /// </summary>
    private readonly Vector3[] _restingPlaces;
    private readonly Camera _camera = new()
    {
        FieldOfView = 34,
        MinAspect = 1.05f,
        Atmosphere = new Atmosphere { SkyGlow = Color.Hex(0xFFD0E8, 0.45f), FogStart = 40, FogEnd = 130, ShadowRadius = 13, ShadowDistance = 34 },
    };

    /// <summary>
    /// Recorded before the first Update, which overwrites these positions; the drift is added to
    /// them, never to the current place.
    /// </summary>
    private DuskIsland() => _restingPlaces = [.. _sky.Children.Select(drifter => drifter.LocalPosition)];

    public static SceneObject Build()
    {
        var backdrop = new DuskIsland();
        var eye = new SceneObject("Camera") { backdrop._camera };
        eye.Position = Eye;
        eye.LookAt(Focus);
        return new SceneObject("Dusk island") { backdrop, backdrop._island, backdrop._sky, eye, new ParticleSystem("launch-motes") };
    }

    protected override void Created()
    {
        // The guests become children of the island, and so are carried round as it turns.
        _island.Add(IslandGuests.Build());
        // Sets the poses at once, so the island is not seen at its unturned start.
        Update();
    }

    /// <summary>Everything follows the world's time, so that the picture carries on unbroken from one scene to the next.</summary>
    protected override void Update()
    {
        var time = (float)World.Time.UnscaledElapsed;
        // At 5 degrees a second a full turn takes 72 seconds.
        _island.LocalEuler = new Vector3(0, -time * DegreesPerSecond, 0);
        // The index shifts each piece's phase, so that they do not move in step. The drift reaches
        // 1.35 units sideways (3 times 0.45) and 0.45 up or down.
        for (var i = 0; i < _restingPlaces.Length; i++)
            _sky.Children[i].LocalPosition = _restingPlaces[i] + new Vector3(MathF.Sin(time * 0.13f + i) * 3, MathF.Sin(time * 0.5f + 2 * i), 0) * DriftHeight;
        _camera.Shift = World.Window.IsPortrait ? PortraitShift : LandscapeShift;
    }
}
