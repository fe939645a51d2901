/*
 * Colours the sky by the greatest height that CameraFollow has recorded, so a fall does not bring
 * the day back, but a reset of the camera does. AfterUpdate picks the colours from the gradients
 * and lifts the backdrop; Draw then uses the starlight chosen there to place the stars relative to
 * the camera.
 */
using Engine.Content;
using Engine.Graphics;

namespace Arcade.Jump;

/// <summary>Darkens the sky into space as the player climbs, brings out its stars, and drifts the backdrop by.</summary>
public sealed class JumpSky(CameraFollow follow, Atmosphere air, SceneObject backdrop) : Drawable
{
    private const int StarCount = 260;
    private const float StarDrift = 0.08f;
    private const float StarDepth = 148;

    /// <summary>The share of the climb that the backdrop makes too, which lets it seem far away without perspective.</summary>
    private const float BackdropLift = 0.55f;

    private static readonly Vector2 StarField = new(130, 140);

    /// <summary>
    /// X and Y are a star's place in the field, and Z is its size.
    /// </summary>
    private readonly Vector3[] _stars = new Vector3[StarCount];
    private SkyColors _colors = null!;
    private Color _starlight;
    private float _backdropBase;

    protected override void Created()
    {
        _colors = World.Content.LoadYaml<SkyColors>("arcade/jump/sky.yaml");
        _backdropBase = backdrop.LocalPosition.Y;
        // The fixed seed gives the same stars each time.
        var scatter = new RandomSource(seed: 7);
        for (var i = 0; i < _stars.Length; i++)
            _stars[i] = scatter.Range(new Vector3(0, 0, 0.06f), new Vector3(StarField, 0.2f));
    }

    protected override void AfterUpdate()
    {
        // With a SpaceHeight of 400, a height of 100 gives 0.25; above 400 the colours stay at the
        // gradient's end.
        var climb = Math.Clamp(follow.LocalMax / _colors.SpaceHeight, 0, 1);
        air.SkyTop = _colors.Top.Evaluate(climb);
        air.SkyMiddle = _colors.Middle.Evaluate(climb);
        air.SkyBottom = _colors.Bottom.Evaluate(climb);
        _starlight = _colors.Stars.Evaluate(climb);
        backdrop.LocalPosition = backdrop.LocalPosition with { Y = _backdropBase + follow.LocalMax * BackdropLift };
    }

    protected override void Draw(DrawList list)
    {
        if (_starlight.A <= 0 || !list.Camera.IsOrthographic)
            return;
        var quads = list.Quads(null, Blend.Alpha);
        foreach (var star in _stars)
        {
            // The remainder lies between -70 and 70, so a star that sinks out at the bottom comes
            // back at the top. A star at 100 stands at -40 at first, and at 60 after a climb of
            // 500.
            var height = MathF.IEEERemainder(star.Y - follow.LocalMax * StarDrift, StarField.Y);
            var place = list.Eye + list.Forward * StarDepth + list.Right * (star.X - StarField.X / 2) + list.Up * height;
            // Each star swells and shrinks by up to 30 percent, with its X shifting the phase so
            // that they do not pulse together.
            var size = star.Z * (1 + 0.3f * MathF.Sin((float)World.Time.Elapsed * 2 + star.X));
            quads.Add(place, list.Right * size, list.Up * size, _starlight);
        }
    }

    private sealed record SkyColors
    {
        public float SpaceHeight { get; init; } = 1;
        public Gradient Top { get; init; } = new();
        public Gradient Middle { get; init; } = new();
        public Gradient Bottom { get; init; } = new();
        public Gradient Stars { get; init; } = new();
    }
}
