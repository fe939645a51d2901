using Avatar.Poses;
using Engine.Graphics;

namespace Avatar.Rig;

/// <summary>A body's rig: it binds skins, captures and applies poses, and shows the markers by which it is posed.</summary>
public sealed class Skeleton : Behaviour
{
    public List<BoneDefintion> rigDefinition { get; private set; } = [];
    public required SceneObject rootBone { get; init; }
    public List<SkeletonBoneDisplay> skeletons { get; } = [];

    /// <summary>Makes the markers pickable. Set it before they are first shown.</summary>
    public IBoneEditor? Editor { get; set; }

    public void PrecacheRig() =>
        rigDefinition = [.. rootBone.Tree().Select((bone, index) => new BoneDefintion(index, bone.Name, bone, bone.LocalRotation))];

    /// <summary>Moves a skin onto this rig. One that names a bone which the rig lacks is left where it is.</summary>
    public bool EquipSkin(SkeletonSkin skin)
    {
        if (!Bind(skin.smr, skin.skeleton))
            return false;
        rootBone.Parent?.Add(skin.smr.Owner);
        return true;
    }

    public void ResetTPose()
    {
        foreach (var bone in rigDefinition)
            bone.boneTransform.LocalRotation = bone.originRotation;
    }

    public SavedPose SaveSkeleton()
    {
        var pose = new SavedPose();
        rigDefinition.ForEach(pose.AddBone);
        return pose;
    }

    public void LoadSkeleton(SavedPose pose)
    {
        foreach (var bone in rigDefinition)
        {
            if (pose.GetBonePose(bone.name, out var rotation))
                bone.boneTransform.LocalRotation = rotation;
            else
                World.Log.LogError("Failed to load rotation for bone {Bone}", bone.name);
        }
    }

    public void ToggleBoneDisplays(bool state)
    {
        if (skeletons.Count == 0)
            Skeletonize();
        Editor?.ResetBones();
        foreach (var marker in skeletons.Where(marker => !marker.IsDestroyed))
        {
            marker.Owner.IsShown = state && marker.CanShow;
            if (state && marker.BoneDisplayer is { } picker)
                Editor?.RegisterBone(picker);
        }
    }

    public bool IsPickingBones() => skeletons.Exists(marker => marker.BoneDisplayer is { isPicked: true });

    public void Skeletonize() => skeletons.AddRange(
        rigDefinition.Select(bone => bone.boneTransform).Where(bone => bone.Children.Count > 0)
            .Select(bone => SkeletonBoneDisplay.On(bone, Editor)));

    internal bool Bind(FigurePart part, IReadOnlyList<string> boneNames)
    {
        var (layout, bones) = (RigLayout.Current, new SkinBone[boneNames.Count]);
        for (var i = 0; i < bones.Length; i++)
        {
            var name = boneNames[i];
            if (rigDefinition.Find(bone => bone.name == name) is not { } bone || layout.Find(name) is not { } joint)
            {
                World.Log.LogError("The skin {Skin} is left out, because the rig has no bone {Bone}", part.Shape.Name, name);
                return false;
            }
            bones[i] = new SkinBone(bone.boneTransform, joint.FromMesh);
        }
        part.Bones = bones;
        return true;
    }
}

/// <summary>One bone of a rig, with the rotation that it has at rest.</summary>
public sealed record BoneDefintion(int index, string name, SceneObject boneTransform, Quaternion originRotation);
