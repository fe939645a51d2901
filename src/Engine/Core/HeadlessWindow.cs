using Engine.Graphics;

namespace Engine.Core;

/// <summary>Stands in where there is no window: it has a size and draws nothing.</summary>
public sealed class HeadlessWindow : IWindow
{
    private readonly List<Uri> _opened = [];

    public Vector2 Size { get; set; } = new(1280, 720);
    public string Clipboard { get; set; } = "";
    public bool IsPointerLocked { get; set; }
    public bool IsTakingText { get; set; }
    public IReadOnlyList<Uri> Opened => _opened;

    public Texture CaptureScreen() => Texture.Solid((int)Size.X, (int)Size.Y, Color.Black);

    public Texture Read(RenderTarget target) => Texture.Solid(target.Width, target.Height, Color.Black);

    public bool Open(Uri address)
    {
        _opened.Add(address);
        return true;
    }
}
