using Engine.Graphics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop.Rendering;

/// <summary>Lets Skia paint the interface over the frame, on the same graphics device.</summary>
internal sealed class OverlayPass : IDisposable
{
    private const int StencilBits = 8;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private Surface? _frame;
    private SKSurface? _canvasOwner;

    public OverlayPass(Func<string, nint> findFunction)
    {
        // GLX answers every name with something; Skia would call those EGL functions and crash.
        _functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        _context = GRContext.CreateGl(_functions) ?? throw new StartupException(Renderer.NeedsOpenGl);
    }

    /// <summary>Makes a picture on the device one that the interface can show, without a copy.</summary>
    public SKImage Share(Surface picture)
    {
        var format = new GRGlTextureInfo((uint)GLEnum.Texture2D, picture.TextureHandle, (uint)GLEnum.Rgba8);
        using var texture = new GRBackendTexture(picture.Width, picture.Height, false, format);
        return SKImage.FromTexture(_context, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public void Draw(World world, Surface frame)
    {
        _context.ResetContext();
        var canvas = CanvasOn(frame);
        for (var i = 0; i < world.Systems.Count; i++)
        {
            try
            {
                (world.Systems[i] as IOverlay)?.Draw(canvas);
            }
            catch (Exception exception)
            {
                world.ReportFault(exception);
                canvas.RestoreToCount(1);
            }
        }
        _context.Flush();
    }

    public void Dispose()
    {
        _canvasOwner?.Dispose();

        // Shared pictures may outlive the device; abandoned, they no longer call into it.
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        _functions.Dispose();
    }

    private SKCanvas CanvasOn(Surface frame)
    {
        if (frame != _frame)
        {
            _canvasOwner?.Dispose();
            using var target = new GRBackendRenderTarget(frame.Width, frame.Height, 0, StencilBits, new GRGlFramebufferInfo(frame.Handle, (uint)GLEnum.Rgba8));
            (_frame, _canvasOwner) = (frame, SKSurface.Create(_context, target, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888));
        }
        return _canvasOwner!.Canvas;
    }
}
