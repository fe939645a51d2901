namespace Online.Claims;

/// <summary>A chain of dialog lines, and the place reached in it.</summary>
public sealed class ScenarioObject
{
    public int CurrentLine { get; private set; }
    public List<DialogLine> DialogLines { get; init; } = [];

    private DialogLine? Current => DialogLines.ElementAtOrDefault(CurrentLine);

    public void ResetScenario() => SetLine(0);

    public string GetCurrentLine() => Current?.Line ?? "NO LINE";

    /// <summary>Moves to the line that follows, and tells whether there was one.</summary>
    public bool AdvanceLine()
    {
        if (Current is not { ProceedID: >= 0 and var next } || next >= DialogLines.Count)
            return false;
        CurrentLine = next;
        return true;
    }

    public bool CanAdvanceLine() => Current is { ProceedID: not DialogLine.EndOfChain };

    public bool HasEndEvent() => GetEndEvent() is not null;

    public Action? GetEndEvent() => Current?.DialogEndEvent;

    public bool GetWillAutoExecute() => Current is { WillAutoExecute: true };

    public void SetLine(int position) => CurrentLine = position;

    public void ModifyLine(int position, string text) => DialogLines[position].Line = text;
}
