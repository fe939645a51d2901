namespace Engine.Physics;

/// <summary>Finds the triggers that each body's colliders are in, or have flown through in this tick.</summary>
internal sealed class TriggerWatch(List<Collider> colliders, Meetings meetings)
{
    private readonly List<Collider> _all = [];
    private readonly List<Collider> _triggers = [];

    public void Look()
    {
        _all.Clear();
        _triggers.Clear();
        foreach (var collider in colliders)
        {
            if ((collider.Layer & Layers.Physical) == 0)
                continue;
            _all.Add(collider);
            if (collider.IsTrigger)
                _triggers.Add(collider);
        }

        foreach (var visitor in _all)
        {
            if (visitor.Body is { IsRunning: true } body)
                Look(visitor, body, visitor.IsTrigger ? _all : _triggers);
        }
    }

    private void Look(Collider visitor, Body body, List<Collider> candidates)
    {
        var start = visitor.Shape.Moved(-body.Travel);
        var reach = visitor.Bounds.Including(new Bounds(visitor.Bounds.Min - body.Travel, visitor.Bounds.Max - body.Travel));
        foreach (var other in candidates)
        {
            if (other.Body == body || !reach.Overlaps(other.Bounds))
                continue;

            // What the visitor was in at the start has been told already, and may be left now.
            var wasOutside = body.Travel != Vector3.Zero && start.GapTo(other.Shape).Amount > 0;
            if (wasOutside && start.Sweep(body.Travel, other.Shape) is { } entry)
                meetings.Overlapping(visitor, other, entry.Amount);
            else if (visitor.Shape.GapTo(other.Shape).Amount <= 0)
                meetings.Overlapping(visitor, other, 0);
        }
    }
}
