/*
 * Composes overlay layers from a pill and, for the two studio frames, a painted border. Each
 * public method passes its parts through Captured, which gives them the same capture and pointer
 * settings and leaves the layer hidden until a caller shows it. Positions are worked out again for
 * portrait and landscape.
 */
using Engine.Interface;

namespace Lounge.Studio.Sets;

/// <summary>What is laid over the picture, and stays in it when a photograph is taken.</summary>
internal static class PhotoFrame
{
    private const float Border = 20;

    /// <summary>In portrait the photo buttons take this much from the bottom.</summary>
    private const float ButtonsHeight = 296;

    /// <summary>
    /// Added to the height of the buttons in portrait: 296 + 112 = 408 from the bottom, which is
    /// 112 above the pill of a studio frame.
    /// </summary>
    private const float GreetingLift = 112;

    public static Layer Regular() => Build("studio", "Zephlin Members Lounge", Color.White);

    public static Layer Halloween() => Build("sparkle", "Happy Halloween!", Color.Hex(0xFF9A3D));

    public static Layer Greeting(Label caption) => Captured(
        new Pill { new Icon("color/star"), caption }.Skinned(Skins.LightPill)
            .Adapting((pill, portrait) => pill.At(Anchor.Bottom, Lifted(portrait ? ButtonsHeight + GreetingLift : GreetingLift))));

    private static Layer Build(string icon, string text, Color color) => Captured(
        new Painted((painter, box) =>
        {
            // Radius and width are multiples of Border, so the outline keeps its proportions when
            // Border changes: 20 gives a width of 40 and a radius of 80.
            box.Inflate(Border, Border);
            painter.Outline(box, color, radius: 4 * Border, width: 2 * Border);
        }),
        new Pill { new Icon(icon), new Label(text, TextStyle.Button) }.Skinned(Skins.LightPill with { Fill = color })
            .Adapting((pill, portrait) => pill.At(portrait ? Anchor.Bottom : Anchor.BottomLeft, Lifted(portrait ? ButtonsHeight : Space.Edge))));

    private static Insets Lifted(float height) => new(Space.Edge, 0, Space.Edge, height);

    /// <summary>
    /// Ignoring the pointer lets clicks reach what lies beneath the overlay.
    /// </summary>
    private static Layer Captured(params IEnumerable<Element> parts) =>
        new Layer(order: -1) { parts }.With(layer => layer.ShowsInCaptures = layer.IgnoresPointer = true).Hidden();
}
