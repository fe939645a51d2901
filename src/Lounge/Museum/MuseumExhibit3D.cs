/*
 * Turns an exhibit's data into a framed picture with a painted plaque. Created puts the frame
 * model under Owner and hangs the two textures on its parts named Picture and Plaque. The model
 * must have both parts and exactly one region, whose bounds become the trigger that marks the
 * exhibit's reach.
 */
using Engine.Graphics;
using Engine.Interface;
using Engine.Physics;
using Engine.Voxels;
using Lounge.Props;
using SkiaSharp;

namespace Lounge.Museum;

/// <summary>Hangs an exhibit on the wall behind its object, with a plaque below and a patch of floor from which it is in reach.</summary>
public sealed class MuseumExhibit3D(MuseumExhibitData data) : Behaviour
{
    private const string FramePath = "museum/props/frame";
    private const float PictureSide = 8;

    private static readonly Vector2 PlaqueSize = new(5.7f, 1.9f);
    /// <summary>
    /// Three to one, like the plaque's 5.7 by 1.9, so the text is not stretched. Change both sizes
    /// together.
    /// </summary>
    private static readonly SKSizeI PlaquePixels = new(480, 160);

    public MuseumExhibitData BaseData => data;

    /// <summary>The plaque's rich text.</summary>
    public string ArtName =>
        $"<b>{RichText.Escape(data.ExName)}</b>\n<size=75%>{RichText.Escape(data.ExCollection)}</size>\n"
        + $"<size=85%><i>{RichText.Escape(data.ExDate)}</i></size>";

    protected override void Created()
    {
        var model = World.Content.LoadModel(FramePath);
        var frame = Owner.Add(model.Create());
        frame.Add(new BoxCollider(model.Regions.Single().Bounds) { IsTrigger = true });
        frame.Find("Picture")!.Attach(Picture.Rectangle(PictureSide, PictureSide)).Material.Texture = data.LoadImage();
        frame.Find("Plaque")!.Attach(Picture.Rectangle(PlaqueSize.X, PlaqueSize.Y)).Material = new Material { Glow = 1, Texture = PaintPlaque() };
    }

    private Texture PaintPlaque() => Texture.Paint(PlaquePixels.Width, PlaquePixels.Height, canvas =>
    {
        canvas.Clear(Theme.Paper);
        // The negative amounts shrink the rectangle, which leaves a margin around the text.
        canvas.WriteRich(ArtName, SKRect.Inflate(SKRect.Create(PlaquePixels), -Space.Medium, -Space.Small), Theme.Ink);
    });
}
