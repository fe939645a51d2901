using System.Buffers;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Engine.Graphics.Texture;

namespace Engine.Desktop.Rendering;

/// <summary>A texture on the graphics device, its colours multiplied by their alpha.</summary>
internal sealed unsafe class DeviceTexture(GL gl) : IDisposable
{
    private readonly uint _handle = gl.GenTexture();
    private int _version = -1;
    private int _idleSweeps;

    /// <summary>Binds the copy, after bringing it up to date.</summary>
    public void Bind(Texture source)
    {
        _idleSweeps = 0;
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (_version != source.Version)
            Upload(source);
    }

    public static void SetSampling(GL gl, GLEnum minify, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minify);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>Counts one more sweep, and tells how many have passed since the copy was last bound.</summary>
    public int CountIdleSweep() => ++_idleSweeps;

    public void Dispose() => gl.DeleteTexture(_handle);

    private void Upload(Texture source)
    {
        _version = source.Version;
        var info = new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var buffer = ArrayPool<byte>.Shared.Rent(info.BytesSize);
        fixed (byte* pixels = buffer)
        {
            source.Image.ReadPixels(info, (nint)pixels);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)info.Width, (uint)info.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        ArrayPool<byte>.Shared.Return(buffer);

        // A moving image is replaced too often to be worth its smaller copies, and pixel art is filtered by the shader.
        var hasMipmaps = source is { Version: 0, IsPixelArt: false };
        if (hasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        SetSampling(gl, hasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear, source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }
}
