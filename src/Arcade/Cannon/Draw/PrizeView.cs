/*
 * Lays out the result once and refills it for each prize through Present, while the buttons and
 * the escape action lead back to the controller. The experience bar is part of this layout, but
 * its character and value are set from outside, and only for repeats.
 */
using Arcade.Cannon.Progression;
using Arcade.Cannon.Screens;
using Arcade.Cannon.Showcase;
using Engine.Interface;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Draw;

/// <summary>The result of a draw, beside the character that it has brought.</summary>
internal sealed class PrizeView : Layer
{
    private readonly Label _nameResult = new Title().Centered();
    private readonly Label _drawResult = new Paragraph("", TextStyle.Strong).Centered();
    private readonly Label _collection = new Caption().Centered();
    private readonly Button _tryAgainButton;
    private readonly Button _playButton;

    public PrizeView(GaraponController draw)
    {
        (Padding, Escape) = (Space.Edge, draw.StopDrawing);
        _tryAgainButton = Buttons.Quiet(Text("LABEL_DRAW_AGAIN"), draw.TryAgain, "replay");
        _playButton = Buttons.Primary(Text("LABEL_ROSTER_PLAY"), draw.GoAndPlay, "check");
        Add(
        [
            Buttons.Pill(Text("LABEL_BACK"), draw.StopDrawing, "back").At(Anchor.TopLeft),
            Readout.Coins().At(Anchor.TopRight),
            new Card { new Column(Space.None) { _nameResult, _collection }, _drawResult, Experience, _tryAgainButton, _playButton }
                .Spaced(Space.Large).Padded(Space.Huge).BesideShowcase(),
        ]);
    }

    public ExperienceBar Experience { get; } = new();

    /// <summary>
    /// Affordability is read after the price has been taken: with 150 coins before a draw at 100,
    /// 50 are left and the button for another draw is hidden.
    /// </summary>
    public void Present(Prize prize)
    {
        _nameResult.Text = prize.Boy is null ? "" : $"{prize.Boy.Name}!";
        _collection.Text = Text("LABEL_DRAW_CAPSULE", "%NAME%", prize.Capsule.BoyType);
        // The case without a character must come first, because such a prize has IsRepeat false
        // and would otherwise be congratulated.
        _drawResult.Text = prize switch
        {
            { Boy: null } => "",
            { IsRepeat: true } => "AW! BETTER LUCK NEXT TIME! BUT HERE'S SOME EXPERIENCE!",
            _ => "CONGRATULATIONS!",
        };
        (Experience.IsShown, _tryAgainButton.IsShown, _playButton.IsShown) = (prize.IsRepeat, PrizeDraw.IsAffordable, prize.Boy is not null);
    }
}
