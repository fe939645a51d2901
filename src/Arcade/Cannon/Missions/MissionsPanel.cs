/*
 * Builds a dialog from the mission manager's state: today's card first, then the list of earlier
 * missions. The card's title, progress and reward are read once, while the dialog is built; only
 * the state tag and the claim button are written again, by UpdateMission. A claim goes through
 * CompleteMission, which lets the manager settle it, refreshes those two and opens the reward
 * dialog.
 */
using Arcade.Cannon.History;
using Arcade.Cannon.Prizes;
using Arcade.Cannon.Screens;
using Arcade.Cannon.Settings;
using Engine.Interface;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Missions;

/// <summary>Today's mission with its claim, and those of earlier days.</summary>
internal sealed class MissionsPanel : Dialog
{
    private readonly CannonMissionManager _missions;
    private readonly Label _completance = new(style: TextStyle.Tag);
    private readonly Button _completeButton;

    public MissionsPanel(CannonMissionManager missions, Action close) : base(Text("LABEL_MISSION_TODAY"), close)
    {
        _missions = missions;
        _completeButton = Buttons.Primary(Text("LABEL_MISSION_CLAIM"), CompleteMission);
        // Today puts the claim button into the card, so the button has to exist before this line.
        // The tag goes in empty and is filled by UpdateMission.
        Add([Today(missions.CurrentMission), new Label(Text("LABEL_MISSION_HISTORY"), TextStyle.Button), History(missions.TotalHistory)]);
        UpdateMission();
    }

    private static Element History(MissionHistory history)
    {
        var inverted = CannonGamePrefs.GetInvertedDateState();
        return history.Missions.Count == 0
            ? new Row(Space.Large)
            {
                new Element { new Icon("clock", Space.Huge).At(Anchor.Center) }.Skinned(Skins.Field).Sized(Space.Control, Space.Control),
                new Caption(Text("LABEL_MISSION_NO_HISTORY")).Growing(),
            }.Skinned(Skins.Well).Padded(Space.Medium)
            : new ScrollView { history.Missions.Select(mission => new RunRecord().SetMission(mission, inverted)) }.Spaced(Space.Small);
    }

    /// <summary>
    /// Progress may pass the target: 120 of 100 is written as 100/100, while the bar is given the
    /// raw amounts.
    /// </summary>
    private Column Today(ActiveMission mission) => new Column
    {
        new Row(Space.Large)
        {
            Badge.Of("flag", Theme.Red),
            new Heading(mission.GetMissionTitle).Growing(),
            new Pill { _completance }.Skinned(Skins.Field),
        },
        new Paragraph(mission.GetMissionDescription),
        new Row
        {
            new ProgressBar(mission.AccumulatedAmount, mission.TargetAmount).Growing(),
            new Label($"{Math.Min(mission.AccumulatedAmount, mission.TargetAmount)}/{mission.TargetAmount}", TextStyle.Strong),
        },
        new Row
        {
            new Label($"{Text("MISSION_REWARD")}: {mission.RewardAmount}<sprite=\"Icon_Coin\" name=\"Icon_Coin\">", TextStyle.Heading)
                .Rich().Growing(),
            _completeButton,
        },
    }.Spaced(Space.Large).Padded(Space.Huge - Space.Small).Skinned(Skins.SelectedTile);

    /// <summary>
    /// Tests for Completable exactly, because the numbers don't follow the course of a mission:
    /// Completed is 2 and Completable is 3.
    /// </summary>
    private void UpdateMission()
    {
        _completance.Text = _missions.CurrentMission.StateText;
        _completeButton.IsEnabled = _missions.CurrentMission.CurrentState == MissionState.Completable;
    }

    private void CompleteMission()
    {
        _missions.CompleteMission();
        UpdateMission();
        // The amount is read after the claim, so CurrentMission must still be the claimed mission
        // here.
        RewardDialog.Show(Text("LABEL_MISSION_DONE"), _missions.CurrentMission.RewardAmount);
    }
}
