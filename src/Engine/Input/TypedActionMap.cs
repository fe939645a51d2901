namespace Engine.Input;

/// <summary>A map whose actions are properties, and whose listeners implement one method for each.</summary>
public abstract class TypedActionMap<TListener>(ActionMap map) where TListener : class
{
    private readonly List<TListener> _listeners = [];

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(TListener? listener)
    {
        if (listener is not null && !_listeners.Contains(listener))
            _listeners.Add(listener);
    }

    /// <summary>Looks the action up, and passes each of its phases on to every listener.</summary>
    protected InputAction Bind(string name, Action<TListener, InputAction> tell)
    {
        var action = map[name];
        action.Started += TellAll;
        action.Performed += TellAll;
        action.Cancelled += TellAll;
        return action;

        void TellAll(InputAction changed)
        {
            for (var i = 0; i < _listeners.Count; i++)
                tell(_listeners[i], changed);
        }
    }
}
