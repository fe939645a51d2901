/*
 * Builds a row with an exhibit's thumbnail, name, medium and date, and an icon that tells a video
 * from a picture; a click shows the exhibit in the given panel. The thumbnail is loaded while the
 * row is built, and for a video it is the still.
 */
using Engine.Interface;

namespace Lounge.Museum;

/// <summary>An exhibit's row in the museum's guide.</summary>
public static class MuseumExhibitListing
{
    public static Button Build(MuseumExhibitData exhibit, MuseumDetailPanel detail) =>
        new Button(exhibit.ExName, () => detail.ShowData(exhibit))
        {
            new Image(exhibit.LoadImage()).Sized(Space.Thumbnail, Space.Thumbnail),
            new Column(Space.None)
            {
                new Label(exhibit.ExName, TextStyle.Button),
                new Label(exhibit.ExMedium, TextStyle.Caption),
                new Label(exhibit.ExDate, TextStyle.Caption),
            }.Growing(),
            new Icon(exhibit.ExType == ExhibitType.Animation ? "video" : "image"),
        }.Flowing(Flow.Row).Spaced(Space.Medium).Padded(new Insets(Space.Small, Space.Small, Space.Large, Space.Small)).Skinned(Skins.Tile);
}
