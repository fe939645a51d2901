/*
 * Shows one event as a tile with a summary button, texts that unfold and, for some live events, a
 * button to enter. EventPanelUI creates the row, calls SetupEvent to fill it, and then calls
 * MarkIf at each refresh to update the highlight and the entry state. SetupEvent only decides
 * whether entry may be offered; MarkIf turns that into a visible button, so it must run
 * afterwards. A click on the summary goes back to the panel, which displays the event and
 * refreshes the rows.
 */
using Engine.Interface;
using Online.Events;

namespace Lounge.Events;

/// <summary>One event's row. A click shows its details; its chevron unfolds the texts in place.</summary>
public sealed class EventListingUI : Column
{
    private readonly Image _photo = new Image(fit: ImageFit.Fill).Sized(Space.Thumbnail, Space.Thumbnail - Space.Medium);
    private readonly Paragraph _title = new("", TextStyle.Button) { MaxLines = 2 };
    private readonly Label _date = new("", TextStyle.Caption);
    private readonly StateBadge _state = new();
    private readonly Paragraph _description = new();
    private readonly Caption _participation = new();
    private readonly Button _summary;
    private readonly Button _chevron;
    private readonly Button _enter;
    private readonly Element _entered = new Row(Space.Small) { new Icon("check"), new Label("Entered", TextStyle.Strong) }.Hidden();
    private readonly Column _more;
    /// <summary>
    /// Set by SetupEvent and read by MarkIf, which weighs it against what the player has entered
    /// since.
    /// </summary>
    private bool _offersEntry;

    public EventListingUI() : base(Space.Small)
    {
        // The lambda reads _more only when clicked, by which time the constructor has assigned it;
        // hence the null-forgiving mark.
        _chevron = Buttons.IconChip("chevron-down", "More", () => ToggleMoreInfo(!_more!.IsShown));
        _enter = Buttons.Quiet("Enter now", EngageEvent, "sparkle").Hidden();
        _more = new Column(Space.Small) { _description, _participation }.Padded(Space.Small);
        _summary = new Button("", HandleClick)
        {
            _photo,
            new Column(Space.Small) { _title, new Wrap(Space.Small) { _state, _date } }.Growing(),
        }.Flowing(Flow.Row);

        (Skin, Padding) = (Skins.Tile, 12);
        Add([new Row(Space.Small) { _summary.Growing(), _chevron }, _more, _enter, _entered]);
    }

    public ZephlinEventData EventData { get; private set; } = new();

    public void SetupEvent(ZephlinEventData shown)
    {
        // Also folds a new row, since the constructor does not hide _more.
        ToggleMoreInfo(false);
        EventData = shown;
        (_summary.Label, _title.Text, _date.Text) = (shown.EventTitle, shown.EventTitle, EventDates.WithYear(shown));
        (_photo.Source, _photo.IsShown) = (shown.EventImage, shown.EventImage is not null);
        (_description.Text, _participation.Text) = (shown.EventDescription, shown.EventParticipation);
        _state.Set(shown.CurrentEventState, shown.CurrentEventState.ToString().ToUpperInvariant());
        // Cleared before the early return, so that a row filled again with an event that is not
        // live keeps no earlier offer.
        _offersEntry = false;
        if (shown.CurrentEventState != EventState.Live)
            return;

        World.Log.LogInformation("Event name: {Title}", shown.EventTitle);
        World.Log.LogInformation("Event custom: {Function}", shown.CustomFunctionality);
        World.Log.LogInformation("Count: {Count}", EventPanelUI.TokensHeld);
        // Both conditions must hold: a live New Year event with TokensHeld at 0 offers nothing.
        _offersEntry = shown.CustomFunctionality == ZephlinEventData.NewYearFunction && EventPanelUI.TokensHeld > 0;
        if (_offersEntry)
            ZephlinEventHandler.Instance?.SetupEnterButton(_enter, shown.CustomFunctionality);
    }

    public void ToggleMoreInfo(bool expanded) =>
        (_more.IsShown, _chevron.Label, _chevron.Icon!.Symbol) = expanded ? (true, "Less", "chevron-up") : (false, "More", "chevron-down");

    /// <summary>
    /// Only records which event the player may be about to enter. EventPanelUI.Enter sets the same
    /// property again before it enters, because a row may have changed it.
    /// </summary>
    public void EngageEvent()
    {
        World.Log.LogInformation("Engaging!");
        ZephlinEventManager.Instance.PotentiallyEngagingEvent = EventData;
    }

    /// <summary>Marks the row if its event is on display, and offers to enter it unless the player is in it with an entry.</summary>
    internal void MarkIf(ZephlinEventData? displayed)
    {
        Skin = EventData == displayed ? Skins.SelectedTile : Skins.Tile;
        var events = ZephlinEventManager.Instance;
        _entered.IsShown = events.IsEntered(EventData);
        // An entered event that the player is still in hides the button; one they have entered and
        // then left shows it again, provided that _offersEntry is true.
        _enter.IsShown = _offersEntry && !(_entered.IsShown && events.EngagingEvent == EventData);
    }

    /// <summary>
    /// Does nothing while there is no panel instance.
    /// </summary>
    private void HandleClick() => EventPanelUI.Instance?.DisplayEvent(EventData);
}
