/*
 * Lays out the events area as two alternatives, a page with the list beside the details and a
 * notice card for when there are no rows. EventPanelUI puts its rows into Rows and then calls
 * ShowList, which switches between the two and words the notice. Both adapt to the orientation of
 * the screen.
 */
using Engine.Interface;
using Lounge.Navigation;
using Online.Events;

namespace Lounge.Events;

/// <summary>The events page: the list beside the details, clear of the avatar on the terrace; without events, one card that says why.</summary>
internal sealed class EventsView : Layer
{
    /// <summary>
    /// Landscape fixes only the width and portrait only the height; the other dimension is passed
    /// as null.
    /// </summary>
    private const float PageWidth = 1200;
    private const float PortraitHeight = 920;

    private readonly Heading _headline = new Heading().Centered();
    private readonly Paragraph _reason = new Paragraph().Centered();
    private readonly Spinner _spinner = new();
    private readonly Element _page;
    private readonly Element _emptyNotice;

    public EventsView(EventDetails details)
    {
        // Rows can be used here because property initializers run before the constructor's body.
        var list = new Card { Header(), Rows.Growing() };
        _page = new Row { list.Padded(Space.Large).Sized(Space.Panel), details.Growing() }.Aligned(Align.Stretch)
            .Adapting((page, portrait) => page.Sized(portrait ? null : PageWidth, portrait ? PortraitHeight : null))
            .At(landscape: Anchor.LeftEdge, portrait: Anchor.BottomEdge);
        _emptyNotice = new Card
        {
            Header(),
            EventDetails.ClubBanner(),
            new Column(Space.Small) { _headline, _reason, _spinner }.Aligned(Align.Center),
        }.Padded(Space.Large).Adapting((card, portrait) => card.Sized(portrait ? null : Space.Panel))
            .At(landscape: Anchor.TopLeft, portrait: Anchor.BottomEdge);
        Padding = NavigationBar.AreaPadding;
        Add([_page, _emptyNotice]);
    }

    /// <summary>
    /// Filled from outside; adding a row does not reveal the page until ShowList is called with
    /// hasRows true.
    /// </summary>
    public ScrollView Rows { get; } = new();

    /// <summary>Shows the rows, or why there are none.</summary>
    public void ShowList(bool hasRows, bool isLoading)
    {
        (_page.IsShown, _emptyNotice.IsShown, _spinner.IsShown, _reason.IsShown) = (hasRows, !hasRows, isLoading, !isLoading);
        _headline.Text = isLoading ? "Asking what is on..." : "No events to show";
        // A missing portal address and an empty or failed answer get different reasons. The text
        // is set even while loading, when the paragraph is hidden and the spinner shows instead.
        _reason.Text = EventSettings.Current.Base is null
            ? "Events come from the club's events portal, which is not set up on this computer. The other rooms of the lounge are all open."
            : "The portal has no events for us, or could not be reached. Look in again on your next visit.";
    }

    /// <summary>
    /// Builds a new header at each call, because the list card and the notice each hold one.
    /// </summary>
    private static Column Header() => new(Space.None) { new Title("Events"), new Caption(Destination.Events.Blurb) };
}
