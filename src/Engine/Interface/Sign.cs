using Engine.Graphics;
using SkiaSharp;

namespace Engine.Interface;

/// <summary>A line of glowing text that stands in the scene, faces +Z, and can be hidden by what stands before it.</summary>
public sealed class Sign : MeshRenderer
{
    private const int PixelHeight = 96;

    private readonly int _pixelWidth;
    private readonly Color _ink;
    private readonly Color? _plate;

    /// <param name="plate">The colour of a pill behind the text, where it would not read by itself.</param>
    public Sign(string text, Vector2 size, Color ink, Color? plate = null)
    {
        var builder = new MeshBuilder();
        builder.AddPicture(Vector3.Zero, -Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2, Color.White);
        (Mesh, Material, CastsShadow) = (builder.Build(), new Material { Glow = 1, Blend = Blend.Alpha }, false);
        (_pixelWidth, _ink, _plate) = ((int)(PixelHeight * size.X / size.Y), ink, plate);
        Text = text;
    }

    /// <summary>Each change paints a new texture, so this is no place for a running score.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            Material.Texture = Texture.Paint(_pixelWidth, PixelHeight, Paint);
        }
    }

    private void Paint(SKCanvas canvas)
    {
        var box = SKRect.Create(_pixelWidth, PixelHeight);
        if (_plate is { } plate)
        {
            using var paint = new SKPaint { Color = plate, IsAntialias = true };
            canvas.DrawRoundRect(box, PixelHeight / 2, PixelHeight / 2, paint);
            box.Inflate(-PixelHeight / 3, -PixelHeight / 10);
        }
        canvas.Write(Text, box, _ink);
    }
}
