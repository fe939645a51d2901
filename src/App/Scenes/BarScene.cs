/*
 * Puts together the bar's scene from the room's objects, a guest given the room's spotlight, and a
 * padded header layer; the header and the escape key share one way out, which starts loading the
 * lounge.
 */
using Avatar.Nicknames;
using Engine.Interface;
using Lounge.Bar;
using Lounge.Widgets;
using Platform.Scenes;

namespace App.Scenes;

/// <summary>The bar, where the regulars dance.</summary>
internal static class BarScene
{
    public static SceneObject Build()
    {
        var room = new BarRoom();
        return new SceneObject("Bar")
        {
            new CannonNicknameDatabaser(),
            room.Owner,
            new GuestOfHonour(room.Spotlight),
            new Layer { PlaceHeader.Build("Bar", "bar", Leave) }.Padded(Space.Edge).OnEscape(Leave),
        };
    }

    private static void Leave() => World.Current.Scenes.LoadAsync(SceneNames.Lounge);
}
