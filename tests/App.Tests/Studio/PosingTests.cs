/*
 * Checks the posing tools: turning bones, moving the model, undo and reset, and the mouse, gamepad
 * and keys that steer camera and focus. The constructor brings the app to the point where the
 * first avatar is being posed, and each test goes on from there. Turn picks a bone by its stick
 * and drags its ring, so a test works as a player does and then reads the bones, the model or
 * Lens.Eye directly. Where a button should have nothing to do, the click itself is expected to
 * throw StepFailedException.
 */
using Driver;
using Engine.Input;
using Engine.Interface;
using Lounge.Studio;
using Lounge.Showcase;
using Lounge.Studio.Posing;
using static App.Tests.Studio.Posing;

namespace App.Tests.Studio;

public sealed class PosingTests : IDisposable
{
    private readonly TestApp _app = new();

    public PosingTests() => _app.PoseInDemo();

    /// <summary>
    /// A snapshot of both arm rotations, so a value taken earlier stays as it was while the bones
    /// turn on, and it can be compared exactly.
    /// </summary>
    private static (Quaternion Right, Quaternion Left) Arms => (Bone("arm.R").LocalRotation, Bone("arm.L").LocalRotation);

    [Fact]
    public void Each_press_undoes_or_redoes_one_turn_and_a_new_turn_drops_all_that_was_undone()
    {
        var (rest, handHeight) = (Arms, Bone("hand.R").Position.Y);
        _app.Turn("arm.R", 90);
        var first = Arms;
        _app.Turn("arm.L", -60);
        var second = Arms;
        Assert.True(Bone("hand.R").Position.Y > handHeight + 0.5f);
        // Three distinct poses are needed here, or the undo checks below could pass without
        // anything having moved.
        Assert.Equal(3, new[] { rest, first, second }.Distinct().Count());

        // The trail runs from second back to first, forward to second, back to first and back to
        // rest, which leaves two turns to redo.
        foreach (var (button, expected) in new[] { ("Undo", first), ("Redo", second), ("Undo", first), ("Undo", rest) })
        {
            _app.Click(button);
            Assert.Equal(expected, Arms);
        }
        _app.Sees("Right arm");
        Assert.Single(BoneManager.Instance!.AvailableBones, bone => bone.isPicked);

        // The new turn drops both undone turns, so Redo has nothing left. One Undo takes the leg
        // back, and the next finds the history empty.
        _app.Turn("leg.L", -30);
        Assert.Throws<StepFailedException>(() => _app.Click("Redo"));
        _app.Click("Undo");
        Assert.Throws<StepFailedException>(() => _app.Click("Undo"));
        Assert.Equal(rest, Arms);
    }

    [Fact]
    public void Each_reset_takes_back_only_its_own_share()
    {
        var (rest, model, arrows) = (Arms, Group[0], BoneManager.Instance!.ModelMover);
        var tip = ToPixel(arrows.PlaceOf(Lens, handle: 0));
        // The camera faces the avatar, so a drag to the left of the screen raises X.
        _app.Drag(tip, tip + new Vector2(-120, 0));
        Assert.InRange(model.Position.X, 0.5f, 3);

        _app.Turn("arm.R", 90);
        var raised = Arms;
        // Revert takes back the turn of 30 and stops at the 90 reached before it, not at rest.
        _app.Turn("arm.R", 30).Click("Revert");
        Assert.Equal(raised, Arms);

        _app.Click("Recentre").Wait(1);
        // Recentring moves the model and leaves the raised arm alone.
        Assert.Equal((Vector3.Zero, raised), (model.Position, Arms));

        _app.Turn("arm.L", -40).Click("Reset all");
        Assert.Equal(rest, Arms);
    }

    [Fact]
    public void Reset_all_is_a_step_that_Undo_takes_back_and_Redo_takes_again()
    {
        var (rest, model, arrows) = (Arms, Group[0], BoneManager.Instance!.ModelMover);
        var tip = ToPixel(arrows.PlaceOf(Lens, handle: 0));
        _app.Drag(tip, tip + new Vector2(-120, 0)).Turn("arm.R", 90).Turn("arm.L", -40);
        var (posed, place) = (Arms, model.Position);

        // One Undo has to bring back the move and both turns together, since Reset all counts as a
        // single step.
        foreach (var (button, expected) in new[] { ("Reset all", (rest, Vector3.Zero)), ("Undo", (posed, place)), ("Redo", (rest, Vector3.Zero)) })
        {
            _app.Click(button);
            Assert.Equal(expected, (Arms, model.Position));
        }
    }

    [Fact]
    public void A_click_on_the_avatar_ends_the_posing_unless_a_bone_is_picked()
    {
        // The leg is still picked after the turn, so this click must leave the avatar in posing.
        _app.Turn("leg.R", 20).ClickHeadOf(Group[0]);
        Assert.Same(Group[0], VisualizerSpawner.SpawnedZephlin);

        // After Move the same click ends the posing, and the bone markers, whose names end in
        // _Display, must be hidden with it.
        _app.Click("Move").ClickHeadOf(Group[0]).Sees("Click an avatar to pose it");
        Assert.DoesNotContain(Group[0].Tree(), part => part.Name.EndsWith("_Display") && part.IsShown);
    }

    [Fact]
    public void Escape_in_the_middle_of_a_drag_lets_go_of_the_bone()
    {
        var (rings, arm) = (BoneManager.Instance!.BoneRotator, Bone("arm.R"));
        _app.Turn("arm.R", 20);
        // The button goes down and the pointer moves on without a release, which leaves the drag
        // open for Escape to interrupt.
        _app.PointAt(ToPixel(rings.PlaceOf(Lens, 2, 45))).Send(InputEvent.Press(Key.MouseLeft)).PointAt(ToPixel(rings.PlaceOf(Lens, 2, 90)));

        _app.Press(Key.Escape);
        // Taken after Escape, so that the pointer move and the release that follow can be shown to
        // turn nothing more.
        var left = arm.LocalRotation;
        _app.PointAt(Vector2.Zero).Send(InputEvent.Release(Key.MouseLeft));

        // The history is empty even though the turn of 20 was completed before the drag: leaving
        // the posing clears it.
        Assert.Equal((left, 0), (arm.LocalRotation, BoneManager.Instance.RotationHistory.Count));
    }

    [Fact]
    public void The_wheel_and_the_right_button_fly_the_camera_with_a_free_pointer()
    {
        var (home, middle) = (Lens.Eye, _app.Window.Size / 2);

        _app.PointAt(middle).Wheel(5).Wait(1).Drag(middle, middle + new Vector2(80, 0), Key.MouseRight);
        // Wheeling forward brings the eye nearer to the avatar, which lowers Z.
        Assert.True(Lens.Eye.Z < home.Z - 2);
        Assert.False(_app.Window.IsPointerLocked);

        _app.Click("Reset view");
        Assert.Equal(home, Lens.Eye);
    }

    [Fact]
    public void A_gamepad_flies_the_camera_with_its_sticks_and_works_the_studio_with_its_buttons()
    {
        var home = Lens.Eye;
        // A stick keeps its last value, so it has to be sent back to 0 or the camera would fly on.
        _app.Send(InputEvent.AxisMove(GamepadAxis.LeftX, 1)).Wait(1).Send(InputEvent.AxisMove(GamepadAxis.LeftX, 0));
        Assert.True(Lens.Eye.X < home.X - 2);

        _app.PadTo("Photo");
        Assert.Equal("Photo", UserInterface.Current.Focused?.Label);
        _app.Press(Key.PadSouth);

        Assert.True(StudioPanelUI.Current!.IsPhotoMode);
    }

    [Fact]
    public void The_arrow_keys_move_the_focus_and_leave_the_camera_to_the_letters()
    {
        var home = Lens.Eye;
        // Tab puts the focus somewhere first, so that the arrow key has a place to move it from.
        var before = _app.Press(Key.Tab).FocusedLabel;

        _app.Press(Key.Right, 1);
        Assert.Equal(home, Lens.Eye);
        Assert.NotEqual(before, _app.FocusedLabel);

        _app.Press(Key.D, 1);
        Assert.True(Lens.Eye.X < home.X - 2);
    }

    [Theory]
    [InlineData(Key.Up, Key.Left)]
    [InlineData(Key.PadUp, Key.PadLeft)]
    public void A_step_aside_at_the_edge_of_the_posing_panel_stays_in_it(Key up, Key aside)
    {
        _app.TabTo("Save pose").Press(up).Press(aside);

        Assert.Equal("My poses", _app.FocusedLabel);
    }

    public void Dispose() => _app.Dispose();
}
