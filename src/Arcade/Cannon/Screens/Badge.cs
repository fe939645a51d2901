/*
 * Centres an icon on a square in the given colour and lets the pointer through to what lies
 * beneath.
 */
using Engine.Interface;

namespace Arcade.Cannon.Screens;

/// <summary>An icon on a coloured square.</summary>
public static class Badge
{
    public static Element Of(string icon, Color color) => new Element { new Icon(icon, Space.Huge).At(Anchor.Center) }
        .Skinned(Skins.Selected.InColor(color)).Sized(Space.Control, Space.Control).With(badge => badge.IgnoresPointer = true);
}
