/*
 * Lays out the score board's card and its companion, and switches between the card's states. Open
 * chooses between the buttons for entering a name and those for ending, ShowSending locks both
 * rows while a score is on its way, and Tell shows or hides the notes. What the buttons do is
 * attached from outside; only the Escape key is decided here, and it acts by clicking or focusing
 * those same buttons.
 */
using Engine.Interface;

namespace Arcade.Room.Board;

/// <summary>The board's card, over the dimmed screen and beside whatever is shown with it.</summary>
public sealed class BoardView : Layer
{
    private readonly Element _companion;
    private readonly Row _notes;

    public BoardView(Element companion) : base(DialogOrder - 1)
    {
        _companion = companion;
        // Kept in a field so that Tell can hide the notice and its buttons as one row.
        _notes = new Row { Notice.Growing(), Retry, Resend }.Aligned(Align.Center);
        (IsModal, Dims, IsShown, Padding, Gap, Justify) = (true, true, false, Space.Edge, Space.Large, Align.Center);
        this.Flowing(Flow.Row, Flow.Column).Adapting((board, portrait) => board.Aligned(portrait ? Align.Stretch : Align.Center));
        // In landscape the companion takes up the spare width beside the card; in portrait it
        // keeps its own size.
        Add(companion.Adapting((element, portrait) => element.Growing(portrait ? 0 : 1)));
        Add(new Card
        {
            new Row { new Icon("trophy"), GameTitle.Growing(), ScoreSubmission },
            _notes,
            ScoreScroller.Spaced(Space.Small),
            EntryButtons.With(row => row.Add([Skip, SubmitButton.Growing()])),
            EndButtonHolder.With(row => row.Add([Quit, Close, PlayAgain.Growing()])),
        }.Adapting((card, portrait) => card.Sized(portrait ? null : Space.Dialog)));
        Escape = () =>
        {
            // A typed name is the player's: Escape shows them the way to send it, and only "Skip" throws it away.
            if (ScoreSubmission.IsShown)
                return;
            // With no entry open, Escape does what Close does. With one open it moves to Submit if
            // that is enabled, say for a typed name, and skips the entry otherwise.
            if (!EntryButtons.IsShown)
                Close.Click();
            else if (SubmitButton.IsEnabled)
                SubmitButton.Focus();
            else
                Skip.Click();
        };
    }

    public Heading GameTitle { get; } = new();

    /// <summary>Says why the list is empty, or what went wrong, beside the button that mends it.</summary>
    public Paragraph Notice { get; } = new();

    public ScrollView ScoreScroller { get; } = new();
    public Element ScoreSubmission { get; } = new Row { new Spinner(), new Caption("Sending...") }.Hidden();
    public Row EntryButtons { get; } = [];
    public Button SubmitButton { get; } = Buttons.Primary("Submit", icon: "check");
    public Button Skip { get; } = Buttons.Quiet("Skip");
    public Row EndButtonHolder { get; } = [];
    public Button Close { get; } = Buttons.Quiet("Back to the arcade");
    public Button Resend { get; } = Buttons.Quiet("Send again");
    public Button Retry { get; } = Buttons.Quiet("Try again", icon: "replay");
    public Button PlayAgain { get; } = Buttons.Primary("Play again", icon: "replay");
    public Button Quit { get; } = Buttons.Chip("Quit to desktop", icon: "exit");

    /// <summary>
    /// The companion must be shown or hidden before this call, since its state is read here once:
    /// it decides whether the player is offered another run or the way out to the desktop.
    /// </summary>
    public void Open(string title, bool isEntry)
    {
        GameTitle.Text = title;
        (EntryButtons.IsShown, EndButtonHolder.IsShown) = (isEntry, !isEntry);
        (PlayAgain.IsShown, Quit.IsShown) = (_companion.IsShown, !_companion.IsShown);
        // Without the companion PlayAgain is hidden, so Close grows to fill the row in its place.
        Close.Grow = _companion.IsShown ? 0 : 1;
        Show();
    }

    /// <summary>
    /// Both rows are disabled during sending, so a second click cannot submit again or leave
    /// halfway.
    /// </summary>
    public void ShowSending(bool isSending) =>
        (ScoreSubmission.IsShown, EntryButtons.IsEnabled, EndButtonHolder.IsEnabled) = (isSending, !isSending, !isSending);

    /// <summary>
    /// An empty text hides the whole row, and with it Retry and Resend, whatever their own state.
    /// </summary>
    public void Tell(string text) => (Notice.Text, _notes.IsShown) = (text, text != "");
}
