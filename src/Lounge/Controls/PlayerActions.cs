/*
 * Gives each action of the player's map a typed property and ties it to one method of
 * IPlayerActions. The constructor does all the binding, once, through the base class.
 * InputActionsHandler makes the single instance of each set and hands it the map.
 */
using Engine.Input;

namespace Lounge.Controls;

/// <summary>The actions that steer a figure or a camera.</summary>
public sealed class PlayerActions : TypedActionMap<IPlayerActions>
{
    /// <summary>
    /// The caller passes the map named "Player". Every action bound below is looked up in it by
    /// name.
    /// </summary>
    internal PlayerActions(ActionMap map) : base(map)
    {
        // nameof makes the property's own name the action's name, so renaming a property also
        // changes which action is asked for. A new action needs a property, a Bind line and a
        // listener method.
        Move = Bind(nameof(Move), (listener, action) => listener.OnMove(action));
        Look = Bind(nameof(Look), (listener, action) => listener.OnLook(action));
        Jump = Bind(nameof(Jump), (listener, action) => listener.OnJump(action));
        Sprint = Bind(nameof(Sprint), (listener, action) => listener.OnSprint(action));
        Zoom = Bind(nameof(Zoom), (listener, action) => listener.OnZoom(action));
        Menu = Bind(nameof(Menu), (listener, action) => listener.OnMenu(action));
        PrimaryFingerPosition = Bind(nameof(PrimaryFingerPosition), (listener, action) => listener.OnPrimaryFingerPosition(action));
        SecondaryFingerPosition = Bind(nameof(SecondaryFingerPosition), (listener, action) => listener.OnSecondaryFingerPosition(action));
        SecondaryTouchContact = Bind(nameof(SecondaryTouchContact), (listener, action) => listener.OnSecondaryTouchContact(action));
    }

    public InputAction Move { get; }
    public InputAction Look { get; }
    public InputAction Jump { get; }
    public InputAction Sprint { get; }
    public InputAction Zoom { get; }
    public InputAction Menu { get; }
    public InputAction PrimaryFingerPosition { get; }
    public InputAction SecondaryFingerPosition { get; }
    public InputAction SecondaryTouchContact { get; }
}

/// <summary>Hears every change of the <see cref="PlayerActions"/>.</summary>
public interface IPlayerActions
{
    /// <summary>
    /// A listener gets the action itself and not a value, so it reads the state from that.
    /// Implementers must supply all the methods, as none has a default body.
    /// </summary>
    void OnMove(InputAction action);
    void OnLook(InputAction action);
    void OnJump(InputAction action);
    void OnSprint(InputAction action);
    void OnZoom(InputAction action);
    void OnMenu(InputAction action);
    void OnPrimaryFingerPosition(InputAction action);
    void OnSecondaryFingerPosition(InputAction action);
    void OnSecondaryTouchContact(InputAction action);
}
