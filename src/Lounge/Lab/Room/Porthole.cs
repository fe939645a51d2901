/*
 * Stacks a picture disc, a disc of additive rays and a frame. The rays' object belongs to the
 * player, and whether it is shown decides for the whole backdrop: Refresh paints the plate when it
 * is and a plain colour when not. Whatever may change that object or the data must therefore call
 * Refresh afterwards, as Load and ToggleBG do.
 */
using Avatar.Traits;
using Engine.Graphics;
using Lounge.Props;
using Lounge.Showcase;

namespace Lounge.Lab.Room;

/// <summary>The round window behind the avatar. It shows the avatar's background or, without that, the deep.</summary>
internal sealed class Porthole : SceneObject
{
    private const float Radius = 3.1f;

    private static readonly Color Deep = Color.Hex(0x17A9B4);
    private static readonly Color Rays = Color.Hex(0x1C3434);

    private readonly MeshRenderer _picture = Picture.Disc(Radius);
    private readonly BGPlayer _player;

    public Porthole() : base("Window")
    {
        var rays = Picture.Disc(Radius);
        _picture.Layer = rays.Layer = Laboratory.RoomLayer;
        (rays.Material.Blend, rays.Material.Tint) = (Blend.Additive, Rays);
        _player = new BGPlayer(Sunburst.Frames(World.Content), frame => rays.Material.Texture = frame) { FrameSecond = Sunburst.FrameSeconds };
        Add(_picture);
        // The small gap keeps the two discs from fighting over the same depth. Adding the player
        // here also gives it the owner that Refresh reads, so this comes before the first Refresh.
        Add(new SceneObject("Rays") { rays, _player }).LocalPosition = Vector3.UnitZ * 0.05f;
        Add(Lathe.Create("lab/porthole", Laboratory.RoomLayer)).LocalEuler = new Vector3(90, 0, 0);
        Refresh();
    }

    public void Load(BackGroundData? background)
    {
        _player.LoadBG(background);
        // A new background brings the backdrop back even if the player had switched it off.
        _player.Owner.Show();
        Refresh();
    }

    /// <summary>Whether the rays turn over the background, which they do unless the player has paused them.</summary>
    public bool AreRaysRunning => _player.isPlaying;

    public bool ShowsRays => _player.Owner.IsShown;

    public void ToggleRays() => _player.ToggleRun();

    public void ToggleBG()
    {
        _player.Toggle();
        Refresh();
    }

    private void Refresh()
    {
        // Null both when the backdrop is off and when no background is loaded. The disc then takes
        // the Deep tint; a plate gets white, which leaves its colours unchanged.
        var plate = _player.Owner.IsShown ? _player.BGData?.BGPlates[0] : null;
        (_picture.Material.Texture, _picture.Material.Tint) = (plate, plate is null ? Deep : Color.White);
    }
}
