namespace Lounge.Navigation;

/// <summary>An area of the lounge, which the navigation opens and closes. Its object starts hidden.</summary>
public abstract class AreaPanel : Behaviour
{
    /// <summary>Does nothing when the area already is as asked: every key closes all other areas.</summary>
    public virtual void Toggle(bool state)
    {
        if (Owner.IsShown == state)
            return;
        Owner.IsShown = state;
        if (state)
            Opened();
        else
            Closed();
    }

    protected virtual void Opened() { }

    protected virtual void Closed() { }
}
