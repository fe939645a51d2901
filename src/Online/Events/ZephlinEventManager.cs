using Engine.Content;
using Engine.Graphics;
using Online.UpdateNotes;
using Online.Wallet;
using Platform.Stores;
using Platform.Web;
using Velthorn.Events;

namespace Online.Events;

/// <summary>The lounge's events, read once per run, and the one that the player has entered.</summary>
public sealed class ZephlinEventManager : Behaviour
{
    public const string ObjectName = "EventManager";

    private const string LatestTitleKey = "LATESTEVENT";
    private const float PanelDelay = 0.4f;

    private readonly HashSet<(string Wallet, int EventId)> _entries = [];

    public static ZephlinEventManager Instance =>
        World.Current.Instance<ZephlinEventManager>() ?? World.Current.Spawn(new SceneObject(ObjectName)).Attach(new ZephlinEventManager());

    public EventImageDatabase? ImageDatabase { get; init; }

    /// <summary>Live and coming events, the one that ends first in front.</summary>
    public List<ZephlinEventData> ActiveEvents { get; private set; } = [];

    /// <summary>Ended events, the latest in front.</summary>
    public List<ZephlinEventData> InactiveEvents { get; private set; } = [];

    public bool IsLoading { get; private set; }
    public ZephlinEventData? EngagingEvent { get; private set; }

    /// <summary>The event that the player is about to enter.</summary>
    public ZephlinEventData? PotentiallyEngagingEvent { get; set; }

    public void EnterEvent() => EngagingEvent = PotentiallyEngagingEvent;

    public void ExitEvent() => EngagingEvent = null;

    /// <summary>Notes that the portal took a wallet's entry into an event, for the rest of the run.</summary>
    public void NoteEntry(string wallet, int eventId) => _entries.Add((wallet, eventId));

    /// <summary>Whether the portal took the entry of the wallet now connected into the event.</summary>
    public bool IsEntered(ZephlinEventData listed) => _entries.Contains((Constants.WALLET, listed.EventID));

    public void FinalizeEventLoad() => After(PanelDelay, ActuallLoad);

    public void ActuallLoad() => World.Scenes.Root.GetInTree<IEventPanel>()?.PopulateEventLists();

    /// <summary>Reads the portal's events and their banners.</summary>
    public async Task GetSheetData()
    {
        World.Log.LogInformation("GEtting shee.");
        (ActiveEvents, InactiveEvents, IsLoading) = ([], [], true);
        await EventManager.Instance.GetEvents();

        // Gathered apart, so that a panel filled while banners still download shows no half list out of order.
        List<ZephlinEventData> read = [];
        foreach (var sent in EventManager.Instance.Events)
        {
            // A record that came without a title has nothing a player could tell apart, and would list as a blank row.
            if (string.IsNullOrWhiteSpace(sent.EventTitle))
            {
                World.Log.LogWarning("Left out event {Id}: it has no title", sent.id);
                continue;
            }
            var listed = new ZephlinEventData(sent, ImageDatabase);
            listed.EventImage ??= await DownloadBanner(sent);
            World.Log.LogInformation("Got event: {Title}", listed.EventTitle);
            read.Add(listed);
        }
        read.ForEach(File);
        ActiveEvents = [.. ActiveEvents.OrderBy(listed => listed.EndDateTime)];
        InactiveEvents = [.. InactiveEvents.OrderByDescending(listed => listed.EndDateTime)];
        if (ActiveEvents is [var first, ..] && first.EventTitle != Preferences.Current.GetString(LatestTitleKey))
            Preferences.Current.SetString(LatestTitleKey, first.EventTitle);

        // On a slow line the lounge is up before the events are, and its panel would stay short of them.
        IsLoading = false;
        ActuallLoad();
    }

    /// <summary>Adds the events that are written in the content folder.</summary>
    public void LoadNativeEvents()
    {
        foreach (var file in World.Content.List("Events", ".yaml"))
            File(new ZephlinEventData(World.Content.LoadYaml<ZephlinEvent>(file), ImageDatabase));
    }

    /// <summary>Adds the events of the spreadsheet, below its row of headings.</summary>
    public async Task LoadSheetEvents()
    {
        foreach (var row in (await Spreadsheet.ReadRows("Events")).Skip(1))
            File(new ZephlinEventData(row, ImageDatabase));
    }

    protected override void Created()
    {
        if (World.TrySetInstance(this))
        {
            World.Scenes.KeepAcrossLoads(Owner);
            Run(GetSheetData);
        }
        else
        {
            Instance.FinalizeEventLoad();
            Owner.Remove(this);
        }
    }

    private void File(ZephlinEventData listed) => (listed.CurrentEventState == EventState.Ended ? InactiveEvents : ActiveEvents).Add(listed);

    private async Task<Texture?> DownloadBanner(EventData sent)
    {
        var address = sent.ImageURL != "" ? sent.ImageURL : sent.EventBanner;
        if (address == "")
        {
            World.Log.LogError("Event: {Title} has turly no image url", sent.EventTitle);
            return null;
        }
        var banner = await Http.Current.GetTextureAsync(address);
        if (banner is null)
            World.Log.LogError("COULD NOT LOAD IMAGE: {Address}", address);
        else
            World.Log.LogInformation("LOADED IMAGE?!!!");
        return banner;
    }
}
