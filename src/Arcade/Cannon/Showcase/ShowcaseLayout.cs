using Engine.Interface;

namespace Arcade.Cannon.Showcase;

/// <summary>Places a panel so that it shares the window with the showcased character.</summary>
public static class ShowcaseLayout
{
    /// <summary>On the right in landscape, and along the foot in portrait.</summary>
    public static T BesideShowcase<T>(this T panel) where T : Element => panel
        .At(Anchor.Right, Anchor.BottomEdge)
        .Adapting((element, portrait) =>
        {
            element.Width = portrait ? null : Space.Panel + Space.Thumbnail;
            element.Margin = new Insets(0, 0, portrait ? 0 : Space.Thumbnail, 0);
        });
}
