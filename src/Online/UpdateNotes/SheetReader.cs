using Platform.Helpers;

namespace Online.UpdateNotes;

/// <summary>Reads the content version and the update notes from the maker's spreadsheet.</summary>
public sealed class SheetReader : Behaviour
{
    /// <summary>The sheet has been read, or could not be. The reader outlives scenes, so a view must unsubscribe.</summary>
    public event Action? Finished;

    public static SheetReader Instance =>
        World.Current.Instance<SheetReader>() ?? World.Current.Spawn(new SceneObject("Update notes")).Attach(new SheetReader());

    public bool IsFinished { get; private set; }
    public int InternalVersion { get; private set; }

    /// <summary>The version that players are shown; empty until the sheet has named one.</summary>
    public string ExternalVersion { get; private set; } = "";

    public string TwitterMessage { get; private set; } = "";
    public string UpdateMessage { get; private set; } = "";

    /// <summary>The heading of the update notes; empty until the sheet has named a version.</summary>
    public string UpdateTitle => ExternalVersion == "" ? "" : "Zephlin Members Lounge has been updated to version " + ExternalVersion;

    protected override void Created()
    {
        World.TakeOver(this);
        Run(Read);
    }

    private async Task Read()
    {
        foreach (var row in await Spreadsheet.ReadRows("Sheet1"))
        {
            if (row is [var key, var cell, ..] && Spreadsheet.ValueOf(cell) is { } value)
                Take(key, value);
        }
        IsFinished = true;
        Finished?.Invoke();
    }

    private void Take(string key, string value)
    {
        World.Log.LogDebug("{Key}: {Value}", key, value);
        if (key.Contains("InternalVersion"))
        {
            if (int.TryParse(value, out var version))
                GlobalVars.CurrentVersion = InternalVersion = version;
        }
        else if (key.Contains("VisibleVersion"))
        {
            ExternalVersion = value;
        }
        else if (key.Contains("TwitterMessage"))
        {
            TwitterMessage = ShareText.Encode(value).ReplaceLineEndings(ShareText.LineBreak);
        }
        else if (key.Contains("UpdateNotes"))
        {
            UpdateMessage = value;
        }
    }
}
