/*
 * Ties the interface's input actions to the methods of a listener. The constructor binds each
 * action under the name of its own property, with a lambda that hands the action on to the
 * matching IUIActions method. Code that wants one action uses its property, and code that wants
 * them all implements the interface.
 */
using Engine.Input;

namespace Lounge.Controls;

/// <summary>The actions that work the interface.</summary>
public sealed class UIActions : TypedActionMap<IUIActions>
{
    /// <summary>
    /// A new action needs three things that agree: a property, a Bind line here and a method on
    /// IUIActions. Because nameof supplies the name, renaming a property also changes the name that
    /// is looked up in the map.
    /// </summary>
    internal UIActions(ActionMap map) : base(map)
    {
        Navigate = Bind(nameof(Navigate), (listener, action) => listener.OnNavigate(action));
        Submit = Bind(nameof(Submit), (listener, action) => listener.OnSubmit(action));
        Cancel = Bind(nameof(Cancel), (listener, action) => listener.OnCancel(action));
        Point = Bind(nameof(Point), (listener, action) => listener.OnPoint(action));
        Click = Bind(nameof(Click), (listener, action) => listener.OnClick(action));
        ScrollWheel = Bind(nameof(ScrollWheel), (listener, action) => listener.OnScrollWheel(action));
        MiddleClick = Bind(nameof(MiddleClick), (listener, action) => listener.OnMiddleClick(action));
        RightClick = Bind(nameof(RightClick), (listener, action) => listener.OnRightClick(action));
        TrackedDevicePosition = Bind(nameof(TrackedDevicePosition), (listener, action) => listener.OnTrackedDevicePosition(action));
        TrackedDeviceOrientation = Bind(nameof(TrackedDeviceOrientation), (listener, action) => listener.OnTrackedDeviceOrientation(action));
    }

    /// <summary>
    /// These have no setter, so the constructor must assign each one, and the reference then stays
    /// the same for the life of the map.
    /// </summary>
    public InputAction Navigate { get; }
    public InputAction Submit { get; }
    public InputAction Cancel { get; }
    public InputAction Point { get; }
    public InputAction Click { get; }
    public InputAction ScrollWheel { get; }
    public InputAction MiddleClick { get; }
    public InputAction RightClick { get; }
    public InputAction TrackedDevicePosition { get; }
    public InputAction TrackedDeviceOrientation { get; }
}

/// <summary>Hears every change of the <see cref="UIActions"/>.</summary>
public interface IUIActions
{
    /// <summary>
    /// The methods have no default bodies, so adding one here obliges every implementer to add it
    /// too.
    /// </summary>
    void OnNavigate(InputAction action);
    void OnSubmit(InputAction action);
    void OnCancel(InputAction action);
    void OnPoint(InputAction action);
    void OnClick(InputAction action);
    void OnScrollWheel(InputAction action);
    void OnMiddleClick(InputAction action);
    void OnRightClick(InputAction action);
    void OnTrackedDevicePosition(InputAction action);
    void OnTrackedDeviceOrientation(InputAction action);
}
