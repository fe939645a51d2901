using Engine.Interface;

namespace Lounge.Launch;

/// <summary>The frame that the launcher and the login scene share: the game's name, and a card beside the island.</summary>
public static class EntranceLayout
{
    private const float CardWidth = 700;

    public static Layer Around(params IEnumerable<Element> cards) =>
        new Layer
        {
            new Column(Space.None)
            {
                new Label("Zephlin", TextStyle.Display),
                new Label("Members Lounge", TextStyle.Title),
            }.At(landscape: Anchor.TopLeft, portrait: Anchor.Top).Adapting((name, portrait) => name.Aligned(portrait ? Align.Center : Align.Start)),
            cards.Select(card => card
                .At(landscape: Anchor.BottomLeft, portrait: Anchor.BottomEdge)
                .Adapting((shown, portrait) => shown.Width = portrait ? null : CardWidth)),
        }.Padded(Space.Edge + Space.Medium);

    /// <summary>One of the things that a card has to say.</summary>
    public static Element Point(string icon, string text) =>
        new Row(Space.Large)
        {
            new Element { new Icon(icon) { Color = Theme.Violet } }.Skinned(Skins.Well).Padded(Space.Medium),
            new Paragraph(text).Growing(),
        };
}
