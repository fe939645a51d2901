/*
 * Shows one character's name, aura, level, statistics and perks, and passes ascending and playing
 * on to the callbacks it was given. The constructor lays out the parts once. UpdateDetail then
 * fills in the name, aura, perks and level, first at the end of construction and again after each
 * renaming through the name entry. It fetches the record anew each time rather than keeping it.
 */
using Arcade.Cannon.Progression;
using Avatar.Records;
using Engine.Interface;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Roster;

/// <summary>All about one character, with the ways to name it, to let it ascend and to play it.</summary>
internal sealed class CannonBoyDetail : Card
{
    private readonly ZephlinConfig _boy;
    private readonly Label _boyName = new(style: TextStyle.Title);
    private readonly Icon _aura = new("sparkle", Space.LargeIcon);
    private readonly ExperienceBar _experience = new();
    private readonly Paragraph _perks = new(style: TextStyle.Caption) { MaxLines = 5 };
    private readonly Button _ascendButton;
    private readonly Caption _ascendRule = new(Text("LABEL_ASCEND_RULE", "%LEVEL%", ExperienceData.MaxLevel));

    public CannonBoyDetail(ZephlinConfig boy, Action ascend, Action play)
    {
        _boy = boy;
        _ascendButton = Buttons.Quiet(Text("LABEL_ASCEND"), ascend, "crown");
        Add(
        [
            new Row { _boyName.Growing(), _aura, new Pill { new Label($"{boy.CollectionName}", TextStyle.Tag) }.Skinned(Skins.Chip) },
            _experience,
            new Column(Space.Small) { new Paragraph(CharacterTexts.Statistics(boy.ID), TextStyle.Strong), _perks }
                .Skinned(Skins.Well).Padded(Space.Large),
            new CannonNameEntry(boy.ID, renamed: UpdateDetail),
            new Row { _ascendRule.Growing(), _ascendButton },
            Buttons.Primary(Text("LABEL_ROSTER_PLAY"), play, "check"),
        ]);
        this.Spaced(Space.Large).UpdateDetail();
    }

    private void UpdateDetail()
    {
        var record = CannonExperienceManager.GetExperience(_boy.ID);
        _boyName.Text = CharacterTexts.Name(_boy);
        (_aura.IsShown, _aura.Color) = (record.RebirthCount > 0, CannonAuraController.GetColorByRebirth(record.RebirthCount));
        _perks.Text = CharacterTexts.Perks(_boy.ID) is { Length: > 0 } perks ? perks : Text("LABEL_NO_PERKS");
        _experience.SetupExperience(_boy.ID);
        _ascendButton.IsEnabled = record.WillShowRebirth();
        // At the top level the record holds what the last level-up left over, or a fixed total,
        // either of which can be below the threshold, so the bar is filled explicitly. This has to
        // follow SetupExperience, which sets both the bar's maximum and its value.
        if (record.WillShowRebirth())
            _experience.Value = record.Threshold;
    }
}
