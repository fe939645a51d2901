using Engine.Interface;
using Lounge.Navigation;
using Online.Events;
using Online.Wallet;

namespace Lounge.Events;

/// <summary>The events area: lists the club's events, shows the one picked, and lets holders enter a live one.</summary>
public sealed class EventPanelUI : AreaPanel, IEventPanel
{
    private readonly EventDetails _details;
    private readonly EventsView _view;
    private ZephlinEventData? _displayed;

    /// <summary>Builds the area, whose object is <see cref="Behaviour.Owner"/>.</summary>
    public EventPanelUI()
    {
        _details = new EventDetails(Enter, Leave);
        _view = new EventsView(_details).Hidden();
        _view.Add(this);
    }

    public static EventPanelUI? Instance => World.Current.Instance<EventPanelUI>();

    public List<EventListingUI> ActiveEvents { get; } = [];

    internal static int TokensHeld => LoopringSessionManager.Instance?.nftIds.Count ?? 0;

    private static ZephlinEventManager Events => ZephlinEventManager.Instance;

    public void PopulateEventLists()
    {
        ClearEventLists();
        foreach (var listed in Events.ActiveEvents.Concat(Events.InactiveEvents))
        {
            var row = _view.Rows.Add(new EventListingUI());
            ActiveEvents.Add(row);
            row.SetupEvent(listed);
        }
        Refresh();
    }

    public void ClearEventLists()
    {
        ActiveEvents.ForEach(row => row.Destroy());
        ActiveEvents.Clear();
    }

    public void OpenPanel()
    {
        if (ActiveEvents.Count == 0)
            _details.Clear();
        Refresh();
    }

    public void DisplayEvent(ZephlinEventData shown)
    {
        _displayed = shown;
        _details.Display(shown);
        _details.EnterButton.IsShown = shown.CurrentEventState == EventState.Live && TokensHeld > 0;
        if (_details.EnterButton.IsShown)
            ZephlinEventHandler.Instance?.SetupEnterButton(_details.EnterButton, shown.CustomFunctionality);
        Refresh();
    }

    protected override void Created() => World.TrySetInstance(this);

    protected override void Opened() => OpenPanel();

    // Chosen at the press, since a row's own button may have chosen another event since these details were shown.
    private void Enter()
    {
        Events.PotentiallyEngagingEvent = _displayed;
        Events.EnterEvent();
        Refresh();
    }

    private void Leave()
    {
        Events.ExitEvent();
        Refresh();
    }

    private void Refresh()
    {
        _view.ShowList(ActiveEvents.Count > 0, Events.IsLoading);
        _details.LeaveButton.IsShown = _displayed is not null && _displayed == Events.EngagingEvent;
        _details.HoldersOnly.IsShown = _displayed is { CurrentEventState: EventState.Live } && TokensHeld == 0;

        // An entry that went in is not offered again while the player is still in the event; once they have left it,
        // they may go back, to its set and its photo, as often as they like.
        _details.Entered.IsShown = _displayed is not null && Events.IsEntered(_displayed);
        if (_details.Entered.IsShown && _displayed == Events.EngagingEvent)
            _details.EnterButton.IsShown = false;
        ActiveEvents.ForEach(row => row.MarkIf(_displayed));
    }
}
