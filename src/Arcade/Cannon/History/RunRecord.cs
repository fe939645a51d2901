using Arcade.Cannon.Missions;
using Arcade.Cannon.Saving;
using Engine.Interface;

namespace Arcade.Cannon.History;

/// <summary>A row of a list of the past: a date and three more columns.</summary>
public sealed class RunRecord : Row
{
    private readonly Label _day = Cell(TextStyle.Body, 0.8f);
    private readonly Label _run = Cell(TextStyle.Strong, 1);
    private readonly Label _score = Cell(TextStyle.Strong, 1);
    private readonly Label _time = Cell(TextStyle.Body, 1.4f);
    private string _date = "";

    public RunRecord()
    {
        (Skin, Padding) = (Skins.Well, new Insets(Space.Large, Space.Small));
        Add([_day, _run, _score, _time]);
    }

    /// <summary>The last column names the character.</summary>
    public RunRecord SetRecord(RecordedRun run, bool inverted) =>
        Fill(run.SerializedDate, run.SerializedRun, run.SerialuzedScore, run.SerializedCharacter, inverted);

    /// <summary>The title takes the score's room too, and the last column tells how the mission ended.</summary>
    public RunRecord SetMission(ActiveMission mission, bool inverted)
    {
        (_run.Grow, _score.IsShown) = (2, false);
        return Fill(mission.SerializedStartDate, mission.GetMissionTitle, "", mission.StateText, inverted);
    }

    public RunRecord Fill(string date, string run, string score, string time, bool inverted)
    {
        (_date, _run.Text, _score.Text, _time.Text) = (date, run, score, time);
        ToggleInverted(inverted);
        return this;
    }

    public void ToggleInverted(bool inverted) => _day.Text = DateText.InOrder(_date, inverted);

    private static Label Cell(TextStyle style, float share) => new Label(style: style).Sized(width: 0).Growing(share);
}
