/*
 * Ties one text field to a caption that lies over the picture. Each edit goes through UpdateText,
 * which stores the message, copies it to the caption and decides whether the caption and the send
 * button are available. SubmitMessage then closes the panel and asks for the picture. The
 * backdrops and the caption share the parent NYBg, which starts hidden, so a caller has to show
 * that parent before either can be seen.
 */
using Engine.Interface;
using Lounge.Analytics;
using Lounge.Sharing;

namespace Lounge.Studio.Sets;

/// <summary>The New Year's two backdrops, and the panel in which the player writes a greeting to send with a picture.</summary>
public sealed class HNYEvent
{
    private const int MessageLength = 60;

    private readonly SceneObject _bgOne, _bgTwo;
    private readonly Button _submitButton;
    private readonly Layer _greeting;
    private readonly Label _caption = new("", TextStyle.MainAction);
    private readonly TextField _field = new("Your wish for the new year", maxLength: MessageLength);

    internal HNYEvent(SceneObject bgOne, SceneObject bgTwo)
    {
        (_bgOne, _bgTwo) = (bgOne, bgTwo);
        _greeting = PhotoFrame.Greeting(_caption);
        NYBg = new SceneObject("New Year backdrop") { bgOne, bgTwo, _greeting };
        NYBg.Hide();
        bgTwo.Hide();

        _field.Changed += UpdateText;
        _submitButton = Buttons.Primary("Send with a photo", SubmitMessage, "camera");
        NYTwitter = new Dialog("Happy New Year!", TogglePanel)
        {
            new Paragraph("Write a greeting under your picture. Sending it enters you into the event."),
            _field,
            _submitButton,
        }.Hidden();
        // Runs with the initial empty message, so the button starts disabled and the caption
        // hidden. It has to follow the creation of the button, which UpdateText uses.
        UpdateText(nyMessage);
    }

    public SceneObject NYBg { get; }
    public Dialog NYTwitter { get; }
    public string nyMessage { get; private set; } = "";

    public void UpdateText(string message)
    {
        _caption.Text = nyMessage = message;
        _submitButton.IsEnabled = _greeting.IsShown = message != "";
    }

    /// <summary>
    /// Where no analytics handler or screenshot taker exists, that call is skipped and the panel
    /// still closes.
    /// </summary>
    public void SubmitMessage()
    {
        NYTwitter.Hide();
        QORVAnalyticsEventHandler.Instance?.RecordFeatureHNYEvent();
        ScreenshotTaker.Instance?.TweetNYEvent();
    }

    /// <summary>
    /// Flips each backdrop by itself, so they alternate only if they start in opposite states. The
    /// constructor hides the second for this.
    /// </summary>
    public void ToggleBG() => (_bgOne.IsShown, _bgTwo.IsShown) = (!_bgOne.IsShown, !_bgTwo.IsShown);

    /// <summary>The panel opens with the caret in its field, so that the player can write at once.</summary>
    public void TogglePanel()
    {
        NYTwitter.IsShown = !NYTwitter.IsShown;
        if (NYTwitter.IsShown)
            _field.Focus();
    }
}
