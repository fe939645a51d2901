/*
 * Feeds raw input events to StudioInputs and checks the move, look and jump values or the motion
 * of the camera it steers. Send queues events and runs one tick, so a press followed by 59 ticks
 * acts for 60, one second of game time. A key or stick stays as it is until a later event changes
 * it, and several tests build on that.
 */
using Engine.Input;
using Engine.Interface;
using Lounge.Controls;

namespace Lounge.Tests.Controls;

public sealed class StudioInputsTests : IDisposable
{
    private readonly TestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Keys_steer_except_while_the_player_types()
    {
        var inputs = _game.Spawn(new StudioInputs());
        Send(InputEvent.Press(Key.W), InputEvent.Press(Key.Right));
        Assert.Equal(Vector2.One, inputs.move);

        // W and Right are still down here, so the zero shows that keys already held stop steering
        // too, not just new presses.
        _game.Window.IsTakingText = true;
        Send(InputEvent.Press(Key.Space));

        Assert.Equal((Vector2.Zero, false), (inputs.move, inputs.jump));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Keys_and_the_pad_do_not_reach_play_below_a_modal_layer(bool isModal, float reached)
    {
        var inputs = _game.Spawn(new StudioInputs());
        _game.World.Spawn(new Layer { IsModal = isModal });
        Send(InputEvent.Press(Key.W), InputEvent.Press(Key.Space));
        Assert.Equal((new Vector2(0, reached), reached > 0), (inputs.move, inputs.jump));

        // With W released, the stick alone accounts for the movement, so keys and pad are checked
        // apart.
        Send(InputEvent.Release(Key.W), InputEvent.AxisMove(GamepadAxis.LeftX, 1));
        Assert.Equal(new Vector2(reached, 0), inputs.move);
    }

    [Fact]
    public void A_consumed_jump_does_not_return_while_the_key_is_held()
    {
        var inputs = _game.Spawn(new StudioInputs());
        Send(InputEvent.Press(Key.Space));
        Assert.True(inputs.jump);

        // The reader of a jump clears it by hand. Space stays down for the next ticks, so a jump
        // taken from the held key instead of its press would come back.
        inputs.jump = false;
        _game.Tick(3);

        Assert.False(inputs.jump);
    }

    [Fact]
    public void The_press_that_opened_a_scene_is_no_jump_in_it()
    {
        // The button goes down before StudioInputs exists and is still down at its first tick.
        Send(InputEvent.Press(Key.PadSouth));
        var inputs = _game.Spawn(new StudioInputs());
        _game.Tick();
        Assert.False(inputs.jump);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_touch_jumps_where_the_scene_allows_it(bool allowed)
    {
        var inputs = _game.Spawn(new StudioInputs { TouchJumps = allowed });
        // A left mouse press comes along with the touch, and where touch jumps are off, neither
        // may cause one.
        Send(InputEvent.Touch(InputEventKind.TouchDown, 7, new Vector2(5, 5)), InputEvent.Press(Key.MouseLeft));
        Assert.Equal(allowed, inputs.jump);
    }

    [Fact]
    public void A_resting_stick_does_not_drift_and_a_pushed_one_looks_with_y_inverted()
    {
        var inputs = _game.Spawn(new StudioInputs());
        // A push of 0.1 counts as rest, while a full push of 1 gives a look of 300 with its sign
        // turned.
        Send(InputEvent.AxisMove(GamepadAxis.LeftX, 0.1f), InputEvent.AxisMove(GamepadAxis.RightY, 1));
        Assert.Equal((Vector2.Zero, new Vector2(0, -300)), (inputs.move, inputs.look));
    }

    [Fact]
    public void The_studio_camera_pans_five_units_a_second_and_follows_a_pinch()
    {
        var camera = StudioCamera();
        Send(InputEvent.Press(Key.D));
        _game.Tick(59);
        // The release is read before the camera moves in that tick, so it adds nothing to the 60
        // ticks at 5 units a second.
        Send(InputEvent.Release(Key.D));
        Assert.Equal(5, camera.Position.X, 0.001);

        Send(InputEvent.Touch(InputEventKind.TouchDown, 1, new(100, 100)), InputEvent.Touch(InputEventKind.TouchDown, 2, new(200, 100)));
        Send(InputEvent.Touch(InputEventKind.TouchMove, 2, new(300, 100)));
        // The fingers rest during these ten ticks. The camera must have gone no further than the 2
        // * 5 / 60, about 0.167, that the pinch itself gave.
        _game.Tick(10);
        Assert.Equal(2 * 5 / 60f, camera.Position.Z, 0.001);
    }

    [Fact]
    public void The_studio_camera_turns_only_by_a_right_drag_and_never_tips_over()
    {
        var camera = StudioCamera();
        Send(InputEvent.MouseMove(default, new Vector2(300, 0)));
        Assert.Equal(Vector3.UnitZ, camera.Forward);

        Send(InputEvent.Press(Key.MouseRight), InputEvent.MouseMove(default, new Vector2(0, 5000)));
        // A drag this long would carry the view far past the vertical, so it must stop at straight
        // down.
        Assert.Equal(-1, camera.Forward.Y, 0.001);
    }

    [Theory]
    [InlineData(Key.E, GamepadAxis.RightX, -1)]
    [InlineData(Key.R, GamepadAxis.RightY, -1)]
    [InlineData(Key.F, GamepadAxis.RightY, 1)]
    public void Keys_turn_the_studio_camera_as_far_as_a_stick_does(Key key, GamepadAxis axis, float push)
    {
        var camera = StudioCamera();
        Send(InputEvent.Press(key));
        _game.Tick(59);
        Send(InputEvent.Release(key));
        var byKey = camera.Forward;

        // Both turns have to start from the same view for their ends to be compared.
        camera.Rotation = Quaternion.Identity;
        Send(InputEvent.AxisMove(axis, push));
        _game.Tick(59);
        Send(InputEvent.AxisMove(axis, 0));

        // This first product gives only the size of the turn, 30 degrees in 60 ticks, and the
        // second that key and stick end in the same direction. Neither tells up from down, so R
        // and F get checks of their own.
        Assert.Equal(MathF.Cos(MathF.PI / 6), Vector3.Dot(byKey, Vector3.UnitZ), 0.001);
        Assert.Equal(1, Vector3.Dot(byKey, camera.Forward), 0.0001);
        Assert.True(key != Key.R || byKey.Y < 0, "R looks down");
        Assert.True(key != Key.F || byKey.Y > 0, "F looks up");
    }

    [Fact]
    public void Keys_fly_the_studio_camera_along_its_view_and_the_wheel_only_once()
    {
        var camera = StudioCamera();
        Send(InputEvent.Press(Key.C));
        _game.Tick(59);
        Send(InputEvent.Release(Key.C), InputEvent.Wheel(new Vector2(0, 1)));
        _game.Tick(30);

        // One second of flight gives 5 units and one notch of the wheel 0.6. The 30 ticks after it
        // must not repeat the notch.
        Assert.Equal(5 + 0.12f * 5, camera.Position.Z, 0.001);
    }

    [Fact]
    public void Every_binding_of_the_set_can_be_read()
    {
        using var controls = new InputActionsHandler();
        controls.Enable();
        Send(InputEvent.Press(Key.Enter), InputEvent.Press(Key.PadLeft));
        Assert.Equal((true, -Vector2.UnitX), (controls.UI.Submit.IsPressed, controls.UI.Navigate.Value));
    }

    /// <summary>
    /// The tests count on a camera that starts at the origin and looks along +Z, since they compare
    /// its position and view with fixed values.
    /// </summary>
    private SceneObject StudioCamera()
    {
        var camera = _game.World.Spawn(new SceneObject());
        _game.Spawn(new StudioInputs { StudioCamera = camera });
        return camera;
    }

    /// <summary>
    /// Runs a single tick for all the events together; the sums of 1 + 59 ticks depend on it.
    /// </summary>
    private void Send(params InputEvent[] events)
    {
        Array.ForEach(events, _game.World.Input.Enqueue);
        _game.Tick();
    }
}
