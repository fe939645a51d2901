namespace Lounge.Perks;

/// <summary>A perk, under the name by which avatars call for it.</summary>
public sealed record UtilitySetting(string UtilityName, UtilityBase Utility);

/// <summary>The scene's holder perks by name.</summary>
public sealed class UtilityUnlocker(params IReadOnlyList<UtilitySetting> utilities) : Behaviour
{
    private readonly Dictionary<string, UtilityBase> _perks = [];

    /// <summary>Switches the perk on. A name that the scene does not know is ignored.</summary>
    public static void ActivateUtility(string name) =>
        World.Current.Instance<UtilityUnlocker>()?._perks.GetValueOrDefault(name)?.ActivateUtiliy();

    protected override void Created()
    {
        World.TrySetInstance(this);
        foreach (var (name, perk) in utilities)
        {
            if (_perks.TryAdd(name, perk))
                continue;
            World.Log.LogError("The perk {Name} is listed twice", name);
            return;
        }
    }
}
