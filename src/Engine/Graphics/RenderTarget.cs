using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A picture that a camera draws. It lives on the graphics device; <see cref="IWindow.Read"/> copies it back.</summary>
public sealed class RenderTarget(int width, int height) : ImageSource(width, height)
{
    public override SKImage? Image => DeviceImage;

    /// <summary>Set by the renderer.</summary>
    public SKImage? DeviceImage { get; set; }

    /// <summary>Lets the renderer free the picture now. A camera that draws into it again gets a new one.</summary>
    public void Release() => DeviceImage = null;
}
