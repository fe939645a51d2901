/*
 * Leads through two steps for the builder's active avatar: naming, then confirming. SetupPanel
 * fills in the traits and opens the first step, and each edit of the name goes straight into the
 * avatar. Continue or submitting the field leads on, Rename leads back, and only Inscribe calls
 * the builder's ExecuteMint. Cancel leaves the typed name in the field for the next opening.
 */
using Avatar.Records;
using Engine.Graphics;
using Engine.Interface;

namespace Lounge.Lab;

/// <summary>Sums up the avatar about to be inscribed, takes its name, and asks once more, as nothing removes an inscription.</summary>
internal sealed class MintPanel : Dialog
{
    private const int LongestName = 32;
    private const float PictureSize = 360;

    private static readonly TraitType[] Slots =
    [
        TraitType.Body, TraitType.Back, TraitType.Background, TraitType.Face,
        TraitType.Hat, TraitType.Neck, TraitType.Waist, TraitType.Weapon,
    ];

    private readonly DezovEvoBuilder _builder;
    private readonly Label _finishNameLabel;
    private readonly Label _nameLabel = new("", TextStyle.MainAction) { TextAlign = Align.Center };
    private readonly Dictionary<TraitType, Label> _traits = Slots.ToDictionary(slot => slot, _ => new Label("", TextStyle.Body).Rich());
    private readonly TextField _name = new("Name", maxLength: LongestName) { TakesLeadingBlanks = false };
    private readonly Element _naming, _confirming;

    /// <summary>The way back from the step that cannot be undone, where the focus waits.</summary>
    private readonly Button _rename;

    public MintPanel(DezovEvoBuilder builder, ImageSource photo, Label finishNameLabel) : base("One of a kind!")
    {
        (_builder, _finishNameLabel) = (builder, finishNameLabel);
        InscribeButton = Buttons.Primary("Continue", () => AskToConfirm(true));
        _rename = Buttons.Quiet("Rename", () => AskToConfirm(false));
        ActualButton = Buttons.Danger("Inscribe it", Inscribe, "sparkle").Named("Inscribe it");
        _naming = new Column
        {
            new Caption("Give your avatar a name."),
            _name,
            new Grid(columns: 2) { Buttons.Quiet("Cancel", Hide), InscribeButton },
        };
        _confirming = new Column
        {
            _nameLabel,
            new Caption("It will be yours for good, and cannot be changed.").Centered(),
            new Grid(columns: 2) { _rename, ActualButton },
        };
        _name.Changed += UpdateName;
        // Submitting obeys the same rule as the Continue button: with no name the button is
        // disabled, so this passes false and the dialog stays at the naming step.
        _name.Submitted += _ => AskToConfirm(InscribeButton.IsEnabled);
        Escape = Hide;
        Add(
        [
            new Row(Space.Large) { new Image(photo).Sized(PictureSize, PictureSize), new Column(4) { _traits.Values }.Growing() },
            _naming,
            _confirming,
        ]);
    }

    public Button InscribeButton { get; }
    public Button ActualButton { get; }

    public void SetupPanel()
    {
        // Read afresh at each opening, as the avatar may have changed since. The values are
        // escaped because the label reads markup, and a "<" in a value would otherwise count as a
        // tag.
        foreach (var (slot, label) in _traits)
            label.Text = $"{slot}: <i>{RichText.Escape(_builder.ActiveBoy[slot])}</i>";
        // Text left from a cancelled opening has to be put into the avatar that is active now, and
        // the buttons set to match it.
        UpdateName(_name.Text);
        Show();
        AskToConfirm(false);
    }

    private void UpdateName(string name)
    {
        var avatar = _builder.ActiveBoy;
        // One trimmed text goes to the avatar's ID and Name and to both labels, so the four cannot
        // differ. An empty result disables both ways forward.
        _nameLabel.Text = _finishNameLabel.Text = avatar.ID = avatar.Name = TypedText.Trimmed(name);
        InscribeButton.IsEnabled = ActualButton.IsEnabled = avatar.Name != "";
        World.Log.LogDebug("Button: {Button} interactable is: {State}", ActualButton.Name, ActualButton.IsEnabled);
    }

    /// <summary>
    /// Shows one step and hides the other before moving the focus, since the control to focus lies
    /// in the step just shown.
    /// </summary>
    private void AskToConfirm(bool state)
    {
        (_naming.IsShown, _confirming.IsShown) = (!state, state);
        (state ? _rename : (Control)_name).Focus();
    }

    private void Inscribe()
    {
        Hide();
        _name.Text = "";
        // Takes no name, as UpdateName has already written it into the active avatar.
        _builder.ExecuteMint();
    }
}
