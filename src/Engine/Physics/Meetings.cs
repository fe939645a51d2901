/*
 * Gathers the pairs reported during a tick in one list and compares them with the list of the tick
 * before. Announce tells of trigger pairs that ended, then of pairs that began, and swaps the
 * lists, so it has to run once a tick, after the reports. A solid pair is told only when it
 * begins. A pair counts as the same whichever collider is named first.
 */
namespace Engine.Physics;

/// <summary>Remembers which colliders are together, and tells their listeners of each change.</summary>
internal sealed class Meetings
{
    private List<Meeting> _now = [];
    private List<Meeting> _before = [];

    private enum News
    {
        Touched,
        Entered,
        Left,
    }

    /// <summary>A solid ends the way on which any trigger was passed, so it is told last.</summary>
    public void Touching(Collider collider, Contact contact) => Add(new Meeting(collider, contact, IsSolid: true, When: 2));

    /// <summary>
    /// Here when is the share of the way travelled, from 0 to 1, which sorts before the 2 of a
    /// solid. Only Other is filled in; the rest of the contact stays zero.
    /// </summary>
    public void Overlapping(Collider visitor, Collider other, float when) =>
        Add(new Meeting(visitor, new Contact { Other = other }, IsSolid: false, when));

    public void Announce()
    {
        foreach (var meeting in _before)
        {
            if (!meeting.IsSolid && !Holds(_now, meeting))
                TellBoth(meeting, News.Left);
        }
        foreach (var meeting in _now)
        {
            // A listener told earlier in this loop may have switched off either collider, so both
            // are asked again.
            if (!Holds(_before, meeting) && meeting.Collider.IsRunning && meeting.Contact.Other.IsRunning)
                TellBoth(meeting, meeting.IsSolid ? News.Touched : News.Entered);
        }
        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    private void Add(Meeting meeting)
    {
        // The first report of a pair stands, since one solid can be met several times in a tick.
        if (Holds(_now, meeting))
            return;
        var place = _now.Count;
        // Equal times keep the order of their reports: a new 0.4 goes behind an old 0.4 and in
        // front of a 2.
        while (place > 0 && _now[place - 1].When > meeting.When)
            place--;
        _now.Insert(place, meeting);
    }

    private static bool Holds(List<Meeting> meetings, in Meeting wanted)
    {
        var pair = (wanted.Collider, wanted.Contact.Other);
        foreach (var (collider, contact, isSolid, _) in meetings)
        {
            if (isSolid == wanted.IsSolid && (pair == (collider, contact.Other) || pair == (contact.Other, collider)))
                return true;
        }
        return false;
    }

    private static void TellBoth(in Meeting meeting, News news)
    {
        var (collider, contact, _, _) = meeting;
        Tell(collider, contact, news);
        // The other side hears the same meeting mirrored, so normal and velocity change sign.
        Tell(contact.Other, new Contact(collider, contact.Point, -contact.Normal, -contact.RelativeVelocity), news);
    }

    private static void Tell(Collider collider, in Contact contact, News news)
    {
        Tell(collider.Owner, contact, news);
        // A body on the collider's own object was reached by the call above and must not hear
        // twice.
        if (collider.Body is { } body && body.Owner != collider.Owner)
            Tell(body.Owner, contact, news);
    }

    private static void Tell(SceneObject listener, in Contact contact, News news)
    {
        // Count is read on each turn, because a listener may add or remove behaviours.
        for (var i = 0; i < listener.Behaviours.Count; i++)
        {
            // Caught for each behaviour, so that one failure does not silence the rest.
            try
            {
                switch (listener.Behaviours[i])
                {
                    case { IsRunning: false }: break;
                    case IContactListener solid when news == News.Touched: solid.ContactBegan(contact); break;
                    case ITriggerListener trigger when news == News.Entered: trigger.TriggerEntered(contact.Other); break;
                    case ITriggerListener trigger when news == News.Left: trigger.TriggerLeft(contact.Other); break;
                }
            }
            catch (Exception exception)
            {
                listener.World.ReportFault(exception);
            }
        }
    }

    private readonly record struct Meeting(Collider Collider, Contact Contact, bool IsSolid, float When);
}
