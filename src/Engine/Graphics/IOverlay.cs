using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A system that paints over the finished 3D picture, as the interface does.</summary>
public interface IOverlay : IWorldSystem
{
    /// <summary>The canvas is in window pixels.</summary>
    void Draw(SKCanvas canvas);
}
