/*
 * Builds rows that pair a coloured emblem with a growing paragraph; the overload for a destination
 * takes the icon and colour from that place, so its tips match it.
 */
using Engine.Interface;
using Lounge.Navigation;

namespace Lounge.Widgets;

/// <summary>The illustrated lines of an explanation.</summary>
public static class Tips
{
    public static Element Emblem(string icon, Color color) =>
        new Element { new Icon(icon, Space.Huge).At(Anchor.Center) }.Sized(Space.Control, Space.Control).Skinned(Skins.Tile.InColor(color));

    public static Row Row(Destination place, string text) => Row(place.Icon, place.Color, text);

    public static Row Row(string icon, Color color, string text) => new(Space.Large) { Emblem(icon, color), new Paragraph(text).Growing() };
}
