using Engine.Interface;

namespace Lounge.Widgets;

/// <summary>The top edge of a place outside the lounge: the way back, the place's name, and its tools.</summary>
public static class PlaceHeader
{
    public static Row Build(string name, string icon, Action leave, params IEnumerable<Element> tools) =>
        new Row
        {
            Buttons.Pill("Back to the lounge", leave, "back"),
            new Spacer(),
            new Pill { new Icon(icon), new Label(name, TextStyle.Button) }.Skinned(Skins.LightPill).AtLeast(height: Space.Control),
            tools,
        }.At(Anchor.TopEdge);
}
