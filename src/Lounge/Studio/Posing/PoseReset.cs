using Avatar.Poses;
using Avatar.Rig;

namespace Lounge.Studio.Posing;

/// <summary>A reset of the whole avatar, as the history keeps it: its pose and its place before and after.</summary>
public sealed record PoseReset(BodyComponent Body, PoseReset.Stance From, PoseReset.Stance To) : IPoseStep
{
    public BonePicker? OwnerPicker => null;

    public bool ChangesAnything => From.Place != To.Place || !From.Pose.BoneInformation.SequenceEqual(To.Pose.BoneInformation);

    public void UndoRotation() => Apply(From);

    public void RedoRotation() => Apply(To);

    private void Apply(Stance stance)
    {
        if (Body.IsDestroyed)
            return;
        Body.SkeletonPoint.LoadSkeleton(stance.Pose);
        Body.Owner.Position = stance.Place;
    }

    /// <summary>How the avatar stands, and where.</summary>
    public sealed record Stance(SavedPose Pose, Vector3 Place)
    {
        public static Stance Of(BodyComponent body) => new(body.SkeletonPoint.SaveSkeleton(), body.Owner.Position);
    }
}
