using Engine.Desktop.Rendering;
using Engine.Graphics;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>A resizable native window with OpenGL 3.3 in it.</summary>
public sealed unsafe class DesktopWindow : IWindow, IDisposable
{
    private const int MinimumSide = 360;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly DeviceEvents _events;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3 on it.</exception>
    public DesktopWindow(string title, int width = 1280, int height = 720)
    {
        NativeHeap.KeepFreed();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to probe for Wayland where there is none, its library prints an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on; start the game from a desktop.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(title, width, height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartupException(Renderer.NeedsOpenGl);

        SDL_SetWindowMinimumSize(_window, MinimumSide, MinimumSide);
        SDL_GL_SetSwapInterval(1);
        Renderer = new Renderer(name => SDL_GL_GetProcAddress(name));
        _events = new DeviceEvents(this);
        Measure();
    }

    public Renderer Renderer { get; }
    public Vector2 Size { get; private set; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool IsPointerLocked
    {
        get => SDL_GetWindowRelativeMouseMode(_window);
        set => SDL_SetWindowRelativeMouseMode(_window, value);
    }

    public bool IsTakingText
    {
        get => SDL_TextInputActive(_window);
        set => _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    /// <summary>The pixels to one of the points in which the system reports the mouse.</summary>
    internal float Density { get; private set; } = 1;

    /// <summary>Shows a message in a box of the system's own. Without a display it does nothing.</summary>
    public static void Alert(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    public Texture CaptureScreen() => Renderer.CaptureFrame();

    public Texture Read(RenderTarget target) => Renderer.Read(target);

    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
        Measure();
    }

    /// <summary>Hands the world all that the devices and the system have reported since the last call.</summary>
    public void PollEvents(World world)
    {
        _events.Poll(world);
        Measure();
    }

    /// <summary>Draws the world and shows the picture.</summary>
    public void Present(World world)
    {
        Renderer.Draw(world);
        SDL_GL_SwapWindow(_window);
        world.EndFrame();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Size = Vector2.Max(new Vector2(width, height), Vector2.One);
        Density = SDL_GetWindowPixelDensity(_window);
    }
}
