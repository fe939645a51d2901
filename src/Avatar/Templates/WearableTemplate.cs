/*
 * Reads a whole model as one shape and makes wearable items from it. Hats and back items become a
 * plain part, shifted to hang from a point of the body; neck and waist items become a skin that
 * bends with the wearer's bones. Bubble gum has a fixed model of its own and needs no template.
 */
using Avatar.Rig;
using Engine.Voxels;

namespace Avatar.Templates;

/// <summary>Makes the hats, back, neck or waist items of one model file, which draws the item where it sits on the figure.</summary>
internal sealed class WearableTemplate
{
    private const string BubbleGum = "Templates/BubbleGum";

    private readonly string _name;
    private readonly WearableType _kind;
    private readonly HatCover _covers;
    private readonly PartShape _shape;

    public WearableTemplate(string name, VoxelModel model, WearableType kind)
    {
        var (boxes, puff) = kind switch
        {
            WearableType.Hat => (5, 0.005f),
            WearableType.Back => (3, 0.003f),
            WearableType.Neck => (2, 0.012f),
            _ => (1, 0.008f),
        };
        (_name, _kind) = (name, kind);
        _covers = kind == WearableType.Hat ? model.Properties.Choice("covers", HatCover.Top) : HatCover.Nothing;
        // A model without voxels gives no shape and fails here, so Create can rely on having one.
        _shape = PartShape.Of(model, "", boxes, _ => true)?.Puffed(puff)
            ?? throw model.Properties.Mistake("", "The model has no voxels.");
    }

    /// <summary>Where the bubble's object stands under the hips.</summary>
    public static Vector3 BubbleGumPosition => new(0, 2.236f, 0.297f);

    /// <summary>
    /// The model must have voxels, since nothing here checks for a missing shape.
    /// </summary>
    public static SceneObject CreateBubbleGum() => new("BubbleGum")
    {
        new FigurePart(World.Current.Content.Load(BubbleGum, static (content, path) =>
            PartShape.Of(content.LoadModel(path), "", boxes: 1, _ => true)!)),
    };

    public SceneObject Create()
    {
        var (item, layout) = (new SceneObject(_name), RigLayout.Current);
        var isSkin = _kind is WearableType.Neck or WearableType.Waist;
        if (!isSkin)
        {
            // Moves the attachment point to the origin: with the point at height 3, the item
            // stands at -3, and voxels drawn at 3 end up at 0.
            item.LocalPosition = -(_kind == WearableType.Hat ? layout.Find("hat")!.At : layout.BackPoint);
            item.Add(new FigurePart(_shape));
        }
        item.Add(new WearableComponent
        {
            WearableName = _name,
            WearType = _kind,
            Covers = _covers,
            SkelSkin = isSkin ? SkeletonSkin.Under(item, _shape) : null,
        });
        return item;
    }
}
