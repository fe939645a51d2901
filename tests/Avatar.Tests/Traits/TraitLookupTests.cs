/*
 * Pins down how forgiving each trait lookup is about case, blanks and unknown names, which differs
 * between bodies, hats, faces and backgrounds. It also compares the sheet that holds the faces
 * with each face's own texture, pixel by pixel. The background test builds its database from a
 * temporary folder, while the others use the shared instances.
 */
using System.Runtime.InteropServices;
using Avatar.Traits;
using Engine.Content;
using Engine.Graphics;
using Harness;
using SkiaSharp;

namespace Avatar.Tests.Traits;

public sealed class TraitLookupTests : IDisposable
{
    private readonly TestWorld _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A name that is not found gives the body UNKNOWN, but a null name gives no body at all.
    /// </summary>
    [Theory]
    [InlineData("RED DRESS", "REDDRESS")]
    [InlineData("RED-DRESS", "REDDRESS")]
    [InlineData("red dress", "UNKNOWN")]
    [InlineData(null, null)]
    public void A_body_is_found_without_blanks_but_only_in_upper_case(string? name, string? found) =>
        Assert.Equal(found, BodyDatabase.Instance.GetBodyDefinition(name)?.BodyName);

    /// <summary>
    /// Hats have no fallback: the first word alone finds nothing.
    /// </summary>
    [Theory]
    [InlineData("wizard hat", "WIZARDHAT")]
    [InlineData("WIZARD", null)]
    public void A_hat_is_found_in_any_case(string name, string? found) =>
        Assert.Equal(found, HatDatabase.Instance.GetHatDefinition(name)?.HatName);

    [Theory]
    [InlineData("happy face ", true)]
    [InlineData("HAPPY FACE  ", false)]
    [InlineData(null, false)]
    public void A_face_forgives_one_trailing_blank(string? name, bool isFound)
    {
        var (faces, material) = (FaceManager.Instance.Faces, new Material());

        // Stays blank when no face should be found, so the comparison at the end also proves that
        // a failed lookup leaves the caller's material as it was.
        var expected = new Material();
        if (isFound)
            faces.Show(faces.Find("HAPPY FACE")!, isWhiteFace: false, expected);

        Assert.Equal(isFound, faces.GetFaceMaterial(name, ref material, bIsWhiteFace: false));
        Assert.Equal((expected.Texture, expected.TextureOffset), (material.Texture, material.TextureOffset));
    }

    /// <summary>
    /// Gives one uint for each pixel in rows of exactly Width, so callers can index with y * Width
    /// + x. The pixels are copied to an array before the bitmap that owns them is disposed.
    /// </summary>
    private static (uint[] Pixels, int Width, int Height) Pixels(Texture texture)
    {
        using var copy = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        texture.Image.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes);
        return (MemoryMarshal.Cast<byte, uint>(copy.GetPixelSpan()).ToArray(), texture.Width, texture.Height);
    }

    /// <summary>A crowd's faces come from one sheet; each must show there as it is, framed by its own edge.</summary>
    [Fact]
    public void Every_face_shows_on_the_sheet_as_it_is()
    {
        var faces = FaceManager.Instance.Faces;
        // The plain face is put in front of the available ones, and each face is checked in both
        // its variants.
        foreach (var (face, isWhiteFace) in faces.AvailableFaces.Prepend(faces.PlainFace!).SelectMany(face =>
            new[] { (face, false), (face, true) }))
        {
            var material = new Material();
            faces.Show(face, isWhiteFace, material);
            var (own, ownWidth, ownHeight) = Pixels(face.TextureFor(isWhiteFace));
            var (sheet, width, height) = Pixels((Texture)material.Texture!);
            // The offset and scale are fractions of the sheet, so an offset of 0.25 on a sheet
            // 1000 pixels wide is column 250. Rounding removes the float error.
            var corner = Vector2.Round(material.TextureOffset * new Vector2(width, height));
            Assert.Equal(new Vector2(ownWidth, ownHeight), Vector2.Round(material.TextureScale * new Vector2(width, height)));
            // Both loops run one pixel past the face on every side, where the sheet must repeat
            // the nearest edge pixel: x = -1 is compared with column 0. Texture filtering at the
            // rim then blends in nothing from a neighbouring face.
            for (var y = -1; y <= ownHeight; y++)
            {
                for (var x = -1; x <= ownWidth; x++)
                {
                    var expected = own[Math.Clamp(y, 0, ownHeight - 1) * ownWidth + Math.Clamp(x, 0, ownWidth - 1)];
                    var shown = sheet[((int)corner.Y + y) * width + (int)corner.X + x];
                    Assert.True(expected == shown, $"{face.FaceName} at {x}, {y}");
                }
            }
        }
    }

    [Fact]
    public void Backgrounds_fall_back_to_cosmos_and_a_repeated_name_is_rejected()
    {
        using var folder = new TemporaryFolder();
        var (content, rejected) = (new ContentLibrary(folder.Path), new List<string>());
        Directory.CreateDirectory(content.FullPath("background"));
        // "deep-sea" and "deepsea" come to the same name, so the second is rejected. "cosmos.2" is
        // passed over without a complaint.
        foreach (var name in new[] { "cosmos", "cosmos.2", "deep-sea", "deepsea", "vip" })
            File.WriteAllText(content.FullPath($"background/{name}.svg"), name == "vip" ? """<svg data-lab="no"/>""" : "<svg/>");

        var backgrounds = new BackgroundDatabase(content, mistake => rejected.Add(mistake.Message));

        // The mark data-lab="no" keeps VIP out of this list, yet the lookup below still finds it
        // by name.
        Assert.Equal(["COSMOS", "DEEPSEA"], backgrounds.BackgroundTypes);
        Assert.Equal(["DEEPSEA", "VIP", "COSMOS"],
            new[] { "Deep Sea", "VIP", "MARS" }.Select(name => backgrounds.GetBackDefinition(name)!.BGName));
        Assert.StartsWith("background/deepsea.svg", Assert.Single(rejected));
    }
}
