/*
 * Lays out the whole screen once, in the constructor, and holds no logic of its own. Presses go
 * straight to the gift manager, which opens the gift, closes the screen or leads on to the draw.
 * The invitation, the result panel and the reward label are handed out as fields, so that code
 * outside can switch between them and fill them in.
 */
using Arcade.Cannon.Prizes;
using Engine.Interface;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Gifts;

/// <summary>What lies over the gift: the invitation to open it, and then what was in it.</summary>
internal sealed class GiftView : Layer
{
    public readonly Element GiftButton;
    public readonly Element ResultPanel;
    public readonly Label RewardCoin;
    public readonly Button ReturnButton;
    public readonly Button BuyBoyButton;

    public GiftView(CannonGiftManager gifts, CoinCounter coins)
    {
        (IsModal, Padding) = (true, Space.Edge);
        Add(
        [
            new Element
            {
                // The surface and the button share one handler, so pressing either opens the gift.
                new PointerSurface().With(surface => surface.Clicked += _ => gifts.ClickedGift()),
                Buttons.Primary(Text("LABEL_GIFT_OPEN"), gifts.ClickedGift, "gift").At(Anchor.Bottom),
            }.Into(out GiftButton),
            new Pill { new Icon("gift"), new Label(Text("LABEL_GIFT_TITLE"), TextStyle.Heading) }.At(Anchor.TopLeft),
            coins.View.At(Anchor.TopRight),
            new Card
            {
                new Row { new Icon("color/coin", Space.Control), new Label("", TextStyle.Title).Into(out RewardCoin) }
                    .Justified(Align.Center).Growing(),
                Buttons.Quiet(Text("LABEL_BACK"), gifts.Close, "back").Into(out ReturnButton),
                Buttons.Primary(Text("LABEL_DRAW_TITLE"), gifts.GoToDraw, "dice").Into(out BuyBoyButton),
            }.Flowing(Flow.Row).AtLeast(Space.Dialog).At(Anchor.Bottom).Into<Element>(out ResultPanel),
        ]);
    }
}
