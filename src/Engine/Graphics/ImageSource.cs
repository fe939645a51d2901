using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A picture that a material or the interface can show: a texture, or what a camera draws.</summary>
public abstract class ImageSource
{
    private protected ImageSource(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; private protected set; }
    public int Height { get; private protected set; }

    /// <summary>The picture for the interface to draw; none until there is one. Do not keep it beyond the frame.</summary>
    public abstract SKImage? Image { get; }
}
