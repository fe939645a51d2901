/*
 * Looks up drawing resources by the values that they depend on, and makes one only when its key is
 * new. Each kind has its own shelf, whose indexer finds, makes and stores the value. The cache
 * owns what it returns, so callers use a result at once and must not dispose it.
 */
using Engine.Content;
using SkiaSharp;

namespace Engine.Interface.Drawing;

/// <summary>Keeps the shaders, filters and icon pictures that a frame needs, so that the next need not make them.</summary>
internal sealed class PaintCache(ContentLibrary content) : IDisposable
{
    private readonly Shelf<(Color Above, Color Below, int Top, int Bottom), SKShader> _gradients = new(static key =>
        SKShader.CreateLinearGradient(new SKPoint(0, key.Top), new SKPoint(0, key.Bottom),
            [(SKColor)key.Above, key.Below], SKShaderTileMode.Clamp));

    private readonly Shelf<SoftShadow.Key, SoftShadow> _shadows = new(SoftShadow.Make);

    private readonly Shelf<Color, SKColorFilter> _tints =
        new(static tint => SKColorFilter.CreateBlendMode((SKColor)tint, SKBlendMode.Modulate));

    private readonly Shelf<(Skin Skin, Color Color), Skin> _skins = new(static key => key.Skin.InColor(key.Color));

    private readonly Shelf<(string Name, int Pixels), SKImage> _icons =
        new(key => IconFiles.Rasterise(content, key.Name, key.Pixels));

    /// <summary>
    /// The edges lose their fractions to make keys repeat: 10.2 and 10.7 both give 10, so a box
    /// that moves by less than a pixel can reuse its shader.
    /// </summary>
    public SKShader Gradient(Color above, Color below, float top, float bottom) =>
        _gradients[(above, below, (int)top, (int)bottom)];

    public SoftShadow Shadow(SoftShadow.Key key) => _shadows[key];

    public SKColorFilter Tint(Color tint) => _tints[tint];

    public Skin InColor(Skin skin, Color color) => _skins[(skin, color)];

    /// <summary>
    /// The clamp keeps an empty box from asking for a picture without pixels, and a huge one from
    /// going past 1024 a side.
    /// </summary>
    public SKImage Icon(string name, int pixels) => _icons[(name, Math.Clamp(pixels, 1, 1024))];

    public void Dispose()
    {
        _gradients.Clear();
        _shadows.Clear();
        _tints.Clear();
        _icons.Clear();
    }

    private sealed class Shelf<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull
    {
        // Resizing the window or fading a tint makes new keys without end.
        private const int Capacity = 512;

        private readonly Dictionary<TKey, TValue> _made = [];

        public TValue this[TKey key]
        {
            get
            {
                if (_made.TryGetValue(key, out var value))
                    return value;
                // A full shelf is emptied whole, before the new value is made, so the value
                // returned here survives. Those handed out earlier by the same shelf are disposed.
                if (_made.Count == Capacity)
                    Clear();
                return _made[key] = make(key);
            }
        }

        public void Clear()
        {
            foreach (var value in _made.Values)
                (value as IDisposable)?.Dispose();
            _made.Clear();
        }
    }
}
