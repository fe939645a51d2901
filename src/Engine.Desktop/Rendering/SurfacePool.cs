namespace Engine.Desktop.Rendering;

/// <summary>Scratch surfaces by size. Only the few sizes last used are kept, so dragging the window's edge leaves none behind.</summary>
internal sealed class SurfacePool(Func<int, int, Surface> create)
{
    private const int Kept = 3;

    private readonly List<Surface> _recent = [];

    public int Count => _recent.Count;

    public Surface Like(Surface other)
    {
        var index = _recent.Count - 1;
        while (index >= 0 && (_recent[index].Width, _recent[index].Height) != (other.Width, other.Height))
            index--;
        var surface = index >= 0 ? _recent[index] : create(other.Width, other.Height);
        _recent.Remove(surface);
        _recent.Add(surface);
        if (_recent.Count > Kept)
        {
            _recent[0].Dispose();
            _recent.RemoveAt(0);
        }
        return surface;
    }
}
