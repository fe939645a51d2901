using Engine.Graphics;

namespace Engine.Core;

/// <summary>The game's one boundary to the screen that it is shown on.</summary>
public interface IWindow
{
    /// <summary>The size in pixels. Pointer positions are in the same pixels, from the top left.</summary>
    Vector2 Size { get; }

    string Clipboard { get; set; }
    bool IsPointerLocked { get; set; }

    /// <summary>Whether typed text is wanted. An input method may open while it is.</summary>
    bool IsTakingText { get; set; }

    /// <summary>Copies the frame just drawn. Call it after <see cref="Wait.EndOfFrame"/>.</summary>
    Texture CaptureScreen();

    /// <summary>Copies what a camera last drew into the target.</summary>
    Texture Read(RenderTarget target);

    /// <summary>Hands an address to the system's own handler, and tells whether it was taken.</summary>
    bool Open(Uri address);
}

/// <summary>The shape of a window.</summary>
public static class WindowShape
{
    extension(IWindow window)
    {
        public bool IsPortrait => window.Size.X < window.Size.Y;
    }
}
