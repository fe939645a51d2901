/*
 * Write cuts the cells into pages of columns times rows, paints each page on one canvas and saves
 * it before asking for the next page's cells, so a lazy sequence need not be in memory whole.
 */
using Engine.Graphics;
using SkiaSharp;

namespace Bake.Sheets;

/// <summary>A picture of a sheet with the words under it.</summary>
internal sealed record Cell(string Label, Texture Picture);

/// <summary>Lays labelled pictures out on pages.</summary>
internal static class Sheet
{
    private const int LabelHeight = 26, Gap = 4;

    /// <summary>Writes NAME-1.png and so on, and prints their paths.</summary>
    public static void Write(Workshop workshop, string name, IEnumerable<Cell> cells, int columns, int rows)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Inter", SKFontStyle.Bold), 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (number, page) in cells.Chunk(columns * rows).Index())
        {
            // The first picture sets the grid for its page, so the pictures on a page need the
            // same size.
            var (width, height) = (page[0].Picture.Width + Gap, page[0].Picture.Height + LabelHeight);
            // A page that is not full shrinks: with three columns, four cells give 3 / 3 + 1 = 2
            // rows, and two cells give one row, two columns wide.
            var picture =
                Texture.Paint(width * Math.Min(columns, page.Length), height * ((page.Length - 1) / columns + 1), canvas =>
            {
                canvas.Clear(Color.Hex(0x241A52));
                foreach (var (i, cell) in page.Index())
                {
                    var (x, y) = (i % columns * width, i / columns * height);
                    canvas.DrawImage(cell.Picture.Image, x, y, SKSamplingOptions.Default);
                    canvas.DrawText(cell.Label, x + 8, y + height - 8, SKTextAlign.Left, font, ink);
                }
            });
            var file = workshop.Artifact($"sheets/{name}-{number + 1}.png");
            File.WriteAllBytes(file, picture.ToPng());
            Console.WriteLine(file);
        }
    }
}
