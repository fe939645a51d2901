/*
 * Builds a flat disc with additive rays just in front of it and bulbs around its edge. The
 * BGPlayer feeds the rays their texture and also holds the avatar's background data, which the
 * ShowsBackground setter reads to dress the disc.
 */
using Avatar.Traits;
using Engine.Graphics;
using Engine.Voxels;
using Lounge.Props;

namespace Lounge.Showcase;

/// <summary>A ring of bulbs that faces +Z, with turning rays in it or, on request, an avatar's own background.</summary>
public sealed class BackdropRing : SceneObject
{
    private const float PictureRadius = 4.15f;
    private const float BulbRadius = 4.48f;
    private const int BulbCount = 28;

    private static readonly Color Night = Color.Hex(0x6236CC);

    private readonly MeshRenderer _picture = Picture.Disc(PictureRadius);
    private readonly MeshRenderer _rays = Picture.Disc(PictureRadius);
    private readonly BGPlayer _player;

    public BackdropRing(int layer) : base("Backdrop ring")
    {
        _picture.Layer = _rays.Layer = layer;
        _rays.Material.Blend = Blend.Additive;
        _player = new BGPlayer(Sunburst.Frames(World.Content), frame => _rays.Material.Texture = frame)
        {
            FrameSecond = Sunburst.FrameSeconds,
        };
        Add(_picture);
        // Rays and player share one object, whose IsShown is also the state behind
        // ShowsBackground.
        Add(new SceneObject("Rays") { _rays, _player }).LocalPosition = Vector3.UnitZ * 0.05f;
        Add(Lathe.Create("lounge/round/ring", layer)).LocalEuler = new Vector3(90, 0, 0);
        for (var i = 0; i < BulbCount; i++)
        {
            // Bulb 0 is at the top, (0, 4.48), and bulb 7, a quarter turn on, at (4.48, 0).
            var (sine, cosine) = MathF.SinCos(MathF.Tau * i / BulbCount);
            Add(Models.Create("lounge/props/bulb", layer)).LocalPosition = new Vector3(sine * BulbRadius, cosine * BulbRadius, 0.4f);
        }
        Load(null, Color.Hex(0xFF8FD8));
    }

    /// <summary>The turning rays, which show while the avatar's own background does not.</summary>
    public BGPlayer Rays => _player;

    public bool ShowsBackground
    {
        get => !_player.Owner.IsShown;
        set
        {
            _player.Owner.IsShown = !value;
            _picture.Material.Tint = value ? Color.White : Night;
            // The first plate is used; a background without plates leaves the disc plain white.
            _picture.Material.Texture = value && _player.BGData?.BGPlates is [var plate, ..] ? plate : null;
        }
    }

    /// <summary>Starts the rays over in an avatar's colour.</summary>
    public void Load(BackGroundData? background, Color color)
    {
        _rays.Material.Tint = color;
        _player.LoadBG(background);
        // Assigning the property to itself reruns the setter, which swaps in the new avatar's
        // plate. It must follow LoadBG, or the old plate would stay.
        ShowsBackground = ShowsBackground;
    }
}
