using Engine.Interface;

namespace Lounge.Studio.Sets;

/// <summary>What is laid over the picture, and stays in it when a photograph is taken.</summary>
internal static class PhotoFrame
{
    private const float Border = 20;

    /// <summary>Clear of the buttons along the bottom, in either shape of window.</summary>
    private static readonly Insets AboveButtons = new(Space.Control, 0, Space.Control, 128);

    public static Layer Regular() => Build("studio", "Zephlin Members Lounge", Color.White);

    public static Layer Halloween() => Build("sparkle", "Happy Halloween from the lounge", Color.Hex(0xFF9A3D));

    public static Layer Greeting(Label caption) => Captured(
        new Pill { new Icon("color/star"), caption }.Skinned(Skins.LightPill)
            .Adapting((pill, portrait) => pill.At(Anchor.Bottom, AboveButtons with { Bottom = portrait ? 320 : 128 })));

    private static Layer Build(string icon, string text, Color color) => Captured(
        new Painted((painter, box) =>
        {
            box.Inflate(Border, Border);
            painter.Outline(box, color, radius: 4 * Border, width: 2 * Border);
        }),
        new Pill { new Icon(icon), new Label(text, TextStyle.Button) }.Skinned(Skins.LightPill with { Fill = color })
            .Adapting((pill, portrait) => pill.At(Anchor.BottomRight, AboveButtons with { Bottom = portrait ? 224 : 128 })));

    private static Layer Captured(params IEnumerable<Element> parts) =>
        new Layer(order: -1) { parts }.With(layer => layer.ShowsInCaptures = layer.IgnoresPointer = true).Hidden();
}
