/*
 * Walks the figure through the park and the museum by keys, screen stick and mouse, and checks
 * where it gets to, how fast, and what the camera does. InPark and InMuseum from Feet open the
 * lounge and enter a place, so they come before any use of Place, Figure or Eye. Place is read
 * afresh at each use, which lets a test compare positions before and after a step.
 */
using Avatar.Rig;
using Driver;
using Engine.Input;
using Lounge.Showcase;
using Lounge.Walking;

namespace App.Tests.Walking;

public sealed class WalkingTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Steps_are_walked_up_but_a_ledge_takes_a_jump()
    {
        _app.InPark().Press(Key.W, 6);
        Assert.Equal(3, _app.Place.Y, 0.1);
        // Six seconds would carry the figure further, so the range shows that the ledge stopped it
        // until the jump.
        Assert.InRange(_app.Place.Z, 20, 22);

        Assert.Equal(5, _app.JumpForward().Place.Y, 0.1);
    }

    [Fact]
    public void The_ramp_leads_onto_the_terrace()
    {
        // Starts at the foot of the ramp and walks sideways, towards greater X; passing -11 means
        // at least 16 units covered.
        _app.InPark().StandAt(-27, 19).Press(Key.D, 3.3f);

        Assert.Equal(3, _app.Place.Y, 0.1);
        Assert.True(_app.Place.X > -11);
    }

    [Fact]
    public void The_stick_on_the_screen_walks_and_the_sprint_button_doubles_the_pace()
    {
        var stick = _app.InPark().PlaceOf("Walk")!.Value;

        Assert.Equal(Gait.WalkSpeed, PaceOfAPull(), 0.1);
        _app.Click("Sprint");
        Assert.Equal(Gait.SprintSpeed, PaceOfAPull(), 0.1);

        float PaceOfAPull()
        {
            // Pulling the stick down walks backwards, so Z falls and the pace is the earlier Z
            // minus the later one. The measuring starts 0.4 seconds after the press, when the
            // figure is already under way.
            _app.PointAt(stick + new Vector2(0, 75)).Send(InputEvent.Press(Key.MouseLeft)).Wait(0.4f);
            var (from, shown) = (_app.Place.Z, _app.Figure.ZephlinBody.Animator.GetFloat(FigureAnimation.Speed));
            var pace = (from - _app.Wait(0.5f).Place.Z) / 0.5f;
            _app.Send(InputEvent.Release(Key.MouseLeft));
            // The animation must be told the speed that is really walked, or the feet would slide.
            Assert.Equal(pace, shown, 0.1);
            return pace;
        }
    }

    [Fact]
    public void A_click_gives_the_mouse_to_the_camera_until_escape()
    {
        var (middle, flick) = (new Vector2(640, 300), new Vector2(200, 0));
        var ahead = _app.InPark().Eye.Forward;
        // Before the click the same flick must leave the view as it was.
        Assert.Equal(ahead.X, _app.Send(InputEvent.MouseMove(middle, flick)).Tick().Eye.Forward.X, 0.001);

        _app.ClickAt(middle).Send(InputEvent.MouseMove(middle, flick)).Tick();
        Assert.True(_app.Window.IsPointerLocked);
        Assert.True(_app.Eye.Forward.X > 0.5f);

        _app.Press(Key.Escape).Tick();
        Assert.False(_app.Window.IsPointerLocked);
    }

    [Fact]
    public void Each_visit_starts_afresh_with_a_copy_of_the_showcased_avatar()
    {
        // Walking for a second leaves the start, so that a Z of 0 on the second visit proves a
        // fresh beginning.
        var first = _app.InPark().Press(Key.W, 1).Figure.ZephlinBody;

        _app.Click("Collection").Click("Play");

        Assert.True(first.IsDestroyed);
        Assert.Equal(0, _app.Place.Z, 0.01);
        Assert.NotSame(VisualizerSpawner.SpawnedBody, _app.Figure.ZephlinBody);
        // The copy has a body of its own but shares the description of the showcased avatar.
        Assert.Same(VisualizerSpawner.SpawnedBody!.MetaData, _app.Figure.ZephlinBody.MetaData);
    }

    [Theory]
    [InlineData(false, 32, -22, 42)]
    [InlineData(true, 22, -19, 25)]
    public void No_running_and_jumping_leaves_the_place(bool isMuseum, float halfWidth, float back, float front)
    {
        var place = new Bounds(new Vector3(-halfWidth, -0.1f, back), new Vector3(halfWidth, 14, front));
        // A fixed seed repeats the same run, so a failure can be reproduced.
        var random = new RandomSource(7);
        (isMuseum ? _app.InMuseum() : _app.InPark()).Send(InputEvent.Press(Key.W), InputEvent.Press(Key.LeftShift));
        _app.Stepped += () =>
        {
            // Clamp gives back the same point only if it lies inside the bounds; otherwise the
            // message shows both the place and the nearest allowed one.
            Assert.Equal(_app.Place, Vector3.Clamp(_app.Place, place.Min, place.Max));
            var eye = _app.Eye.LocalPosition;
            // The eye is held to the bounds in the museum alone; in the park it may go beyond
            // them.
            Assert.True(!isMuseum || eye == Vector3.Clamp(eye, place.Min, place.Max), $"The camera is in a wall, at {eye}.");
        };

        for (var leg = 0; leg < 30; leg++)
        {
            // W and Shift stay down throughout, so each turn of the camera sends the running
            // figure another way: 30 turns with 6 jumps each.
            _app.World.Scenes.Find<FollowCamera>()!.Drag(new Vector2(random.Range(-800f, 800f), random.Range(-200f, 200f)));
            for (var hop = 0; hop < 6; hop++)
                _app.Press(Key.Space).Wait(random.Range(0.3f, 0.9f));
        }
    }
}
