/*
 * Lays out the back button, the coin counter and a card whose right-hand part changes with the
 * state of the draw. All the alternatives are built once, and Present then shows the one that
 * fits. The view does not watch the purse or the machine, so Present has to be called again when
 * either changes. Presses go straight to the controller, which runs the draw.
 */
using Arcade.Cannon.Prizes;
using Arcade.Cannon.Scoring;
using Engine.Interface;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Draw;

/// <summary>What lies over the capsule machine: the coins, and the button that turns it or the reason why none does.</summary>
internal sealed class DrawView : Layer
{
    private readonly Button _back;
    private readonly Element _drawButton;
    private readonly Element _noDrawButton;
    private readonly Element _spinMessage;
    private readonly Label _missing;

    public DrawView(GaraponController draw, CoinCounter coins)
    {
        (Padding, Escape) = (Space.Edge, draw.StopDrawing);
        Add(
        [
            Buttons.Pill(Text("LABEL_BACK"), draw.StopDrawing, "back").At(Anchor.TopLeft).Into(out _back),
            coins.View.At(Anchor.TopRight),
            new Card
            {
                new Column(Space.None) { new Heading(Text("LABEL_DRAW_TITLE")), new Caption(Text("LABEL_DRAW_TEXT")) }.Growing(),
                Buttons.Primary(Text("LABEL_DRAW_GO", "%%COIN%%", PrizeDraw.Price), draw.StartRotating, "color/coin")
                    .Into<Element>(out _drawButton),
                new Pill { new Icon("lock"), new Label("", TextStyle.Tag).Into(out _missing) }
                    .Skinned(Skins.Chip).Into<Element>(out _noDrawButton),
                new Row { new Spinner(), new Label(Text("LABEL_DRAW_SPINNING"), TextStyle.Button) }.Into<Element>(out _spinMessage),
            }.Flowing(Flow.Row).Padded(new Insets(Space.Huge, Space.Large)).At(Anchor.BottomEdge).AtMost(Space.Dialog + Space.Tile),
        ]);
    }

    /// <summary>
    /// Exactly one of the three is shown: the spinner during a draw, otherwise the draw button or
    /// the lock chip, depending on whether the price can be paid.
    /// </summary>
    public void Present(bool isDrawing)
    {
        _back.IsEnabled = !isDrawing;
        _spinMessage.IsShown = isDrawing;
        _drawButton.IsShown = !isDrawing && PrizeDraw.IsAffordable;
        _noDrawButton.IsShown = !isDrawing && !PrizeDraw.IsAffordable;
        // Worked out on each call, though it is only seen while the lock chip is shown.
        _missing.Text = Text("LABEL_DRAW_MISSING", "%%COIN%%", PrizeDraw.Price - CoinPurse.OwnedCoins);
    }
}
