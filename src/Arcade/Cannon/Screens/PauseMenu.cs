/*
 * Builds a dialog that starts hidden and then follows the game's pause event, while its buttons
 * only ask the game to resume or leave, or open the help.
 */
using Engine.Interface;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Screens;

/// <summary>Covers the run while the player has paused it.</summary>
internal sealed class PauseMenu : Dialog
{
    public PauseMenu(CannonGameManager game) : base(Text("LABEL_PAUSED"), game.CancelPauseEarly)
    {
        (MaxWidth, IsShown) = (Space.Panel, false);
        Add(
        [
            Buttons.Primary(Text("LABEL_RESUME"), game.CancelPauseEarly, "play"),
            Buttons.Quiet(Text("LABEL_HELP_TITLE"), () => HelpPanel.Open(), "help"),
            Buttons.Quiet(Text("LABEL_LEAVE"), game.ReturnToMain, "exit"),
        ]);
        // The buttons never set IsShown; a pause by key or gamepad therefore shows this menu too.
        game.Pause.Toggled += isPaused => IsShown = isPaused;
    }
}
