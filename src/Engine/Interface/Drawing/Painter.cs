using Engine.Graphics;
using SkiaSharp;

namespace Engine.Interface.Drawing;

/// <summary>
/// Draws an element's shapes, in its own units, with the opacity and the ink that it inherits. Allocates nothing.
/// </summary>
public sealed class Painter : IDisposable
{
    private const float LipHeight = 6;
    private const float LargeBox = 200;

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKRoundRect _outline = new();
    private readonly PaintCache _cache;
    private Color? _chosenAccent;
    private float _pixelsPerUnit;

    internal Painter(World world) => _cache = new PaintCache(world.Content);

    public SKCanvas Canvas { get; private set; } = null!;
    public float Alpha { get; internal set; }

    /// <summary>The colour that reads on the background under the element.</summary>
    public Color Ink { get; internal set; }

    public Color Accent => _chosenAccent ?? Theme.Violet;

    /// <summary>Whether there is no background under the element, only the scene.</summary>
    internal bool IsOverScene { get; set; }

    internal bool IsOnDark => Theme.InkOn(Ink) != Color.White;

    /// <summary>
    /// The shared paint, set to fill or, given a width, to stroke. It holds until the next call to the painter.
    /// </summary>
    public SKPaint Brush(Color color, float strokeWidth = 0)
    {
        _paint.Color = color.WithAlpha(color.A * Alpha);
        (_paint.IsStroke, _paint.StrokeWidth) = (strokeWidth > 0, strokeWidth);
        return _paint;
    }

    public void Fill(SKRect box, Color color, float radius = 0) => RoundBox(box, radius, Brush(color));

    /// <summary>Draws a line along the inside of the box.</summary>
    public void Outline(SKRect box, Color color, float radius, float width) =>
        RoundBox(SKRect.Inflate(box, -width / 2, -width / 2), MathF.Max(0, radius - width / 2), Brush(color, width));

    public void Circle(Vector2 center, float radius, Color color) => Canvas.DrawCircle(center.X, center.Y, radius, Brush(color));

    public void Box(SKRect box, Skin skin)
    {
        skin = Resolve(skin);
        if (skin.Shadow > 0)
            Shadow(box, skin.Radius, skin.Shadow);
        if (skin.Lip is { } lip)
        {
            Fill(box with { Top = box.Top + LipHeight }, lip, skin.Radius);
            box.Bottom -= LipHeight;
        }
        if (skin.FillBelow is { } below)
        {
            _paint.Shader = _cache.Gradient(skin.Fill, below, box.Top, box.Bottom);
            Fill(box, Color.White, skin.Radius);
            _paint.Shader = null;
        }
        else if (skin.Fill.A > 0)
            Fill(box, skin.Fill, skin.Radius);
        if (skin.Border is { } border)
            Outline(box, border, skin.Radius, skin.BorderWidth);
    }

    /// <summary>Draws a file of <c>content/icons</c>, in the colour unless it has its own.</summary>
    public void Icon(string name, SKRect box, Color color)
    {
        var image = _cache.Icon(name, (int)MathF.Ceiling(box.Width * _pixelsPerUnit));
        Canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear), Brush(color));
    }

    /// <summary>Stretches a part of the picture, given in its pixels, over the box.</summary>
    public void Image(ImageSource source, SKRect part, SKRect box, Color tint, float radius = 0)
    {
        if (source.Image is not { } image)
            return;
        var reduction = part.Width / (box.Width * _pixelsPerUnit);
        var sampling = source switch
        {
            Texture { IsPixelArt: true } when reduction < 1 => new SKSamplingOptions(SKFilterMode.Nearest),
            Texture { Version: 0 } when reduction > 1.5f => new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
            _ => new SKSamplingOptions(SKFilterMode.Linear),
        };
        Canvas.Save();
        if (radius > 0)
            Clip(box, radius);
        _paint.ColorFilter = tint.WithAlpha(1) == Color.White ? null : _cache.Tint(tint.WithAlpha(1));
        Canvas.DrawImage(image, part, box, sampling, Brush(tint));
        _paint.ColorFilter = null;
        Canvas.Restore();
    }

    public void Dispose()
    {
        _paint.Dispose();
        _outline.Dispose();
        _cache.Dispose();
    }

    internal void Begin(SKCanvas canvas, float pixelsPerUnit, Color? accent) =>
        (Canvas, _pixelsPerUnit, _chosenAccent, Alpha, Ink, IsOverScene) = (canvas, pixelsPerUnit, accent, 1, Color.White, true);

    internal Skin Resolve(Skin skin) => skin.FollowsAccent && _chosenAccent is { } accent ? _cache.InColor(skin, accent) : skin;

    internal void Clip(SKRect box, float radius)
    {
        radius = Fitted(box, radius);
        _outline.SetRect(box, radius, radius);
        Canvas.ClipRoundRect(_outline, antialias: radius > 0);
    }

    private static float Fitted(SKRect box, float radius) => MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);

    private void Shadow(SKRect box, float radius, float reach)
    {
        var cast = box with { Top = box.Top + reach / 2, Bottom = box.Bottom + reach / 2 };
        var scale = _pixelsPerUnit;
        var shadow = _cache.Shadow(SoftShadow.Key.For(cast.Width * scale, cast.Height * scale, Fitted(cast, radius) * scale,
            0.6f * reach * scale));
        var margin = shadow.Margin;
        Canvas.Save();

        // A panel hides nearly all of its shadow, and even a picture costs by the pixel: only the rim is drawn.
        if (MathF.Min(box.Width, box.Height) >= LargeBox)
        {
            var corner = Fitted(box, radius) * 0.4f;
            Canvas.ClipRect(SKRect.Inflate(box, -corner, -corner), SKClipOperation.Difference);
        }
        Canvas.Translate(cast.Left, cast.Top);
        Canvas.Scale(1 / scale);
        Canvas.DrawImageLattice(shadow.Image, shadow.Lattice,
            new SKRect(-margin, -margin, cast.Width * scale + margin, cast.Height * scale + margin), SKFilterMode.Linear,
            Brush(Color.White));
        Canvas.Restore();
    }

    private void RoundBox(SKRect box, float radius, SKPaint paint) =>
        Canvas.DrawRoundRect(box, Fitted(box, radius), Fitted(box, radius), paint);
}
