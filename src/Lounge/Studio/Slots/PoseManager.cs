/*
 * Keeps the stored poses in a list whose index is also the slot number in the preferences. Created
 * loads the list, and after that each replacement or deletion changes the list first and then
 * writes out all slots through SaveAllPoses, which raises Changed. Callers set the name and the
 * pose to replace before ReplacePose. Deleting likewise takes two steps: SetPoseToBeDeleted asks,
 * and ConfirmDeletePose acts.
 */
using Avatar.Poses;
using Engine.Interface;
using Lounge.Showcase;
using Platform.Stores;

namespace Lounge.Studio.Slots;

/// <summary>The ten poses that the player can keep. They fill their slots from the first, without gaps.</summary>
public sealed class PoseManager : Behaviour
{
    /// <summary>
    /// Slots run from 0 to 9. With a lower count, poses under the higher keys would be neither read
    /// nor deleted.
    /// </summary>
    public const int SlotCount = 10;

    private readonly Paragraph _question = new("");

    public PoseManager() => DeletePoseMenu = new Dialog("Delete this pose?", KeepPose)
    {
        _question,
        new Row { Buttons.Quiet("Keep it", KeepPose).Growing(), Buttons.Danger("Delete", ConfirmDeletePose, "trash").Growing() },
    }.Hidden();

    public event Action? Changed;

    public static PoseManager? Instance => World.Current.Instance<PoseManager>();

    public List<SavedPose> AvailablePoses { get; private set; } = [];
    public SavedPose? PoseToReplace { get; private set; }
    public string NewPoseName { get; private set; } = "";
    public SavedPose? PoseToDelete { get; private set; }
    public Dialog DeletePoseMenu { get; }

    /// <summary>A slot that cannot be read counts as empty. The store keeps its text under a backup key.</summary>
    public void ReloadPoses() => AvailablePoses =
    [
        .. Enumerable.Range(0, SlotCount).Select(slot => SavedPose.Load(Key(slot))).OfType<SavedPose>()
            .Where(pose => pose.BoneInformation.Count > 0),
    ];

    /// <summary>
    /// Deletes the keys past the end as well, because the list closes up after a deletion. If the
    /// second of three goes, the third is written to POSE_1 and POSE_2 is deleted; otherwise it
    /// would load twice.
    /// </summary>
    public void SaveAllPoses()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (GetPoseAtIndex(slot) is { } pose)
                pose.Save(Key(slot));
            else
                Preferences.Current.DeleteKey(Key(slot));
        }
        Changed?.Invoke();
    }

    /// <summary>
    /// Gives null for an index outside the list, which callers take as an empty slot.
    /// </summary>
    public SavedPose? GetPoseAtIndex(int index) => AvailablePoses.ElementAtOrDefault(index);

    public void SetPoseName(string name) => NewPoseName = name;

    public void SetPoseToBeReplaced(SavedPose? pose) => PoseToReplace = pose;

    /// <summary>Stores the showcased avatar's pose over the chosen one, or after the last. False where there is no room.</summary>
    public bool ReplacePose()
    {
        // A chosen pose that is no longer in the list counts as no choice. With three stored and
        // none chosen, the slot is 3 and the pose is appended; with ten stored it is 10, which is
        // refused below.
        var slot = PoseToReplace is { } old && AvailablePoses.IndexOf(old) is >= 0 and var taken ? taken : AvailablePoses.Count;
        if (slot >= SlotCount || VisualizerSpawner.SpawnedBody is not { } body)
            return false;

        var pose = body.SkeletonPoint.SaveSkeleton();
        // A name with nothing left after trimming falls back to the slot counted from one, so slot
        // 3 gives "Pose 4".
        pose.PoseName = TypedText.Trimmed(NewPoseName) is [_, ..] name ? name : $"Pose {slot + 1}";
        if (slot < AvailablePoses.Count)
            AvailablePoses[slot] = pose;
        else
            AvailablePoses.Add(pose);
        SaveAllPoses();
        return true;
    }

    public void SetPoseToBeDeleted(SavedPose pose)
    {
        (PoseToDelete, _question.Text) = (pose, $"“{pose.PoseName}” will be gone for good.");
        DeletePoseMenu.Show();
    }

    public void ConfirmDeletePose()
    {
        DeletePoseMenu.Hide();
        // Remove is false if the pose has already left the list, and then nothing is written.
        if (PoseToDelete is { } pose && AvailablePoses.Remove(pose))
            SaveAllPoses();
    }

    protected override void Created()
    {
        World.TrySetInstance(this);
        ReloadPoses();
    }

    private static string Key(int slot) => $"POSE_{slot}";

    private void KeepPose() => DeletePoseMenu.Hide();
}
