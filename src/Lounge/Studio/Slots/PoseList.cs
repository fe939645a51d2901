/*
 * Mirrors the poses of a PoseManager as rows, rebuilt whenever the manager raises Changed. A click
 * on a row's name loads the pose, and a click on its bin asks the manager to delete it. The rows
 * never alter the stored list themselves.
 */
using Avatar.Poses;
using Engine.Interface;
using Lounge.Showcase;

namespace Lounge.Studio.Slots;

/// <summary>The stored poses, to put on the avatar or to delete.</summary>
public sealed class PoseList : Column
{
    private readonly PoseManager _poses;
    private readonly ScrollView _content = new();
    private readonly Caption _nothing = new("No poses yet. Save one, and it fits every avatar.");

    public PoseList(PoseManager poses)
    {
        _poses = poses;
        // In portrait the rows scroll within three and a half control heights; in landscape their
        // height has no limit.
        Add([_nothing, _content.Spaced(Space.Small).Adapting((rows, portrait) => rows.AtMost(height: portrait ? 3.5f * Space.Control : float.PositiveInfinity))]);
        poses.Changed += UpdatePoses;
    }

    public void UpdatePoses()
    {
        // The old rows go first, or each change would append a second set.
        _content.DestroyChildren();
        _content.Add(_poses.AvailablePoses.Select(pose => new PoseListing(pose, _poses)));
        (_content.IsShown, _nothing.IsShown) = (_poses.AvailablePoses.Count > 0, _poses.AvailablePoses.Count == 0);
    }
}

/// <summary>One row of a <see cref="PoseList"/>.</summary>
internal sealed class PoseListing : Row
{
    private readonly PoseManager _poses;

    public PoseListing(SavedPose pose, PoseManager poses) : base(Space.Small)
    {
        (ListedPose, _poses) = (pose, poses);
        Add([
            Buttons.Chip(pose.PoseName, DoLoad, "user").Justified(Align.Start).Growing(),
            Buttons.IconChip("trash", $"Delete {pose.PoseName}", PrepareDelete),
        ]);
    }

    public SavedPose ListedPose { get; }

    /// <summary>
    /// Looks up the avatar at the click, not when the row is made, and does nothing if none is
    /// spawned.
    /// </summary>
    public void DoLoad() => VisualizerSpawner.SpawnedBody?.SkeletonPoint.LoadSkeleton(ListedPose);

    /// <summary>
    /// Only opens the question. The row disappears once the deletion is confirmed and Changed
    /// rebuilds the list.
    /// </summary>
    public void PrepareDelete() => _poses.SetPoseToBeDeleted(ListedPose);
}
