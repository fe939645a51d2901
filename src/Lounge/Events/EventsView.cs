using Engine.Interface;
using Lounge.Navigation;
using Lounge.Widgets;
using Online.Events;

namespace Lounge.Events;

/// <summary>The events page: the list beside the details, clear of the avatar on the terrace.</summary>
internal sealed class EventsView : Layer
{
    private const float PageWidth = 1200;
    private const float PortraitHeight = 920;

    private readonly Paragraph _reason = new Paragraph().Centered();
    private readonly Spinner _spinner = new();
    private readonly Element _emptyNotice;

    public EventsView(EventDetails details)
    {
        _emptyNotice = new Column { Tips.Emblem(Destination.Events.Icon, Destination.Events.Color), _reason, _spinner }
            .Aligned(Align.Center).Justified(Align.Center).Skinned(Skins.Well).Padded(Space.Huge);
        var list = new Card
        {
            new Column(Space.None) { new Title("Events"), new Caption(Destination.Events.Blurb) },
            _emptyNotice.Growing(),
            Rows.Growing(),
        };
        Padding = NavigationBar.AreaPadding;
        Add(new Row { list.Padded(Space.Large).Sized(Space.Panel), details.Growing() }.Aligned(Align.Stretch)
            .Adapting((page, portrait) => page.Sized(portrait ? null : PageWidth, portrait ? PortraitHeight : null))
            .At(landscape: Anchor.LeftEdge, portrait: Anchor.BottomEdge));
    }

    public ScrollView Rows { get; } = new();

    /// <summary>Shows the rows, or why there are none.</summary>
    public void ShowList(bool hasRows, bool isLoading)
    {
        (Rows.IsShown, _emptyNotice.IsShown, _spinner.IsShown) = (hasRows, !hasRows, isLoading);
        _reason.Text =
            isLoading ? "Asking what is on..."
            : EventSettings.Current.Base is null ? "Events come from the club's events portal, which is not set up on this computer."
            : "The portal has no events for us, or could not be reached. Look in again on your next visit.";
    }
}
