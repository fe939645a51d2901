/*
 * Ties one character to its roster button. The constructor builds the button, and RefreshState
 * brings name, selection and level up to date and starts or stops the flashing that marks a reborn
 * character. The picture is set from outside through BoyIcon.
 */
using Arcade.Cannon.Progression;
using Arcade.Cannon.Saving;
using Avatar.Records;
using Engine.Interface;

namespace Arcade.Cannon.Roster;

/// <summary>One character's button in the roster: its picture, name and level.</summary>
internal sealed class CannonBoySelector
{
    private readonly LevelDisplayer _levelShow = new();
    private readonly ButtonFlash _flash;

    public CannonBoySelector(ZephlinConfig boy, Action<CannonBoySelector> handleSelection)
    {
        BoyConfig = boy;
        Selfbutton = Buttons.Tile(boy.RealName, BoyIcon, () => handleSelection(this));
        Selfbutton.Add(_levelShow);
        // Has to come after the button is made, as ButtonFlash takes over its skin on
        // construction.
        _flash = new ButtonFlash(Selfbutton, tweenTime: 2);
    }

    public ZephlinConfig BoyConfig { get; }
    public Button Selfbutton { get; }
    public Image BoyIcon { get; } = new() { AspectRatio = 1 };

    public void RefreshState()
    {
        var experience = CannonExperienceManager.GetExperience(BoyConfig.ID);
        Selfbutton.Text = CharacterTexts.Name(BoyConfig);
        Selfbutton.IsSelected = BoyConfig.ID == ActiveCharacter.Id;
        _levelShow.SetUp(experience);
        // BeginFlash cancels the running tween first, so repeated refreshes do not pile up.
        if (experience.RebirthCount > 0)
            _flash.BeginFlash(CannonAuraController.GetColorByRebirth(experience.RebirthCount));
        else
            _flash.StopFlash();
    }
}
