using Engine.Graphics;
using QRCoder;
using SkiaSharp;

namespace Lounge.Login;

/// <summary>Draws a text as a QR code.</summary>
internal static class QrCode
{
    /// <summary>One pixel for each module, with the quiet zone around them that a scanner needs.</summary>
    public static Texture Draw(string text, Color ink, Color paper)
    {
        using var code = QRCodeGenerator.GenerateQrCode(text, QRCodeGenerator.ECCLevel.L);
        var modules = code.ModuleMatrix;
        var drawn = Texture.Paint(modules.Count, modules.Count, canvas =>
        {
            using var paint = new SKPaint { Color = ink };
            canvas.Clear(paper);
            for (var y = 0; y < modules.Count; y++)
            {
                for (var x = 0; x < modules.Count; x++)
                {
                    if (modules[y][x])
                        canvas.DrawRect(x, y, 1, 1, paint);
                }
            }
        });
        return new Texture(drawn.Image) { IsPixelArt = true };
    }
}
