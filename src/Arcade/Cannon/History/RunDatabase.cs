using Arcade.Cannon.Saving;
using Platform.Cloud;
using Platform.Stores;

namespace Arcade.Cannon.History;

/// <summary>The last runs, the oldest first, and the count of all there ever were.</summary>
public sealed class RunDatabase
{
    private const int MaxRuns = 31;

    public List<RecordedRun> RecordedRuns = [];
    public int TotalRuns;

    public static RunDatabase Load() => SaveStore.Current.GetRecord<RunDatabase>(CannonKeys.Runs) ?? new RunDatabase();

    public void RegisterRun(RecordedRun run)
    {
        if (RecordedRuns.Count >= MaxRuns)
            RecordedRuns.RemoveAt(0);
        RecordedRuns.Add(run);
        TotalRuns++;
    }

    public void SaveRuns() => MirroredSaves.SetRecord(CannonKeys.Runs, this);
}
