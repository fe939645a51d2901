/*
 * Drives the app from the lounge into the bar and checks that the floating figure's spin stops
 * under the pointer, follows a drag and resumes once the pointer has left.
 */
using Driver;
using Lounge.Props;
using Platform.Scenes;

namespace App.Tests.Bar;

public sealed class BarTests
{
    [Fact]
    public void The_guest_of_honour_floats_stops_under_the_pointer_and_turns_with_a_drag()
    {
        using var app = new TestApp();
        app.OpenLounge().Click("Bar").ArrivesIn(SceneNames.Bar).PointAt(Vector2.Zero).Wait(8);
        var floater = app.World.Scenes.Find<BoyFloater>()!;
        var handle = app.PlaceOf("Guest of honour")!.Value;
        Assert.InRange(floater.Owner.LocalPosition.Y, 2.7f, 2.9f);

        Assert.Equal(0, app.PointAt(handle).Wait(3).World.Scenes.Find<BoyFloater>()!.degreesPerSecond, 0.1);
        // Clearing the rotation gives the drag a known start: 80 units to the right must leave
        // about -40 degrees.
        floater.Owner.LocalRotation = Quaternion.Identity;
        app.Drag(handle, handle + new Vector2(80, 0));
        Assert.Equal(-40, floater.Owner.LocalEuler.Y, 5.0);

        app.PointAt(Vector2.Zero).Wait(3);
        Assert.Equal(45, floater.degreesPerSecond, 0.1);
        app.Click("Back to the lounge").Sees("Your collection");
    }
}
