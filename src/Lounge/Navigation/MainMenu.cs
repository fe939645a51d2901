/*
 * Builds the front page as a hidden layer with a card for each place offered except Home, and
 * attaches a MainMenu so that the navigation can toggle it. The cards come from the shared
 * DestinationButtons, which also marks the selected one and handles the press.
 */
using Engine.Interface;
using Lounge.Analytics;
using Lounge.Widgets;

namespace Lounge.Navigation;

/// <summary>The lounge's front page: all its places at a glance, beside the avatar on show.</summary>
public sealed class MainMenu : AreaPanel
{
    private const float CardWidth = 920;

    public static MainMenu Build(DestinationButtons destinations, Action showNotes)
    {
        // Enumerate this once with CardFor: each pass would make new buttons and register them
        // with DestinationButtons.
        var places = destinations.Offered.Where(place => place != Destination.Home);
        var page = new Layer
        {
            new Card
            {
                new Row
                {
                    new Column(Space.None) { new Title("Members Lounge"), new Caption("Where would you like to go?") }.Growing(),
                    Buttons.Chip("What's new", showNotes, "bell"),
                },
                new ScrollView { new Grid(2) { places.Select(destinations.CardFor) } },
                new Divider(),
                new Row(Space.Small) { Sentiment().Growing(), SocialController.Links() },
            }.Adapting((card, portrait) => card.Sized(portrait ? null : CardWidth)).At(landscape: Anchor.Left, portrait: Anchor.BottomEdge),
        };
        return page.Padded(NavigationBar.AreaPadding).Hidden().Attach(new MainMenu());
    }

    /// <summary>
    /// The lambdas look up the analytics instance at the press, so it need not exist when the page
    /// is built.
    /// </summary>
    private static Row Sentiment()
    {
        var row = new Row(Space.Small);
        row.Add([
            new Label("Having fun?", TextStyle.Tag),
            Buttons.Chip("Yes", () => Answer(QORVAnalyticsEventHandler.Instance!.RecordSentimentPositiveEvent)),
            Buttons.Chip("No", () => Answer(QORVAnalyticsEventHandler.Instance!.RecordSentimentNegativeEvent)),
        ]);
        return row;

        // Replaces both chips with the thanks, so a built page takes one answer.
        void Answer(Action record)
        {
            record();
            row.DestroyChildren();
            row.Add(new Label("Thank you!", TextStyle.Tag));
        }
    }
}
