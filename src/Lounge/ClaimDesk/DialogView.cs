/*
 * Lays out the interface over the reception and wires its buttons to DialogUI, which does the
 * showing and hiding through the properties. The constructor builds the small pieces first,
 * because the dialogue panel contains them.
 */
using Engine.Interface;
using Lounge.Navigation;

namespace Lounge.ClaimDesk;

/// <summary>What lies over the reception: the bars, the clerk's words, the two answers, and the bell once all is said.</summary>
internal sealed class DialogView : Layer
{
    private const float SpeechWidth = 1200;
    private const float SpeechHeight = 184;

    private static readonly TextStyle Speech = TextStyle.Body with { Size = 34 };
    private static readonly Skin NamePlate = Skins.LightPill with { Fill = Theme.Gold, AccentsIcons = false };

    public DialogView(DialogUI dialog, string speaker)
    {
        AdvanceSign = new Row(Space.None) { new Label("Continue", TextStyle.Tag).Colored(Theme.Violet), new Icon("chevron-right") };
        // Hidden until the script's ShowClaimOptions cue, and hidden again whenever a new line
        // starts.
        Options = new Row
        {
            Buttons.Quiet("Not now", dialog.RejectClaim),
            Buttons.Primary("Yes, please", dialog.AcceptClaim, "gift"),
        }.Hidden();
        // A fixed width of 1200 in landscape; in portrait the width is left free and the panel
        // sits along the bottom edge.
        DialogPanel = new Column
        {
            Options.At(Anchor.Right),
            new Button("Continue", dialog.Advance)
            {
                DialogLine.At(Anchor.TopEdge, new Insets(Space.Huge, Space.Huge, Space.Huge, Space.Huge + Space.Small)),
                AdvanceSign.At(Anchor.BottomRight, new Insets(Space.Large, Space.Medium)),
                new Pill { new Icon("bell"), new Label(speaker, TextStyle.Button) }.Skinned(NamePlate)
                    .Floating(Anchor.TopLeft, new Insets(Space.Huge, -32)),
            }.Skinned(Skins.Card).AtLeast(height: SpeechHeight),
        }.Adapting((panel, portrait) => panel.Sized(portrait ? null : SpeechWidth)).At(landscape: Anchor.Bottom, portrait: Anchor.BottomEdge);
        // Takes the dialogue panel's place when the talk ends, and ringing the bell swaps them
        // back.
        Parting = new Row
        {
            Buttons.Quiet("Back to the lounge", () => PermaNavigationUI.Instance?.TogglePanel(Destination.Home.Key), "back"),
            Buttons.Primary("Ring the bell", dialog.SetScenario, "bell"),
        }.At(Anchor.Bottom).Hidden();

        // Lets a press beside the panel advance the talk too. Once the talk has ended it has no
        // effect, because Advance then has nothing to call.
        var anywhere = new PointerSurface();
        anywhere.Clicked += _ => dialog.Advance();
        Add([anywhere, Bars, new Element { DialogPanel, Parting }.Padded(Space.Edge)]);
    }

    public Letterbox Bars { get; } = new();
    public Paragraph DialogLine { get; } = new("", Speech);
    public Element DialogPanel { get; }
    public Element AdvanceSign { get; }
    public Element Options { get; }
    public Element Parting { get; }
}
