/*
 * Holds look keys and the right stick for half a second and measures how far the figure turned or
 * the lobby camera moved. Visit opens a place and returns the node that turns there, and Push does
 * for the stick what a timed key press does for the keys. The turning tests first set the node's
 * rotation to zero, so the final angle is the turn itself. Panning is measured as the distance
 * from a starting point, within the tolerance of Near.
 */
using Driver;
using Engine.Input;
using Engine.Timing;
using Lounge.Lobby;
using Lounge.Props;
using Platform.Scenes;

namespace App.Tests.Looking;

/// <summary>The look keys and the right stick reach every place that a drag turns or pans, as they turn the view elsewhere.</summary>
public sealed class LookKeysTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// 60 degrees in half a second is a rate of 120 a second, with Q turning to the negative side
    /// and E to the positive.
    /// </summary>
    [Theory]
    [InlineData("Collection", Key.Q, -60)]
    [InlineData("Collection", Key.E, 60)]
    [InlineData("Bar", Key.Q, -60)]
    [InlineData("Bar", Key.E, 60)]
    [InlineData("Lab", Key.Q, -60)]
    [InlineData("Lab", Key.E, 60)]
    public void A_look_key_turns_the_figure_on_show_in_place_of_its_own_spin(string place, Key key, float degrees)
    {
        var figure = Visit(place);
        figure.LocalRotation = Quaternion.Identity;

        _app.Press(key, 0.5f);

        Assert.Equal(degrees, figure.LocalEuler.Y, 1.5);
    }

    [Fact]
    public void A_look_key_typed_into_the_lab_search_turns_nothing()
    {
        var turntable = Visit("Lab");
        turntable.LocalRotation = Quaternion.Identity;

        // The click puts the focus in the search field, so Q has to arrive there as a letter.
        _app.Click("Search").Press(Key.Q, 0.5f);

        Assert.Equal(0, turntable.LocalEuler.Y, 0.01);
    }

    [Fact]
    public void The_right_stick_turns_the_collection_as_q_does()
    {
        var turntable = Visit("Collection");
        turntable.LocalRotation = Quaternion.Identity;

        Push(GamepadAxis.RightX, 1);

        Assert.Equal(-60, turntable.LocalEuler.Y, 1.5);
    }

    [Fact]
    public void The_look_keys_and_the_right_stick_pan_the_lobby_once_its_explanation_is_put_away()
    {
        _app.OpenLounge().Click("Lobby").Sees("The roof garden");
        var camera = _app.World.Scenes.Find<VisualizeLobbyCamera>()!;
        var start = camera.PanTarget;
        // With the explanation still open, the same two presses that later move the camera by 11
        // on both axes must not move it.
        Assert.Equal(start, _app.Press(Key.Q, 0.5f).Press(Key.F, 0.5f).World.Scenes.Find<VisualizeLobbyCamera>()!.PanTarget);

        Assert.True(_app.Click("Got it").Shows("Drag or Q E R F to look round"));
        _app.Press(Key.Q, 0.5f).Press(Key.F, 0.5f);
        Assert.Equal(new Vector3(11, 0, 11), camera.PanTarget - start, Near);

        _app.Press(Key.E, 0.5f);
        Push(GamepadAxis.RightY, -1);
        // E takes back what Q did, and the stick at -1 what F did, so keys and stick must pan at
        // the same speed to end at the start.
        Assert.Equal(Vector3.Zero, camera.PanTarget - start, Near);

        // A window too narrow for the keys' hint keeps only the drag's.
        Assert.Equal((false, true), (_app.Resize(540, 960).Shows("Q E R F"), _app.Shows("Drag to look round")));
    }

    /// <summary>
    /// Vectors less than 0.5 apart count as equal: a distance of 0.3 passes, 0.6 does not. The hash
    /// is the same for all, since near vectors could not be given matching ones otherwise.
    /// </summary>
    private static readonly IEqualityComparer<Vector3> Near =
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < 0.5f, _ => 0);

    /// <summary>Holds the stick as long as a key is held by a press of half a second.</summary>
    private void Push(GamepadAxis axis, float value) =>
        _app.Send(InputEvent.AxisMove(axis, value)).Wait(0.5f - GameTime.TickSeconds).Send(InputEvent.AxisMove(axis, 0));

    /// <summary>
    /// The bar is a scene of its own, where the floating figure's owner is what turns. Any name but
    /// "Bar" and "Lab" stays in the collection, which the lounge opens with.
    /// </summary>
    private SceneObject Visit(string place)
    {
        _app.OpenLounge();
        if (place == "Bar")
            return _app.Click("Bar").ArrivesIn(SceneNames.Bar).Tick().World.Scenes.Find<BoyFloater>()!.Owner;
        if (place == "Lab")
            _app.OpenLab();
        return _app.World.Scenes.Root.Tree().First(node => node.Name == "Turntable");
    }
}
