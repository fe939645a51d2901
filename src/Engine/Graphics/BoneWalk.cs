namespace Engine.Graphics;

/// <summary>
/// Finds where the bones of a skinned mesh are in one walk down from the mesh's own object, parents before children, without
/// the places that each bone keeps. A crowd moves every figure in every frame; had the bones kept their places, each move would
/// first have to mark every one of them stale. Walks of different meshes may run at once, as they only read the tree.
/// </summary>
internal sealed class BoneWalk(SceneObject owner, SkinBone[] bones)
{
    private SceneObject[] _nodes = [];

    /// <summary>For each node, the place of its parent among the nodes, or -1 for the mesh's object.</summary>
    private int[] _parents = [];

    /// <summary>For each bone, the place of its node, or -1 where the mesh's object is the bone.</summary>
    private int[] _bones = [];

    private Matrix4x4[] _toWorld = [];
    private bool _isLaidOut;

    /// <summary>
    /// Whether a bone stood outside the object's tree, or was gone, when the walk was laid out. The bones then keep to their
    /// own places for good: laying the walk out again in every frame would allocate.
    /// </summary>
    private bool _isOutside;

    public SkinBone[] Bones => bones;

    /// <summary>
    /// Writes, for each bone, what takes a point of the mesh into the world, as the bone's own place would. The walk is laid out
    /// again when a node has moved to another parent.
    /// </summary>
    /// <returns>False, with nothing written, where a bone cannot be reached from the object.</returns>
    public bool TryPlace(in Matrix4x4 ownerToWorld, Span<Matrix4x4> matrices)
    {
        if (_isOutside)
            return false;
        if (!_isLaidOut || !Walk(ownerToWorld))
        {
            LayOut();
            if (_isOutside || !Walk(ownerToWorld))
                return false;
        }
        for (var i = 0; i < bones.Length; i++)
            matrices[i] = bones[i].FromMesh * (_bones[i] < 0 ? ownerToWorld : _toWorld[_bones[i]]);
        return true;
    }

    /// <returns>Whether every node still hangs where it hung when the walk was laid out.</returns>
    private bool Walk(in Matrix4x4 ownerToWorld)
    {
        for (var i = 0; i < _nodes.Length; i++)
        {
            var parent = _parents[i];
            if (_nodes[i].Parent != (parent < 0 ? owner : _nodes[parent]))
                return false;
            _toWorld[i] = _nodes[i].ToParent() * (parent < 0 ? ownerToWorld : _toWorld[parent]);
        }
        return true;
    }

    private void LayOut()
    {
        var nodes = new List<SceneObject>();
        var places = new Dictionary<SceneObject, int>();
        var boneNodes = new int[bones.Length];
        _isLaidOut = true;
        _isOutside = false;
        for (var i = 0; i < bones.Length; i++)
        {
            if (PlaceOf(bones[i].Bone) is not { } place)
            {
                _isOutside = true;
                return;
            }
            boneNodes[i] = place;
        }
        (_nodes, _bones, _toWorld) = ([.. nodes], boneNodes, new Matrix4x4[nodes.Count]);
        _parents = [.. nodes.Select(node => node.Parent == owner ? -1 : places[node.Parent!])];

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
}
