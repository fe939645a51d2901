/*
 * Collects a name and an optional pose to replace, and passes both to the PoseManager as they
 * change. Open must come first for each saving, since it clears the previous name and choice and
 * redraws the slots. Save then needs no arguments: ReplacePose uses what the manager already
 * holds.
 */
using Engine.Interface;

namespace Lounge.Studio.Slots;

/// <summary>The dialog in which a pose gets its name and, if the player wishes, the slot of an older one.</summary>
public sealed class SavedPoseList
{
    private const int NameLength = 24;
    private const string Advice = "It goes into the next empty slot, unless you choose a pose to replace.";
    private const string Full = "All ten slots are full. Choose a pose to replace.";

    private readonly PoseManager _poses;
    private readonly TextField _name = new("Name of the pose", maxLength: NameLength) { TakesLeadingBlanks = false };
    private readonly Grid _content = new(2);
    private readonly Caption _note = new(Advice);

    public SavedPoseList(PoseManager poses)
    {
        _poses = poses;
        _name.Changed += poses.SetPoseName;
        _name.Submitted += _ => Save();
        Dialog = new Dialog("Save this pose", Close) { _name, _note, _content.Spaced(Space.Small), Buttons.Primary("Save", Save, "save") }.Hidden();
    }

    public Dialog Dialog { get; }

    public void Open()
    {
        // Clears the field and the manager's name in one step, without relying on the field to
        // report the change.
        _poses.SetPoseName(_name.Text = "");
        _poses.SetPoseToBeReplaced(null);
        UpdatePoses();
        Dialog.Show();
        _name.Focus();
    }

    /// <summary>
    /// New rows start unselected, which matches the choice that Open has just cleared.
    /// </summary>
    public void UpdatePoses()
    {
        _content.DestroyChildren();
        _content.Add(Enumerable.Range(0, PoseManager.SlotCount).Select(SavedPoseListing));
    }

    private Button SavedPoseListing(int slot)
    {
        var pose = _poses.GetPoseAtIndex(slot);
        var row = Buttons.Chip(pose?.PoseName ?? "Empty", icon: pose is null ? "plus" : "user").Justified(Align.Start);
        // Captures the row and its slot number; the pose itself is looked up at the click.
        row.Clicked += () => HandleClick(row, slot);
        return row;
    }

    private void HandleClick(Button chosen, int slot)
    {
        // An empty slot passes null, so the pose goes after the last stored one whichever empty
        // row was clicked. With three stored, a click on the eighth row still fills the fourth
        // slot.
        _poses.SetPoseToBeReplaced(_poses.GetPoseAtIndex(slot));
        foreach (var row in _content.OfType<Button>())
            row.IsSelected = row == chosen;
    }

    private void Save()
    {
        if (!_poses.ReplacePose())
        {
            // The dialog stays open here, so the typed name and the choice are kept for another
            // try.
            Toast.Warn(Full);
            return;
        }
        Close();
        Toast.Show("Pose saved");
    }

    private void Close() => Dialog.Hide();
}
