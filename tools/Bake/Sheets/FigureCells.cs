using Avatar.Records;
using Avatar.Rig;
using Engine.Graphics;
using SkiaSharp;

namespace Bake.Sheets;

/// <summary>The pictures of figures that sheets are made of.</summary>
internal sealed class FigureCells(PhotoBooth booth)
{
    private const float Front = 24, Behind = 205;
    private const int Frames = 8;

    private static readonly Vector3 Middle = new(0, 2.25f, 0);

    /// <summary>
    /// A trait on a figure: large from its best side, small from the other, in its coarse form, and as its icon.
    /// </summary>
    public Cell Trait(TraitType slot, string name, ZephlinData wearer)
    {
        var body = Stand(wearer);
        var main = slot switch
        {
            TraitType.Face => booth.Shoot(320, 440, new Vector3(0, 2.4f, 0), 1.7f, yaw: 12, pitch: 4),
            TraitType.Background => FigurePictures.Portrait(wearer, 320),
            TraitType.Weapon => booth.Shoot(320, 440, Middle with { X = 0.2f }, 3, Front),
            _ => booth.Shoot(320, 440, Middle, 2.75f, slot == TraitType.Back ? Behind : Front),
        };

        // The white variant of a face is shown on a dark body, where the back of the head would tell nothing.
        if (slot == TraitType.Face)
        {
            body.Owner.Destroy();
            wearer.Body = "GALAXY";
            body = Stand(wearer);
        }
        var label = $"{name}   {body.Renderer.Mesh!.TriangleCount} / {body.Renderer.CoarseMesh!.TriangleCount}";
        var other = booth.Shoot(
            200, 280, Middle, slot == TraitType.Face ? 1.6f : 2.75f, slot is TraitType.Back or TraitType.Face ? -Front : Behind);
        body.Renderer.CoarseBelowPixels = float.MaxValue;
        var coarse = booth.Shoot(70, 160, Middle, 4.5f, Front);
        body.Owner.Destroy();

        return new Cell(label, Texture.Paint(520, 440, canvas =>
        {
            canvas.Clear(Color.Hex(0xEDE7FB));
            canvas.DrawImage(main.Image, 0, 0, SKSamplingOptions.Default);
            canvas.DrawImage(other.Image, 320, 0, SKSamplingOptions.Default);
            canvas.DrawImage(coarse.Image, 450, 280, SKSamplingOptions.Default);
            canvas.DrawImage(FigurePictures.Icon(slot, name)!.Image, SKRect.Create(320, 295, 130, 130),
                new SKSamplingOptions(SKFilterMode.Linear));
        }));
    }

    public Cell Whole(ZephlinData avatar)
    {
        var body = Stand(avatar);
        var cell = new Cell($"{avatar.Body} {avatar.name}", booth.Shoot(280, 380, Middle, 2.9f, Front));
        body.Owner.Destroy();
        return cell;
    }

    /// <summary>Moments of one state of the animator, with the floats that it needs.</summary>
    public IEnumerable<Cell> Clip(string label, ZephlinData avatar, string state, float speed = 0, float velocity = 0)
    {
        var body = Stand(avatar);
        body.Animator.SetFloat(FigureAnimation.Speed, speed);
        body.Animator.SetFloat(FigureAnimation.Velocity, velocity);
        body.Animator.Sample(state, 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            var phase = (frame + 0.5f) / Frames;
            while (body.Animator.State == state && body.Animator.Phase < phase)
                booth.World.Tick();
            yield return new Cell($"{label} {phase:0.00}", booth.Shoot(220, 240, Middle with { Z = 0.4f }, 3.1f, yaw: 40));
        }
        body.Owner.Destroy();
    }

    private BodyComponent Stand(ZephlinData avatar) => Figures.Build(avatar, booth.World.Scenes.Root);
}
