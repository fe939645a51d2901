namespace Online.Events;

/// <summary>Where an event stands, as the portal decides it. A number beyond these counts as active.</summary>
public enum EventState
{
    Ended = 0,
    Soon = 1,
    Live = 2,
}
