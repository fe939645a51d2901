using Engine.Graphics;

namespace Avatar.Rig;

/// <summary>The outfits of a world, each for as long as some figure wears it.</summary>
internal sealed class Wardrobe
{
    private readonly Dictionary<string, WeakReference<Outfit>> _outfits = [];
    private readonly MeshBuilder _builder = new();

    public Outfit Find(string key, Func<(FittedPart[] Parts, Matrix4x4[] FromMesh)> fit)
    {
        if (_outfits.TryGetValue(key, out var known) && known.TryGetTarget(out var outfit))
            return outfit;
        var (parts, fromMesh) = fit();
        _outfits[key] = new WeakReference<Outfit>(outfit = new Outfit(parts, fromMesh, _builder));
        return outfit;
    }
}

/// <summary>One combination of parts, and the meshes that they merge into.</summary>
internal sealed class Outfit(FittedPart[] parts, Matrix4x4[] fromMesh, MeshBuilder builder)
{
    private readonly WeakReference<Mesh> _fullMesh = new(null!);

    /// <summary>For each bone, the way from the merged mesh into that bone's space.</summary>
    public IReadOnlyList<Matrix4x4> FromMesh => fromMesh;

    public Mesh CoarseMesh => field ??= Merge(shape => shape.CoarseMesh);

    public Mesh FullMesh
    {
        get
        {
            if (!_fullMesh.TryGetTarget(out var mesh))
                _fullMesh.SetTarget(mesh = Merge(shape => shape.Mesh));
            return mesh;
        }
    }

    private Mesh Merge(Func<PartShape, Mesh> meshOf)
    {
        builder.Clear();
        foreach (var part in parts)
            builder.Add(meshOf(part.Shape), part.Placement, part.BoneNumbers);
        return builder.Build();
    }
}

/// <summary>A part as it stands in its figure, with the figure's number for each of its bones.</summary>
internal readonly record struct FittedPart(PartShape Shape, Matrix4x4 Placement, byte[] BoneNumbers);
