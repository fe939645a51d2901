namespace Engine.Graphics;

/// <summary>
/// Finds where the bones of a skinned mesh are in one walk down from the mesh's own object, parents before children, without
/// the places that each bone keeps. A crowd moves every figure in every frame; had the bones kept their places, each move would
/// first have to mark every one of them stale.
/// </summary>
internal sealed class BoneWalk
{
    private readonly SceneObject[] _nodes;

    /// <summary>For each node, the place of its parent among the nodes, or -1 for the mesh's object.</summary>
    private readonly int[] _parents;

    /// <summary>For each bone, the place of its node, or -1 where the mesh's object is the bone.</summary>
    private readonly int[] _bones;

    private readonly Matrix4x4[] _toWorld;

    private BoneWalk(List<SceneObject> nodes, int[] parents, int[] bones) =>
        (_nodes, _parents, _bones, _toWorld) = ([.. nodes], parents, bones, new Matrix4x4[nodes.Count]);

    /// <returns>Null where a bone does not stand below the object, or is gone.</returns>
    public static BoneWalk? For(SceneObject owner, ReadOnlySpan<SkinBone> bones)
    {
        var nodes = new List<SceneObject>();
        var places = new Dictionary<SceneObject, int>();
        var boneNodes = new int[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            if (PlaceOf(bones[i].Bone) is not { } place)
                return null;
            boneNodes[i] = place;
        }
        return new BoneWalk(nodes, [.. nodes.Select(node => node.Parent == owner ? -1 : places[node.Parent!])], boneNodes);

        // Every node between the bone and the object comes after its parent.
        int? PlaceOf(SceneObject node)
        {
            if (node == owner)
                return -1;
            if (places.TryGetValue(node, out var known))
                return known;
            if (node.IsDestroyed || node.Parent is null || PlaceOf(node.Parent) is null)
                return null;
            places[node] = nodes.Count;
            nodes.Add(node);
            return nodes.Count - 1;
        }
    }

    /// <summary>Whether every node still hangs where it hung when the walk was laid out.</summary>
    public bool Fits(SceneObject owner)
    {
        for (var i = 0; i < _nodes.Length; i++)
        {
            if (_nodes[i].Parent != (_parents[i] < 0 ? owner : _nodes[_parents[i]]))
                return false;
        }
        return true;
    }

    /// <summary>Writes, for each bone, what takes a point of the mesh into the world, as the bone's own place would.</summary>
    public void Place(in Matrix4x4 ownerToWorld, ReadOnlySpan<SkinBone> bones, Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < _nodes.Length; i++)
            _toWorld[i] = _nodes[i].ToParent() * (_parents[i] < 0 ? ownerToWorld : _toWorld[_parents[i]]);
        for (var i = 0; i < bones.Length; i++)
            matrices[i] = bones[i].FromMesh * (_bones[i] < 0 ? ownerToWorld : _toWorld[_bones[i]]);
    }
}
