/*
 * Takes over the screen after a best score until the player continues. Created puts the active
 * character on the showcase, starts its celebration and builds the panel beside it. Sharing swaps
 * the buttons for the logo while the picture is taken, and closing clears up and hands control
 * back through the closed callback.
 */
using Arcade.Cannon.Saving;
using Arcade.Cannon.Scoring;
using Arcade.Cannon.Showcase;
using Engine.Audio;
using Engine.Interface;
using Platform.Sharing;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Screens;

/// <summary>Celebrates a new best score with the character on its podium, and shares a picture of that.</summary>
internal sealed class HighScorePanel(RunResult result, Action closed) : Behaviour
{
    private const float ShareDelay = 0.1f;

    private Layer _panel = null!;
    private Element _buttons = null!;
    private Element _logo = null!;

    protected override void Created()
    {
        CannonBoyShowcase.Instance.ToggleBoyID(ActiveCharacter.Id);
        CannonBoyShowcase.Instance.Frame(new Vector2(-0.38f, 0), new Vector2(0, 0.2f));
        CannonBoyShowcase.Instance.Celebrate();
        Sounds.Play("high-score");
        _panel = Owner.Add(new Layer
        {
            new Card
            {
                new Icon("color/star", Space.Thumbnail).At(Anchor.Center),
                new Title(Text("LABEL_HIGH_SCORE")).Centered(),
                new Label($"{result.Score}", TextStyle.Display).Centered(),
                new Label($"{result.Distance}m", TextStyle.Heading).Centered().Colored(Theme.SoftInk),
                new Grid(columns: 2)
                {
                    Buttons.Quiet(Text("LABEL_SHARE"), () => StartRoutine(StartHighScoreShare()), "share"),
                    Buttons.Primary(Text("LABEL_CONTINUE"), Close),
                }.Into<Element>(out _buttons),
                Logo.Create(2 * Space.Tile).At(Anchor.Center).Hidden().Into<Element>(out _logo),
            }.Padded(Space.Huge).BesideShowcase(),
        }.Padded(Space.Edge).OnEscape(Close));
    }

    /// <summary>
    /// Runs as a routine because the swap has to be drawn before the screen is captured: it waits
    /// 0.1 seconds and then for the end of a frame. Otherwise the picture could still show the
    /// buttons.
    /// </summary>
    private Routine StartHighScoreShare()
    {
        (_buttons.IsShown, _logo.IsShown) = (false, true);
        yield return Wait.Seconds(ShareDelay);
        yield return Wait.EndOfFrame;
        var text = $"#Zephlin #Quorbel! Check out my new high score! {result.Distance}m!";
        // The buttons return only when the share sheet reports that it has closed, so the panel
        // can't be left by them in the meantime.
        ShareSheet.Share(new ShareRequest(World.Window.CaptureScreen(), "HighScore.png", text) { Closed = _ => EndHighScore() });
    }

    private void EndHighScore() => (_buttons.IsShown, _logo.IsShown) = (true, false);

    /// <summary>
    /// Reached from the button and from Escape. The callback comes last, when the panel and this
    /// behaviour are gone, so that whatever it opens doesn't meet them.
    /// </summary>
    private void Close()
    {
        CannonBoyShowcase.Instance.ToggleBoyID("");
        _panel.Destroy();
        Owner.Remove(this);
        closed();
    }
}
