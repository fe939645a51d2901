/*
 * Checks how poses are saved, named, replaced, deleted and loaded again through the studio's
 * dialogs. The constructor opens the studio and starts posing, and xUnit makes a new instance for
 * each case, so no pose carries over between them. Poses live in the preferences under keys such
 * as POSE_0, which outlast Restart, while Names asks the PoseManager of the moment and so needs
 * the lounge open again after a restart.
 */
using Driver;
using Engine.Input;
using Lounge.Studio.Slots;
using Platform.Stores;
using static App.Tests.Studio.Posing;

namespace App.Tests.Studio;

public sealed class PoseSlotTests : IDisposable
{
    private readonly TestApp _app = new();

    public PoseSlotTests() => _app.PoseInDemo();

    /// <summary>
    /// The query is lazy: it reads the poses when an assertion enumerates it, not when it is
    /// fetched.
    /// </summary>
    private static IEnumerable<string> Names => PoseManager.Instance!.AvailablePoses.Select(pose => pose.PoseName);

    [Fact]
    public void A_saved_pose_survives_a_restart_and_fits_another_avatar()
    {
        // The name looks like markup, yet has to be found by the same literal text in the list
        // later.
        _app.Turn("arm.R", 100).SaveAs("<b>Wave");
        var (raised, first) = (Bone("arm.R").LocalRotation, Group[0].Name);

        _app.Restart().OpenLounge().OpenStudio(avatars: 0).Click("Honorary");
        _app.OpenStudio().ClickHeadOf(Group[0]).Click("My poses").Click("<b>Wave");

        // Without this the test could pass on the avatar that was posed in the first place.
        Assert.NotEqual(first, Group[0].Name);
        Assert.Equal(raised, Bone("arm.R").LocalRotation);
    }

    [Fact]
    public void A_pose_saved_or_kept_by_keys_gives_the_focus_back_to_the_button_that_opened_its_dialog()
    {
        _app.TabTo("Save pose").Press(Key.Enter).Sees("Save this pose").Type("Wave").Press(Key.Enter);
        Assert.Equal(("Save pose", "Wave"), (_app.FocusedLabel, Names.Single()));

        // "Save pose" is also where the focus rests by itself, so only an opener that is not shows the way back.
        _app.TabTo("My poses").Press(Key.Enter).TabTo("Delete Wave").Press(Key.Enter).Sees("Delete this pose?");
        _app.TabTo("Keep it").Press(Key.Enter).NoLongerSees("Delete this pose?");

        Assert.Equal(("Delete Wave", "Wave"), (_app.FocusedLabel, Names.Single()));
    }

    [Fact]
    public void An_eleventh_pose_is_refused_until_one_is_chosen_to_make_way()
    {
        for (var i = 0; i < PoseManager.SlotCount; i++)
            _app.SaveAs($"P{i}");

        _app.SaveAs("Extra").Sees("All ten slots are full");
        Assert.DoesNotContain("Extra", Names);

        // Extra takes over the slot of P3, so it is expected at index 3 and not at the end.
        _app.Click("P3").Click("Save").Restart().OpenLounge();
        Assert.Equal(["P0", "P1", "P2", "Extra", "P4", "P5", "P6", "P7", "P8", "P9"], Names);
    }

    /// <summary>The player pans a moment, then opens the dialog by Enter: the name field is theirs and takes every letter.</summary>
    [Fact]
    public void A_pose_named_by_keys_right_after_panning_is_saved_whole()
    {
        // D also pans the camera, so keys pressed so soon after it must reach the name field and
        // not the view.
        _app.TabTo("Save pose").Press(Key.D, 0.3f).Wait(0.2f).Press(Key.Enter).Sees("Save this pose");

        _app.TypeByKeys("wave").Press(Key.Enter);

        Assert.Contains("wave", Names);
    }

    [Fact]
    public void Deleting_asks_first_and_closes_the_gap()
    {
        // The third pose is saved without a name and is called after its place, Pose 3.
        _app.SaveAs("A").SaveAs("B").SaveAs("").Click("My poses").Click("Delete B").Click("Keep it");
        Assert.Equal(["A", "B", "Pose 3"], Names);

        _app.Click("Delete B").Click("Delete").Restart().OpenLounge();

        Assert.Equal(["A", "Pose 3"], Names);
        // Pose 3 moved from slot 2 to slot 1 when B went, so the last key must be gone, or the
        // pose would load twice.
        Assert.False(Preferences.Current.HasKey("POSE_2"));
    }

    /// <summary>
    /// U+FE0F and U+200D have no shape of their own. The second name is empty once trimmed and
    /// falls back to Pose 1, the first free place.
    /// </summary>
    [Theory]
    [InlineData("\uFE0F Wave ", "Wave")]
    [InlineData(" \u200D ", "Pose 1")]
    public void A_pose_name_keeps_no_blank_nor_unseen_mark_at_its_ends(string typed, string kept)
    {
        _app.SaveAs(typed);
        Assert.Equal([kept], Names);
    }

    [Theory]
    [InlineData("<SavedPose><BoneInf")]
    [InlineData("<Recipe />")]
    public void An_unreadable_slot_counts_as_empty_and_its_text_is_kept(string damaged)
    {
        _app.SaveAs("A").SaveAs("B");
        // The text is damaged behind the app's back, so it is first met when the poses load after
        // the restart.
        Preferences.Current.SetString("POSE_0", damaged);

        _app.Restart().PoseInDemo().SaveAs("C");

        Assert.Equal(["B", "C"], Names);
        Assert.Equal(damaged, Preferences.Current.GetString(KeyValueStore.BackupKey("POSE_0")));
    }

    public void Dispose() => _app.Dispose();
}
