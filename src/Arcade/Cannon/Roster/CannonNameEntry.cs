/*
 * Takes a nickname from a text field and stores it for one character. The accept button and
 * submitting the field both lead to ApproveName, while removing stores an empty name. Either way
 * Rename does the work, clears the field and tells the owner.
 */
using Avatar.Nicknames;
using Engine.Interface;
using Platform.Texts;

namespace Arcade.Cannon.Roster;

/// <summary>Gives a character a nickname, or takes it back.</summary>
internal sealed class CannonNameEntry : Row
{
    private const int MaxLength = 20;

    private readonly TextField _textField = new(Localisation.Text("LABEL_NICKNAME"), maxLength: MaxLength) { TakesLeadingBlanks = false };
    private readonly Button _acceptButton;
    private readonly string _boyId;
    private readonly Action _renamed;

    public CannonNameEntry(string boyId, Action renamed)
    {
        (_boyId, _renamed) = (boyId, renamed);
        _acceptButton = Buttons.IconChip("check", Localisation.Text("LABEL_NICKNAME_ACCEPT"), ApproveName);
        _textField.Changed += _ => UpdateName();
        _textField.Submitted += _ => ApproveName();
        Add([_textField.Growing(), _acceptButton, Buttons.IconChip("trash", Localisation.Text("LABEL_NICKNAME_REMOVE"), RemoveName)]);
        UpdateName();
    }

    private string ChosenName => TypedText.Trimmed(_textField.Text);

    private void UpdateName() => _acceptButton.IsEnabled = ChosenName.Length > 0;

    private void ApproveName()
    {
        // Submitting the field bypasses the button, so the button's disabled state cannot replace
        // this check.
        if (ChosenName.Length > 0)
            Rename(ChosenName);
    }

    private void RemoveName() => Rename("");

    private void Rename(string name)
    {
        CannonNicknameDatabaser.Instance?.SetName(_boyId, name);
        _textField.Text = "";
        UpdateName();
        // Runs last, so that the owner reads the new name when it updates.
        _renamed();
    }
}
