namespace Online.Events;

/// <summary>The behaviour that lists the events. The event list finds it in the current scene, shown or not.</summary>
public interface IEventPanel
{
    void PopulateEventLists();
}
