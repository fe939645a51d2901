namespace Avatar.Rig;

/// <summary>Marks a part that bends with the bones of whoever wears it.</summary>
public sealed class SkeletonSkin : Behaviour
{
    public required FigurePart smr { get; init; }

    /// <summary>The names of the bones, in the order in which the part's mesh numbers them.</summary>
    public IReadOnlyList<string> skeleton => smr.Shape.Bones;

    /// <summary>Adds an object with a skin of the shape to a template.</summary>
    public static SkeletonSkin Under(SceneObject parent, PartShape shape)
    {
        var holder = parent.Add(new SceneObject(shape.Name));
        return holder.Attach(new SkeletonSkin { smr = holder.Attach(new FigurePart(shape)) });
    }
}
