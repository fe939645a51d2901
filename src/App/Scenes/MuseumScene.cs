/*
 * Builds the museum around one walker and one list of exhibits, which the hall and the guide
 * share. The walker is made before the hall, which takes its character's object.
 */
using Lounge.Museum;
using Lounge.Walking;

namespace App.Scenes;

/// <summary>The museum: a hall of exhibits to walk through, and its guide.</summary>
internal static class MuseumScene
{
    public static SceneObject Build()
    {
        var exhibits = MuseumExhibitData.LoadAll(World.Current.Content);
        var player = new Walker(MuseumHall.Light);
        var hall = new MuseumHall(exhibits, player.Character.Owner);
        var museum = new MuseumManager(player);
        var guide = new MuseumPanelUI(exhibits, museum.ReturnToLounge);
        // The entrance is known only once the hall exists, so the player is placed after both are
        // made.
        player.Position = hall.Entrance;
        player.Character.Owner.Add(new PlayerInteractControl(player.Inputs));

        return new SceneObject("Museum")
        {
            museum,
            hall,
            player,
            new WalkControls(player, openMenu: () => guide.Toggle(true)),
            MuseumView.Build(museum, guide),
            museum.Detailer.Owner,
            guide.Owner,
        };
    }
}
