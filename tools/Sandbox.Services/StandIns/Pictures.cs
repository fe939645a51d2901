using Engine.Graphics;
using SkiaSharp;

namespace Sandbox.Services.StandIns;

/// <summary>Banners for the events and the metaverse: a skyline of blocks at dusk, in a hue of its own for each number.</summary>
internal static class Pictures
{
    private const int Width = 640;
    private const int Height = 360;
    private const int Block = 20;

    public static string AddressOf(HttpRequest request, int number) => $"http://{request.Host}{Endpoints.Pictures}{number}.png";

    public static void Map(IEndpointRouteBuilder app) => app.MapGet(Endpoints.Pictures + "{number}.png", (int number) =>
        Results.Bytes(Texture.Paint(Width, Height, canvas => Paint(canvas, number)).ToPng(), "image/png"));

    private static void Paint(SKCanvas canvas, int number)
    {
        // For numbers from 0 up, the hue lies between 190 and 319: number 9 gives 153 % 130 = 23,
        // so 213.
        var (random, hue) = (new Random(number), 190 + number * 17 % 130);
        using var sky =
            SKShader.CreateLinearGradient(new(0, 0), new(0, Height), [Tone(0, 42), Tone(70, 76)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = sky, IsAntialias = true };
        canvas.DrawPaint(paint);
        (paint.Shader, paint.Color) = (null, Tone(100, 92));
        canvas.DrawCircle(random.Next(160, Width - 160), 150, 70, paint);
        for (var star = 0; star < 30; star++)
            canvas.DrawRect(random.Next(Width), random.Next(Height / 2), 4, 4, paint);
        // Layers go from back to front, each darker and two blocks lower in range (6 to 9, 4 to 7,
        // 2 to 5), so the rear ones stay visible.
        for (var layer = 0; layer < 3; layer++)
        {
            paint.Color = Tone(40 - layer * 20, 56 - layer * 17);
            for (var x = -layer * Block; x < Width; x += Block * 2)
                canvas.DrawRect(x, Height - Block * (random.Next(4) + 6 - layer * 2), Block * 2, Height, paint);
        }

        SKColor Tone(int turn, int lightness) => SKColor.FromHsl((hue + turn) % 360, 70, lightness);
    }
}
