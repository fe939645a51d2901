using Engine.Content;

namespace Avatar.Rig;

/// <summary>The one rig that all bodies share, as content/avatar/rig.yaml has it. Places are in the figure's units.</summary>
internal sealed class RigLayout
{
    public List<RigBone> Bones { get; init; } = [];
    public Vector3 BackPoint { get; init; }
    public Vector3 FaceCenter { get; init; }
    public Vector2 FaceSize { get; init; }

    public static RigLayout Current => World.Current.Content.LoadYaml<RigLayout>("avatar/rig.yaml");

    public RigBone? Find(string name) => Bones.Find(bone => bone.Name == name);

    /// <summary>How a bone is turned against the figure when all are at rest.</summary>
    public Quaternion RestRotationOf(string name) =>
        Find(name) is { } bone ? RestRotationOf(bone.Parent) * Rotations.Euler(bone.Rest) : Quaternion.Identity;

    /// <summary>Builds the bones at rest, and gives the root.</summary>
    public SceneObject CreateBones()
    {
        var made = new Dictionary<string, (SceneObject Node, Vector3 At)>();
        foreach (var bone in Bones)
        {
            var (parent, origin) = made.GetValueOrDefault(bone.Parent);
            var node = new SceneObject(bone.Name) { LocalPosition = bone.At - origin, LocalEuler = bone.Rest };
            parent?.Add(node);
            made[bone.Name] = (node, bone.At);
        }
        return made[Bones[0].Name].Node;
    }
}

/// <summary>A joint of the rig. Parts are drawn round it unturned, with the arms hanging straight down.</summary>
internal sealed class RigBone
{
    public string Name { get; init; } = "";
    public string Parent { get; init; } = "";
    public Vector3 At { get; init; }
    public Vector3 Rest { get; init; }

    /// <summary>A hair under 1 where a limb slides into the one above it, so that their sides do not flicker.</summary>
    public float Girth { get; init; } = 1;

    public Matrix4x4 FromMesh => Matrix4x4.CreateTranslation(-At) * Matrix4x4.CreateScale(Girth, 1, Girth);
}
