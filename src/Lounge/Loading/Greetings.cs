/*
 * Builds the two dialogs that may greet the player over the loaded lounge, and returns both
 * hidden, so the caller has to show them. In each, an IntroPanel is a child of the dialog and also
 * supplies the ClosePanel action behind its button. The update notes have no text of their own
 * when built: a small behaviour inside that dialog holds its two labels, and fills them from the
 * SheetReader for as long as it is enabled.
 */
using Engine.Interface;
using Lounge.Navigation;
using Lounge.Widgets;
using Online.UpdateNotes;

namespace Lounge.Loading;

/// <summary>What may greet the player once the collection has loaded.</summary>
public static class Greetings
{
    private const string Links =
        $"""Find more on <link="{TextClickerComponent.HomePageLink}">our site</link> and the <link="market">marketplace</link>.""";

    public static Dialog Welcome()
    {
        var intro = new IntroPanel { Timer = 0 };
        return new Dialog("Welcome to the lounge!")
        {
            intro,
            new Paragraph("The club for you and your avatars. Make yourself at home."),
            Tips.Row(Destination.Collection, "Meet your avatars, and drag them or press Q and E to turn them round."),
            Tips.Row(Destination.Lobby, "See them all together in the roof garden."),
            Tips.Row(Destination.Arcade, "Take the one that you pick to the arcade."),
            Buttons.Primary("Let's go", intro.ClosePanel),
        }.OnEscape(intro.ClosePanel).Hidden();
    }

    public static Dialog UpdateNotes()
    {
        var intro = new IntroPanel { Timer = 0 };
        var (title, notes) = (new Paragraph("", TextStyle.Strong), new Paragraph());
        return new Dialog("What's new", intro.ClosePanel)
        {
            intro,
            new NotesFiller(title, notes),
            title,
            new ScrollView { notes },
            new Paragraph(Links) { new TextClickerComponent() }.Rich(),
            Buttons.Primary("Got it", intro.ClosePanel),
        }.Hidden();
    }

    /// <summary>Keeps the notes up to date while they show, since the sheet's reply may come at any time.</summary>
    private sealed class NotesFiller(Label title, Label notes) : Behaviour
    {
        private SheetReader _sheet = null!;

        protected override void Enabled()
        {
            (_sheet = SheetReader.Instance).Finished += Fill;
            // Fills once straight away, because a sheet that finished before the subscription
            // would otherwise leave the labels blank.
            Fill();
        }

        /// <summary>
        /// Uses the reader kept by Enabled, so that the handler leaves the same object it was added
        /// to.
        /// </summary>
        protected override void Disabled() => _sheet.Finished -= Fill;

        private void Fill()
        {
            (title.Text, title.IsShown) = (_sheet.UpdateTitle, _sheet.UpdateTitle != "");
            // A message with text wins even before the sheet has finished; a null or empty one
            // falls through to a line that depends on IsFinished.
            notes.Text = _sheet.UpdateMessage is { Length: > 0 } message ? message
                : _sheet.IsFinished ? "There are no update notes to show right now." : "Fetching the update notes...";
        }
    }
}
