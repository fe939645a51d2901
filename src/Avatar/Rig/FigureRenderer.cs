using Engine.Graphics;

namespace Avatar.Rig;

/// <summary>Draws all parts below its object as one mesh. Figures of the same parts share that mesh.</summary>
public sealed class FigureRenderer : MeshRenderer
{
    /// <summary>Call it after parts have been added, hidden or bound.</summary>
    public void Rebuild()
    {
        List<FigurePart> parts = [];
        Gather(Owner, parts);
        var carriers = parts.SelectMany(CarriersOf).Distinct().ToList();
        var merged = World.Get<Wardrobe>().Find(string.Join('|', parts.Select(part => $"{part.Shape.Name}:{part.Bones.Length}")));
        if (!merged.Mesh.TryGetTarget(out var mesh) | !merged.CoarseMesh.TryGetTarget(out var coarse))
        {
            merged.FromMesh = [.. carriers.Select(carrier => FromMesh(carrier, parts))];
            merged.Mesh.SetTarget(mesh = Merge(parts, carriers, shape => shape.Mesh));
            merged.CoarseMesh.SetTarget(coarse = Merge(parts, carriers, shape => shape.CoarseMesh));
        }
        (Mesh, CoarseMesh, Bones) = (mesh, coarse, [.. carriers.Select((carrier, i) => new SkinBone(carrier, merged.FromMesh[i]))]);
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

    private Mesh Merge(List<FigurePart> parts, List<SceneObject> carriers, Func<PartShape, Mesh> meshOf)
    {
        var builder = World.Get<Wardrobe>().Builder;
        builder.Clear();
        foreach (var part in parts)
        {
            var isSkin = part.Bones.Length > 0;
            byte[] numbers = [.. part.Shape.Bones.Select((_, i) => (byte)carriers.IndexOf(isSkin ? part.Bones[i].Bone : part.Owner))];
            builder.Add(meshOf(part.Shape), isSkin ? Matrix4x4.Identity : PlacementOf(part.Owner), numbers);
        }
        return builder.Build();
    }

    /// <summary>The merged meshes of a world, each for as long as some figure wears it.</summary>
    private sealed class Wardrobe
    {
        private readonly Dictionary<string, Outfit> _outfits = [];

        public MeshBuilder Builder { get; } = new();

        public Outfit Find(string parts) => _outfits.GetValueOrDefault(parts) ?? (_outfits[parts] = new Outfit());
    }

    private sealed class Outfit
    {
        public WeakReference<Mesh> Mesh { get; } = new(null!);
        public WeakReference<Mesh> CoarseMesh { get; } = new(null!);
        public Matrix4x4[] FromMesh { get; set; } = [];
    }
}
