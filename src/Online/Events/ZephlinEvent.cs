namespace Online.Events;

/// <summary>An event that is written in a content file instead of coming from the portal.</summary>
public sealed class ZephlinEvent
{
    public string EventTitle { get; init; } = "";
    public string EventStartDate { get; init; } = "";
    public string EventEndDate { get; init; } = "";
    public EventState CurrentEventState { get; init; } = EventState.Soon;
    public string CustomTweetMessage { get; init; } = "";
    public string EventDescription { get; init; } = "";
    public string EventParticipation { get; init; } = "";

    /// <summary>The key of a built-in picture.</summary>
    public string EventImage { get; init; } = "";

    public string ImageDescription { get; init; } = "";
    public string CustomFunctionality { get; init; } = "";
}
