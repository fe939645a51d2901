using Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Engine.Desktop.Rendering;

/// <summary>Everything of the game's that has a copy on the graphics device.</summary>
internal sealed class DeviceAssets(GL gl)
{
    /// <summary>
    /// Pictures that content keeps for good, such as every background that has been on show, would otherwise hold a copy on
    /// the device for good as well. One left undrawn this many sweeps is uploaded again when it is next drawn.
    /// </summary>
    public const int TextureIdleSweeps = 4;

    private readonly DeviceCache<Texture, DeviceTexture> _textures = new(_ => new DeviceTexture(gl));

    public DeviceCache<Mesh, DeviceMesh> Meshes { get; } = new(mesh => DeviceMesh.Upload(gl, mesh));
    public DeviceCache<RenderTarget, Surface> Targets { get; } =
        new(target => Surface.ForPicture(gl, target.Width, target.Height));

    public int Count => Meshes.Count + _textures.Count + Targets.Count;

    public void Bind(ImageSource image)
    {
        if (image is Texture texture)
            _textures[texture].Bind(texture);
        else
            gl.BindTexture(TextureTarget.Texture2D, Targets[(RenderTarget)image].TextureHandle);
    }

    public void Sweep()
    {
        // A mesh is cheap to upload again, and a large collection has hundreds that are drawn once, for their portraits.
        Meshes.Sweep(static (_, copy) => !copy.TakeWasDrawn());
        _textures.Sweep(static (_, copy) => copy.CountIdleSweep() > TextureIdleSweeps);
        Targets.Sweep(static (target, _) => target.DeviceImage is null);
    }
}
