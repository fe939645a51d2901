using Engine.Graphics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Engine.Graphics.Texture;

namespace Engine.Desktop.Rendering;

/// <summary>Draws a world: the cameras with targets, then the one that has the window, then the interface.</summary>
public sealed class Renderer : IDisposable
{
    internal const string NeedsOpenGl = "This game needs OpenGL 3.3; install or update your graphics driver and start it again.";

    private const int FramesPerSweep = 60;

    /// <summary>The first sweep that a new scene has wholly to itself: the last one's meshes have gone undrawn for it.</summary>
    private const int MeshesGoneSweep = 2;

    private readonly GL _gl;
    private readonly DeviceAssets _assets;
    private readonly MeshPainter _painter;
    private readonly CameraPass _cameras;
    private readonly OverlayPass _overlay;
    private readonly DrawList _list = new();
    private Surface _frame;
    private int _framesDrawn;
    private SceneObject? _scene;
    private int _sweepsInScene;

    internal Renderer(Func<string, nint> findFunction)
    {
        _gl = GL.GetApi(findFunction);
        _assets = new DeviceAssets(_gl);
        _painter = new MeshPainter(_gl, _assets);
        _cameras = new CameraPass(_gl, _painter);
        _overlay = new OverlayPass(findFunction);
        _frame = Surface.ForPicture(_gl, 1, 1, withStencil: true);
    }

    /// <summary>The triangles of the last frame, shadows included.</summary>
    public int Triangles => _painter.Triangles;

    /// <inheritdoc cref="MeshPainter.SavesWork"/>
    public bool SavesWork
    {
        get => _painter.SavesWork;
        set => _painter.SavesWork = value;
    }

    /// <summary>The meshes, textures and surfaces now on the graphics device.</summary>
    public int DeviceObjects => _assets.Count + _cameras.SurfaceCount;

    public void Dispose() => _overlay.Dispose();

    internal void Draw(World world)
    {
        var stage = world.Get<Stage>();
        _painter.Triangles = 0;
        FitFrame(world.Window.Size);
        foreach (var camera in stage.Cameras)
        {
            if (camera.Target is not { } target)
                continue;
            var picture = _assets.Targets[target];
            Draw(stage, camera, picture);
            target.DeviceImage ??= _overlay.Share(picture);
        }

        if (stage.MainCamera is { } main)
            Draw(stage, main, _frame);
        else
            ClearFrame();
        _overlay.Draw(world, _frame);
        _gl.ResetState();
        _frame.CopyToWindow();
        if (++_framesDrawn % FramesPerSweep == 0)
            Sweep(world.Scenes.Root);
    }

    /// <summary>
    /// Frees the copies that the game no longer draws. What the last scene held goes back to the system once its meshes have
    /// gone, and again once its pictures have; never later in a scene, where the allocator would only take it again.
    /// </summary>
    private void Sweep(SceneObject scene)
    {
        if (scene != _scene)
            (_scene, _sweepsInScene) = (scene, 0);
        _assets.Sweep();
        if (++_sweepsInScene is MeshesGoneSweep or DeviceAssets.TextureIdleSweeps + 1)
            NativeHeap.GiveBack();
    }

    internal Texture CaptureFrame() => _frame.Read(SKAlphaType.Opaque);

    internal Texture Read(RenderTarget target) => _assets.Targets[target].Read(SKAlphaType.Premul);

    private void Draw(Stage stage, Camera camera, Surface output)
    {
        try
        {
            stage.Collect(camera, _list);
            _cameras.Draw(_list, output);
        }
        catch (Exception exception)
        {
            camera.World.ReportFault(exception);
        }
    }

    private void FitFrame(Vector2 size)
    {
        if (new Vector2(_frame.Width, _frame.Height) == size)
            return;
        _frame.Dispose();
        _frame = Surface.ForPicture(_gl, (int)size.X, (int)size.Y, withStencil: true);
    }

    private void ClearFrame()
    {
        _frame.Bind();
        _gl.ClearColor(0.13f, 0.09f, 0.3f, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
