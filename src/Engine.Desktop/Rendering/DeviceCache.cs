using System.Runtime.CompilerServices;

namespace Engine.Desktop.Rendering;

/// <summary>The device's copy of each mesh or picture: made on first use, freed once the game has let go of the original.</summary>
internal sealed class DeviceCache<TSource, TCopy>(Func<TSource, TCopy> upload) where TSource : class where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> _copies = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> _all = [];

    public int Count => _all.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (_copies.TryGetValue(source, out var copy))
                return copy;
            _copies.Add(source, copy = upload(source));
            _all.Add((new WeakReference<TSource>(source), copy));
            return copy;
        }
    }

    /// <summary>Frees the copies whose original is gone or, by <paramref name="isReleased"/>, no longer wants one.</summary>
    public void Sweep(Func<TSource, TCopy, bool>? isReleased = null)
    {
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i].Source.TryGetTarget(out var source) && isReleased?.Invoke(source, _all[i].Copy) != true)
                continue;
            if (source is not null)
                _copies.Remove(source);
            _all[i].Copy.Dispose();
            _all.RemoveAt(i);
        }
    }
}
