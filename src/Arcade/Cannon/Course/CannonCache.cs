using Arcade.Cannon.Guns;

namespace Arcade.Cannon.Course;

/// <summary>Cannons parked for another use, by their kind.</summary>
public sealed class CannonCache
{
    private readonly Dictionary<TypeCannon, List<CannonObject>> _parked = [];

    public void CacheCannon(CannonObject cannon)
    {
        _parked.TryAdd(cannon.CannonType, []);
        _parked[cannon.CannonType].Add(cannon);
    }

    public bool HasCannonOfType(TypeCannon kind) => _parked.GetValueOrDefault(kind) is { Count: > 0 };

    /// <summary>Any parked cannon of the kind. It stays parked until it is removed.</summary>
    public CannonObject? GetCannonFromCache(TypeCannon kind) => HasCannonOfType(kind) ? _parked[kind].GetRandom() : null;

    public void RemoveCannonFromCache(TypeCannon kind, CannonObject cannon) => _parked.GetValueOrDefault(kind)?.Remove(cannon);
}
