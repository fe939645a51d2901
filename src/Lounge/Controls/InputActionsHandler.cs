/*
 * Opens the action set described in input/actions.yaml and gives its maps and control schemes
 * typed names.
 */
using Engine.Input;

namespace Lounge.Controls;

/// <summary>The game's action set, with a name for everything in it.</summary>
public sealed class InputActionsHandler : ActionSet
{
    /// <summary>
    /// The strings here and in the schemes must match the names in that set.
    /// </summary>
    public InputActionsHandler() : base("input/actions.yaml") => (Player, UI) = (new PlayerActions(Map("Player")), new UIActions(Map("UI")));

    public PlayerActions Player { get; }
    public UIActions UI { get; }

    public ControlScheme KeyboardMouseScheme => Scheme("KeyboardMouse");
    public ControlScheme GamepadScheme => Scheme("Gamepad");
    public ControlScheme XboxControllerScheme => Scheme("Xbox Controller");
    public ControlScheme PS4ControllerScheme => Scheme("PS4 Controller");
}
