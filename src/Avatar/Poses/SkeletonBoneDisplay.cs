using Engine.Graphics;
using Engine.Voxels;

namespace Avatar.Poses;

/// <summary>The marker of a bone: a stick from the bone to its first child, drawn over the figure.</summary>
public sealed class SkeletonBoneDisplay : Behaviour
{
    private const string Template = "Templates/skeletonBoneDisplay";

    public required SceneObject StartBone { get; init; }
    public required SceneObject EndBone { get; init; }

    /// <summary>Reaches from -1 to 1 along its own Y axis.</summary>
    public required SceneObject Stick { get; init; }

    /// <summary>None while the rig has no editor.</summary>
    public IBonePicker? BoneDisplayer { get; private set; }

    /// <summary>Head and chest move as one with the hips, so turning them would show nothing.</summary>
    internal bool CanShow => !Owner.Name.Contains("hat") && !Owner.Name.Contains("head") && !Owner.Name.Contains("chest");

    public void SetupBone()
    {
        if (Owner.Parent != StartBone)
            StartBone.Add(Owner);
        (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

        var end = Owner.WorldToLocal(EndBone.Position);
        Stick.LocalPosition = end / 2;
        Stick.LocalRotation = end == Vector3.Zero ? Quaternion.Identity : Rotations.Between(Vector3.UnitY, end);
        Stick.LocalScale = Stick.LocalScale with { Y = end.Length() / 2 };
        BoneDisplayer?.TargetBone = StartBone;
    }

    internal static SkeletonBoneDisplay On(SceneObject bone, IBoneEditor? editor)
    {
        var stick = Models.Create(Template, bone.GetAbove<MeshRenderer>()?.Layer ?? 0);
        stick.Get<MeshRenderer>()!.Material.IsOnTop = true;
        var marker = new SkeletonBoneDisplay { StartBone = bone, EndBone = bone.Children[0], Stick = stick };
        var holder = new SceneObject(bone.Name + "_Display") { marker, stick };
        marker.BoneDisplayer = editor?.CreatePicker(stick);
        marker.SetupBone();
        holder.IsShown = marker.CanShow;
        return marker;
    }
}

/// <summary>What a rig needs of the pose editor.</summary>
public interface IBoneEditor
{
    /// <summary>Makes a marker's stick, which carries a <see cref="MeshRenderer"/>, pickable.</summary>
    IBonePicker CreatePicker(SceneObject stick);

    void ResetBones();

    void RegisterBone(IBonePicker picker);
}

/// <summary>The pickable side of a bone's marker.</summary>
public interface IBonePicker
{
    SceneObject? TargetBone { get; set; }

    bool isPicked { get; }
}
