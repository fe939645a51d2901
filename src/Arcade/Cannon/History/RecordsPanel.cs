/*
 * Builds a dialog from the stored bests and the run history, and spawns it in the current world.
 * The rows are made at opening, so later runs or a changed date order do not show until it is
 * opened again.
 */
using Arcade.Cannon.Settings;
using Engine.Interface;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.History;

/// <summary>The bests, and the last runs with the newest on top.</summary>
public static class RecordsPanel
{
    public static void Open(RunDatabase history)
    {
        var inverted = CannonGamePrefs.GetInvertedDateState();
        // OfType passes over null entries, and it also makes Reverse the query that leaves the
        // stored list in its order, not the list's own method that turns it round in place.
        var rows = history.RecordedRuns.OfType<RecordedRun>().Reverse().Select(run => new RunRecord().SetRecord(run, inverted));
        var headings = new RunRecord()
            .Fill(Text("LABEL_DATE"), Text("LABEL_DISTANCE"), Text("LABEL_SCORE"), Text("LABEL_CHARACTER"), inverted: false);
        Element list = history.RecordedRuns.Count == 0
            ? new Caption(Text("LABEL_NO_RUNS")).Centered()
            : new ScrollView { headings.Skinned(null), rows }.Spaced(Space.Small);

        // Declared first because the closing action refers to the dialog that it is passed to.
        Dialog dialog = null!;
        dialog = new Dialog(Text("LABEL_RECORDS"), () => dialog.Destroy())
        {
            new Grid(columns: 3)
            {
                Total("LABEL_BEST_DISTANCE", $"{PersonalBest.Distance.Value}m"),
                Total("LABEL_BEST_SCORE", $"{PersonalBest.Score.Value}"),
                Total("LABEL_TOTAL_RUNS", $"{history.TotalRuns}"),
            },
            list,
        };
        World.Current.Spawn(dialog);
    }

    private static Column Total(string term, string value) =>
        new Column(Space.None) { new Label(value, TextStyle.Heading), new Label(Text(term), TextStyle.Small) }
            .Aligned(Align.Center).Padded(Space.Medium).Skinned(Skins.SelectedTile);
}
