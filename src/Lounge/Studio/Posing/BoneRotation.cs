namespace Lounge.Studio.Posing;

/// <summary>One turn of a bone, as the history keeps it. The rotations are local.</summary>
public sealed record BoneRotation(SceneObject TargetBone, Quaternion FromRotation, Quaternion ToRotation, BonePicker OwnerPicker) : IPoseStep
{
    public void UndoRotation() => TargetBone.LocalRotation = FromRotation;

    public void RedoRotation() => TargetBone.LocalRotation = ToRotation;
}
