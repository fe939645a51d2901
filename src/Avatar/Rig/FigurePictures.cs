using Avatar.Records;
using Avatar.Traits;
using Engine.Graphics;
using SkiaSharp;

namespace Avatar.Rig;

/// <summary>Pictures of avatars and their parts, made at once and without a window. Keep the ones that you need again.</summary>
public static class FigurePictures
{
    private const int IconSize = 192;

    private static readonly Vector3 FromTheFront = new(-0.38f, -0.2f, -1), FromTheSide = new(-1, -0.25f, -0.6f);
    private static readonly Bounds Bust = new(new Vector3(-1.5f, 1.2f, 0), new Vector3(1.5f, 4.5f, 0));

    /// <summary>The whole figure on a clear ground.</summary>
    public static Texture Figure(ZephlinData avatar, int size = 256) =>
        StillLife.Draw(Figures.Build(avatar).Owner, size, FromTheFront);

    /// <summary>Head and shoulders before the avatar's background.</summary>
    public static Texture Portrait(ZephlinData avatar, int size = 256)
    {
        using var bust = StillLife.Draw(Figures.Build(avatar).Owner, size, FromTheFront, Bust).Image;
        return Texture.Paint(size, size, canvas =>
        {
            if (BackgroundDatabase.Instance.GetBackDefinition(avatar.Background) is { BGPlates: [var plate, ..] })
                canvas.DrawImage(
                    plate.Image, new SKRect(0, 0, size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawImage(bust, 0, 0, SKSamplingOptions.Default);
        });
    }

    /// <summary>The shared icon of a trait value in any slot, upright and in its own colours; none for an unknown one.</summary>
    public static Texture? Icon(TraitType slot, string value) => slot switch
    {
        TraitType.Body => BodyDatabase.Instance.GetBodyDefinition(value)?.BodyIcon,
        TraitType.Hat => HatDatabase.Instance.GetHatDefinition(value)?.HatIcon,
        TraitType.Weapon => WeaponDatabase.Instance.GetWeaponDefinition(value)?.WeaponIcon,
        TraitType.Back => BackDatabase.Instance.GetBackDefinition(value)?.BackIcon,
        TraitType.Neck => NeckDatabase.Instance.GetNeckDefinition(value)?.NeckIcon,
        TraitType.Waist => WaistDatabase.Instance.GetWaistDefinition(value)?.WaistIcon,
        TraitType.Face => FaceManager.Instance.Faces.Find(value)?.FaceIcon,
        TraitType.Background => BackgroundDatabase.Instance.GetBackDefinition(value)?.BGPlates[0],
        _ => null,
    };

    internal static Texture IconOf(SceneObject template)
    {
        (template.GetInTree<FigureRenderer>() ?? template.Attach(new FigureRenderer())).Rebuild();
        var direction = template.Get<WearableComponent>()?.WearType switch
        {
            WearableType.Back => FromTheFront * new Vector3(-1, 1, -1),
            null when template.Get<WeaponComponent>()?.AnimationTrigger == "AttackShoot" => FromTheSide,
            null => FromTheFront,
            _ => FromTheFront with { Y = -0.4f },
        };
        return StillLife.Draw(template, IconSize, direction);
    }
}
