/*
 * Keeps reminders in memory and writes the whole list to the store on each change. Schedule adds
 * one, Tick posts it as a notice once its time has passed, and Cancel removes it.
 */
using Platform.Hosting;
using Platform.Stores;

namespace Platform.Reminders;

/// <summary>Reminders that become notices when they are due, or at the next start if the game was closed then.</summary>
public sealed class Notifications(Preferences store, TimeProvider clock, Notices notices) : IWorldSystem
{
    private const string StoreKey = "NOTIFICATIONS";

    private readonly List<Reminder> _scheduled =
        store.GetRecord<List<Reminder>>(StoreKey)?.FindAll(reminder => reminder is not null) ?? [];

    public static Notifications Current => World.Current.Require<Notifications>();

    public void Schedule(string id, string title, string body, TimeSpan delay)
    {
        // The due time is a moment and not a countdown, so time spent with the game closed counts
        // too.
        _scheduled.Add(new Reminder(id, title, body, clock.GetUtcNow() + delay));
        store.SetRecord(StoreKey, _scheduled);
    }

    public void Cancel(string id)
    {
        // Schedule does not replace an earlier reminder of the same id, so several may go here.
        if (_scheduled.RemoveAll(reminder => reminder.Id == id) > 0)
            store.SetRecord(StoreKey, _scheduled);
    }

    public void Tick(TickPhase phase)
    {
        for (var i = 0; phase == TickPhase.Input && i < _scheduled.Count; i++)
        {
            if (_scheduled[i] is var reminder && reminder.Due < clock.GetUtcNow())
            {
                notices.Post($"{reminder.Title} {reminder.Body}");
                Cancel(reminder.Id);
            }
        }
    }

    private sealed record Reminder(string Id = "", string Title = "", string Body = "", DateTimeOffset Due = default);
}
