/*
 * Takes bone rotations from a figure as a SavedPose, stores them as XML text in the preferences
 * under one key, and puts them back on a figure by bone name. The tests cover the round trip,
 * names and texts that XML cannot carry, poses that do not match the skeleton, and the markers
 * that an editor uses to pick bones. Figures are built without animation, so the rotations come
 * from the tests alone. PlatformWorld adds the restart and the log that some of them need.
 */
using System.Xml.Linq;
using Avatar.Poses;
using Avatar.Records;
using Avatar.Rig;
using Harness;
using Platform.Stores;

namespace Avatar.Tests.Rig;

public sealed class PoseTests : IDisposable
{
    private const string Key = "POSE_0";

    private readonly PlatformWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pose_survives_a_restart_and_fits_another_body()
    {
        var model = Build("TIGER");
        // The X angle depends on the index, 21.9 for bone 3 for example, so rotations that landed
        // on the wrong bones would show.
        model.rigDefinition.ForEach(bone => bone.boneTransform.LocalEuler = new Vector3(bone.index * 7.3f, 11, -5));
        var pose = model.SaveSkeleton();
        // Holds characters that XML must escape and one that takes two UTF-16 units.
        pose.PoseName = "<Wave> & 🙂";
        pose.Save(Key);

        _game.Restart();
        var (copy, loaded) = (Build("GALAXY"), SavedPose.Load(Key)!);
        // Taken before the load, since it is what ResetTPose has to bring back at the end.
        var rest = copy.SaveSkeleton();
        copy.LoadSkeleton(loaded);

        Assert.Equal(pose.PoseName, loaded.PoseName);
        Assert.Equal(pose.BoneInformation, copy.SaveSkeleton().BoneInformation);
        copy.ResetTPose();
        Assert.Equal(rest.BoneInformation, copy.SaveSkeleton().BoneInformation);
    }

    [Fact]
    public void The_stored_form_is_plain_xml()
    {
        // No name is given, so the stored text must show the default, UNNAMED. The rotation has
        // length one, as 0.36 + 0.64 = 1.
        new SavedPose { BoneInformation = [new BoneData("hips", 0, 0.6f, 0, 0.8f)] }.Save(Key);

        var text = Preferences.Current.GetString(Key);

        Assert.StartsWith("""<?xml version="1.0" encoding="utf-16"?>""", text);
        // Only the children of the root are compared, so the root's own name and attributes do not
        // matter here.
        Assert.Equal(
            "<BoneInformation><BoneData><BoneName>hips</BoneName><x>0</x><y>0.6</y><z>0</z><w>0.8</w></BoneData>"
            + "</BoneInformation>"
            + "<PoseName>UNNAMED</PoseName>",
            string.Concat(XElement.Parse(text).Elements().Select(element => element.ToString(SaveOptions.DisableFormatting))));
    }

    [Fact]
    public void A_name_that_xml_cannot_hold_keeps_the_pose()
    {
        // Built here, as an attribute cannot carry half of a surrogate pair.
        (string Name, string Kept)[] names =
        [
            ("Wave \uD83D", "Wave \uFFFD"),
            ("\uDE42 Wave", "\uFFFD Wave"),
            ("\uDE42\uD83D", "\uFFFD\uFFFD"),
            ("Wa\u0001ve \uD83D\uDE42", "Wave \uD83D\uDE42"),
        ];
        // One pose serves all the names, so each round overwrites both its name and the text
        // stored under the key.
        var pose = Build("TIGER").SaveSkeleton();

        Assert.All(names, name =>
        {
            pose.PoseName = name.Name;
            pose.Save(Key);

            var loaded = SavedPose.Load(Key)!;
            // Saving also changes the name in the pose itself, so the object and its stored form
            // agree. Each lone half of a pair becomes one replacement character, the control
            // character is dropped, and a complete pair stays.
            Assert.Equal([name.Kept, name.Kept], new[] { pose.PoseName, loaded.PoseName });
            Assert.Equal(pose.BoneInformation, loaded.BoneInformation);
        });
    }

    [Theory]
    [InlineData("<SavedPose><PoseName>Wa", 0)]
    [InlineData("<SavedPose><BoneInformation><BoneData><w>NaN</w></BoneData></BoneInformation></SavedPose>", 0)]
    [InlineData("<Shopping />", null)]
    public void An_unreadable_pose_is_kept_as_a_backup(string text, int? bones)
    {
        Preferences.Current.SetString(Key, text);

        // Zero means that a pose without bones came back, null that there was none at all. The
        // load has to run before the next line, because it is what writes the backup.
        Assert.Equal(bones, SavedPose.Load(Key)?.BoneInformation.Count);
        Assert.Equal(text, Preferences.Current.GetString(KeyValueStore.BackupKey(Key)));
    }

    [Fact]
    public void The_first_entry_of_a_bone_counts_and_a_missing_bone_is_reported()
    {
        var rig = Build("TIGER");
        var pose = rig.SaveSkeleton();
        pose.BoneInformation.RemoveAll(bone => bone.BoneName == "spine");
        // The saved entry for the hips is now the second one, so a loader that let the last entry
        // win would fail on the root bone below.
        pose.BoneInformation.Insert(0, new BoneData("hips", 0, 1, 0, 0));

        rig.LoadSkeleton(pose);

        Assert.Equal(new Quaternion(0, 1, 0, 0), rig.rootBone.LocalRotation);
        // Just one such line may appear: the spine is reported, and the doubled hips are not.
        Assert.Equal("Failed to load rotation for bone spine", Assert.Single(_game.Log.Lines, line => line.StartsWith("Failed")));
    }

    [Fact]
    public void Markers_are_built_once_and_hidden_ones_are_registered_too()
    {
        var (rig, editor) = (Build("TIGER"), new Editor());
        rig.Editor = editor;

        rig.ToggleBoneDisplays(true);
        // Markers built a second time would double the names and the pickers compared below.
        rig.ToggleBoneDisplays(true);

        Assert.Equal(["chest_Display", "head_Display"],
            rig.skeletons.Where(marker => !marker.Owner.IsShown).Select(marker => marker.Owner.Name));
        // The list covers the hidden markers too, and the order of registration must be that of
        // the markers.
        Assert.Equal(rig.skeletons.Select(marker => marker.StartBone), editor.Pickers.Select(picker => picker.TargetBone));
        Assert.DoesNotContain(rig.skeletons, marker => marker.StartBone.Name == "toe.L");
        // The point one unit up the stick's own Y axis must fall on the end bone, so the stick is
        // turned and scaled to span the gap between the two bones.
        Assert.All(rig.skeletons, marker =>
            Assert.True(Vector3.Distance(marker.EndBone.Position, marker.Stick.LocalToWorld(Vector3.UnitY)) < 0.001f));
    }

    private Skeleton Build(string body) =>
        Figures.Build(new ZephlinData { Body = body }, _game.World.Scenes.Root, new FigureOptions { IsAnimated = false })
            .SkeletonPoint;

    /// <summary>
    /// Keeps the pickers in the order in which they are registered. ResetBones empties the list, so
    /// what remains was registered since the last reset.
    /// </summary>
    private sealed class Editor : IBoneEditor
    {
        public List<IBonePicker> Pickers { get; } = [];

        public IBonePicker CreatePicker(SceneObject stick) => new Picker();

        public void ResetBones() => Pickers.Clear();

        public void RegisterBone(IBonePicker picker) => Pickers.Add(picker);
    }

    private sealed class Picker : IBonePicker
    {
        public SceneObject? TargetBone { get; set; }
        public bool isPicked => false;
    }
}
