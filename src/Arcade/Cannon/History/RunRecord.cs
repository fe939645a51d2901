using Arcade.Cannon.Missions;
using Arcade.Cannon.Saving;
using Engine.Interface;

namespace Arcade.Cannon.History;

/// <summary>A row of a list of the past: a date and three more columns.</summary>
public sealed class RunRecord : Grid
{
    // A run's date and figures are short, so that the character's name has the room.
    private const float DateWidth = Space.Thumbnail;
    private const float FigureWidth = Space.Tile - Space.Medium;

    private readonly Label _day = new();
    private readonly Label _run = new(style: TextStyle.Strong);
    private readonly Label _score = new(style: TextStyle.Strong);
    private readonly Label _time = new();
    private string _date = "";

    public RunRecord() : base(columns: 4)
    {
        (Skin, Padding, Flow) = (Skins.Well, new Insets(Space.Large, Space.Small), Flow.Row);
        Add([_day.Sized(DateWidth), _run.Sized(FigureWidth), _score.Sized(FigureWidth), _time.Growing()]);
    }

    /// <summary>The last column names the character.</summary>
    public RunRecord SetRecord(RecordedRun run, bool inverted) =>
        Fill(run.SerializedDate, run.SerializedRun, run.SerialuzedScore, run.SerializedCharacter, inverted);

    /// <summary>A mission has no score; its last column tells how it ended.</summary>
    public RunRecord SetMission(ActiveMission mission, bool inverted)
    {
        (Flow, _score.IsShown, _day.Width, _run.Width, _time.Grow) = (Flow.Grid(3), false, null, null, 0);
        return Fill(mission.SerializedStartDate, mission.GetMissionTitle, "", mission.StateText, inverted);
    }

    public RunRecord Fill(string date, string run, string score, string time, bool inverted)
    {
        (_date, _run.Text, _score.Text, _time.Text) = (date, run, score, time);
        ToggleInverted(inverted);
        return this;
    }

    public void ToggleInverted(bool inverted) => _day.Text = DateText.InOrder(_date, inverted);
}
