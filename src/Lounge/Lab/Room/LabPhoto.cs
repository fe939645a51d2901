/*
 * Takes a square portrait of the avatar with its own camera, which draws into Target, and a
 * textured plate as the backdrop. It hangs on the turntable, so a drag turns camera, plate and
 * avatar together and the portrait keeps its angle.
 */
using Engine.Graphics;
using Lounge.Props;
using Platform.Helpers;

namespace Lounge.Lab.Room;

/// <summary>A camera on the turntable that, while it is shown, draws the avatar on its pad before its background.</summary>
internal sealed class LabPhoto : SceneObject
{
    private const int Size = 720;

    private static readonly Vector3 Eye = new(-3, 3.8f, 11.5f);
    private static readonly Vector3 Focus = new(0, 2.15f, 0);

    private readonly MeshRenderer _plate = Picture.Rectangle(9.2f, 9.2f);

    public LabPhoto() : base("Photo")
    {
        (IsShown, Position, _plate.Layer) = (false, Eye, Laboratory.PhotoLayer);
        this.LookAt(Focus);
        // The plate hangs beyond the avatar, which is about 12 units from the camera. At 16.5
        // units a 30 degree view is some 8.8 wide, so the 9.2 plate fills it.
        var plate = Add(new SceneObject("Plate") { _plate });
        (plate.LocalPosition, plate.LocalEuler) = (Vector3.UnitZ * 16.5f, Vector3.UnitY * 180);
        Add(new Camera { Target = Target, FieldOfView = 30, Layers = ~(1 << Laboratory.RoomLayer), Atmosphere = Laboratory.Light });
    }

    public RenderTarget Target { get; } = new(Size, Size);

    public Texture? Background
    {
        set => _plate.Material.Texture = value;
    }

    public Texture Take() => Target.toTexture2D();
}
