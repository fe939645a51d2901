/*
 * Finds the two keys round a phase and eases from one to the other, bent by the slope at each.
 */
namespace Engine.Animation;

/// <summary>The smooth line through a track's keys. It comes to rest where it turns back, and never overshoots a key.</summary>
internal static class KeyCurve
{
    public static Vector3 At(Dictionary<float, Vector3> track, float phase, bool loops)
    {
        var keys = track.Select(key => (Time: key.Key, key.Value)).OrderBy(key => key.Time).ToList();
        // Copies a round earlier and later give the seam its neighbours: keys at 0 and 0.5 gain
        // one at 1, so phase 0.75 lies halfway to it.
        if (loops && keys[^1].Time < 1)
            keys = [.. Enumerable.Range(-1, 3).SelectMany(round => keys.Select(key => (key.Time + round, key.Value)))];

        var next = keys.FindIndex(key => key.Time > phase);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (phase - from.Time) / span;
        return Vector3.Lerp(from.Value, to.Value, Ease.InOut(t)) + span * t * (1 - t)
            * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));

        Vector3 SlopeAt(int key)
        {
            if (key == 0 || key == keys.Count - 1)
                return Vector3.Zero;
            var (before, after) = (SlopeFrom(key - 1), SlopeFrom(key));
            // The harmonic mean, taken for each axis: slopes 1 and 3 give 1.5. Opposite signs or a
            // flat side give 0, which also discards the 0 / 0 of two flat sides.
            return Vector3.ConditionalSelect(
                Vector3.GreaterThan(before * after, Vector3.Zero), 2 * before * after / (before + after), Vector3.Zero);
        }

        Vector3 SlopeFrom(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
    }
}
