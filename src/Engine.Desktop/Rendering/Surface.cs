/*
 * Wraps a GL framebuffer with its texture and, where asked for, a depth renderbuffer. The private
 * constructor leaves the new framebuffer bound, and the factory methods rely on that as they
 * attach images to it. Creation does not set the viewport, so Bind comes before drawing. Row 0
 * holds the top of the picture, which is why CopyToWindow flips and Read does not. Dispose deletes
 * all the GL objects held.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Engine.Graphics.Texture;

namespace Engine.Desktop.Rendering;

/// <summary>Something to draw into, the top row first.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private const int SmoothSamples = 4;

    private readonly GL _gl;
    private uint _depthBuffer;

    private Surface(GL gl, int width, int height)
    {
        (_gl, Width, Height, Handle) = (gl, width, height, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Handle { get; }
    public uint TextureHandle { get; private set; }

    /// <summary>A finished picture, which can be sampled and read back. The interface's clipping needs the stencil.</summary>
    public static Surface ForPicture(GL gl, int width, int height, bool withStencil = false)
    {
        var surface = new Surface(gl, width, height);
        surface.AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        if (withStencil)
            surface.AttachDepth(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples: 0);
        return surface;
    }

    /// <summary>Colour and depth with several samples to a pixel, for smooth edges.</summary>
    public static Surface ForScene(GL gl, int width, int height)
    {
        var surface = new Surface(gl, width, height);
        gl.BindTexture(TextureTarget.Texture2DMultisample, surface.TextureHandle = gl.GenTexture());
        // The last argument fixes the sample positions, which GL requires when a multisampled
        // texture shares a framebuffer with a renderbuffer. The depth buffer below must have the
        // same number of samples, or the framebuffer is incomplete.
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, SmoothSamples, InternalFormat.Rgba8, (uint)width, (uint)height, true);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, surface.TextureHandle, 0);
        surface.AttachDepth(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, SmoothSamples);
        return surface;
    }

    public static Surface ForShadows(GL gl, int side)
    {
        var surface = new Surface(gl, side, side);
        surface.AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, PixelType.Float);
        // Acts on the texture that AttachTexture left bound. With it, a shadow sampler returns the
        // result of a depth comparison instead of the depth.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // There is no colour image, and GL 3.3 counts a framebuffer as incomplete if its draw or
        // read buffer names a missing one.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return surface;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyToWindow()
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // The target's vertical edges are swapped, because the window's row 0 is at the bottom:
        // row 0 here lands on the window's top row.
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, Height, Width, 0, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Needs a colour image with one sample to a pixel, as ForPicture makes; GL refuses to read
    /// pixels from a multisampled framebuffer. Leaves this surface bound.
    /// </summary>
    public Texture Read(SKAlphaType alpha)
    {
        var pixels = new byte[4 * Width * Height];
        Bind();
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        // For an opaque picture, every alpha byte (3, 7, 11 and so on) becomes 255, whatever
        // blending left there. For other kinds the loop ends before its first pass.
        for (var i = 3; alpha == SKAlphaType.Opaque && i < pixels.Length; i += 4)
            pixels[i] = 255;
        return Texture.FromPixels(Width, Height, pixels, alpha);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _gl.DeleteTexture(TextureHandle);
        // Without a depth buffer the handle is still 0, which GL ignores.
        _gl.DeleteRenderbuffer(_depthBuffer);
    }

    private void AttachTexture(FramebufferAttachment attachment, InternalFormat format, PixelFormat channels, PixelType type)
    {
        _gl.BindTexture(TextureTarget.Texture2D, TextureHandle = _gl.GenTexture());
        // Allocates level 0 without filling it. There are no mipmaps, which GL's default minifying
        // filter would expect, so the sampling is set next.
        _gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0, channels, type, null);
        DeviceTexture.SetSampling(_gl, GLEnum.Linear, GLEnum.ClampToEdge);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, TextureHandle, 0);
    }

    private void AttachDepth(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        _depthBuffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depthBuffer);
        // Zero samples gives ordinary storage, to match a texture from AttachTexture.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, _depthBuffer);
    }
}
