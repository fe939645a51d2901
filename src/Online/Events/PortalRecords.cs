namespace Velthorn.Events;

/// <summary>One event as the portal sends it.</summary>
public sealed class EventData
{
    public int id;
    public string EventTitle = "";
    public string EventStartDate = "";
    public string EventEndDate = "";
    public int CurrentEventState;
    public string CustomTweetMessage = "";
    public string EventDescription = "";
    public string EventParticipation = "";
    public string ImageDescription = "";
    public string CustomFunctionality = "";
    public string ImageURL = "";
    public string ImageID = "";
    public string EventBanner = "";
}

/// <summary>The portal's answer.</summary>
public sealed class EventRoot
{
    public List<EventData> myEvents = [];
}

/// <summary>Says that a wallet took part in an event.</summary>
public sealed record EventSubmission(string address, int current_event, int metaverse_id);
