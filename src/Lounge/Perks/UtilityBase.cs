namespace Lounge.Perks;

/// <summary>A feature of the lounge that owning a certain avatar switches on.</summary>
public abstract class UtilityBase : Behaviour
{
    public bool wasActivated { get; private set; }

    public virtual void ActivateUtiliy() => wasActivated = true;
}
