namespace Engine.Graphics;

/// <summary>Shows a mesh where its object stands.</summary>
public class MeshRenderer(Mesh? mesh = null) : Drawable
{
    private SkinBone[] _bones = [];
    private BoneWalk? _walk;

    public virtual Mesh? Mesh { get; set; } = mesh;

    /// <summary>Stands in for <see cref="Mesh"/> when that is less than <see cref="CoarseBelowPixels"/> tall on screen.</summary>
    public Mesh? CoarseMesh { get; set; }

    public float CoarseBelowPixels { get; set; } = 70;
    public Material Material { get; set; } = new();
    public bool CastsShadow { get; set; } = true;

    /// <summary>Promises that the mesh never moves or changes, so that a <see cref="MeshMerger"/> may take it.</summary>
    public bool IsStatic { get; set; }

    /// <summary>A rim round the mesh; clear for none.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>
    /// The bones that carry the mesh's corners, at most <see cref="DrawList.MaxBones"/>; none for a rigid mesh.
    /// </summary>
    public SkinBone[] Bones
    {
        get => _bones;
        set => (_bones, _walk) = (value, null);
    }

    protected internal override void Draw(DrawList list)
    {
        if ((CoarseMesh ?? Mesh) is not { TriangleCount: > 0 } shown)
            return;
        var bounds = shown.Bounds.Transformed(Owner.ToWorld);
        var isLarge = list.PixelsPerUnitAt(bounds.Center) * bounds.Size.Y >= CoarseBelowPixels;

        // Limbs reach beyond the rest pose.
        if (Bones.Length > 0)
            bounds = bounds.Grown(bounds.Size.Y / 3);
        if (isLarge && list.Needs(bounds, CastsShadow))
            shown = Mesh ?? shown;
        if (_bones.Length > 0)
            _walk ??= new BoneWalk(Owner, _bones);
        list.Add(shown, Material, Owner.ToWorld, bounds, CastsShadow, _bones, _walk, Outline);
    }
}

/// <summary>A bone of a skinned mesh. <paramref name="FromMesh"/> takes a point of the mesh into the bone's own space.</summary>
public readonly record struct SkinBone(SceneObject Bone, Matrix4x4 FromMesh);
