using Engine.Graphics;

namespace Avatar.Rig;

/// <summary>Draws all parts below its object as one mesh. Figures of the same parts share that mesh.</summary>
public sealed class FigureRenderer : MeshRenderer
{
    private const int IdleTicksBeforeRelease = 3 * GameTime.TicksPerSecond;

    private Outfit? _outfit;
    private Mesh? _fullMesh;
    private long _lastNeeded;

    /// <summary>Merged when it is asked for, and let go a while after: in a crowd, most figures only ever show their coarse form.</summary>
    public override Mesh? Mesh
    {
        get
        {
            _lastNeeded = World.Time.Ticks;
            return _fullMesh ??= _outfit?.FullMesh;
        }
    }

    /// <summary>Call it after parts have been added, hidden or bound.</summary>
    public void Rebuild()
    {
        List<FigurePart> parts = [];
        Gather(Owner, parts);
        var carriers = parts.SelectMany(CarriersOf).Distinct().ToList();
        var outfit = World.Get<Wardrobe>().Find(
            string.Join('|', parts.Select(part => $"{part.Shape.Name}:{part.Bones.Length}")),
            () => ([.. parts.Select(part => Fit(part, carriers))], [.. carriers.Select(carrier => FromMesh(carrier, parts))]));
        (_outfit, _fullMesh, CoarseMesh) = (outfit, null, outfit.CoarseMesh);
        Bones = [.. carriers.Select((carrier, i) => new SkinBone(carrier, outfit.FromMesh[i]))];
    }

    protected override void Draw(DrawList list)
    {
        base.Draw(list);
        if (World.Time.Ticks - _lastNeeded > IdleTicksBeforeRelease)
            _fullMesh = null;
    }

    private static void Gather(SceneObject node, List<FigurePart> parts)
    {
        if (node.Get<FigurePart>() is { } part)
            parts.Add(part);
        foreach (var child in node)
        {
            if (child.IsShown)
                Gather(child, parts);
        }
    }

    private static IEnumerable<SceneObject> CarriersOf(FigurePart part) =>
        part.Bones.Length > 0 ? part.Bones.Select(bone => bone.Bone) : [part.Owner];

    private Matrix4x4 FromMesh(SceneObject carrier, List<FigurePart> parts)
    {
        if (carrier.Get<FigurePart>() is null)
            return parts.SelectMany(part => part.Bones).First(bone => bone.Bone == carrier).FromMesh;
        Matrix4x4.Invert(PlacementOf(carrier), out var fromMesh);
        return fromMesh;
    }

    /// <summary>Where an object stands in the figure, wherever and however large the figure is.</summary>
    private Matrix4x4 PlacementOf(SceneObject node) => node == Owner
        ? Matrix4x4.Identity
        : Matrix4x4.CreateFromQuaternion(node.LocalRotation) * Matrix4x4.CreateTranslation(node.LocalPosition)
            * PlacementOf(node.Parent!);

    private FittedPart Fit(FigurePart part, List<SceneObject> carriers)
    {
        var isSkin = part.Bones.Length > 0;
        byte[] numbers = [.. part.Shape.Bones.Select((_, i) => (byte)carriers.IndexOf(isSkin ? part.Bones[i].Bone : part.Owner))];
        return new FittedPart(part.Shape, isSkin ? Matrix4x4.Identity : PlacementOf(part.Owner), numbers);
    }
}
