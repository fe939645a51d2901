namespace Online.Claims;

/// <summary>The dialog scripts of a place. Every operation works on the current one.</summary>
public sealed class ScenarioComponent : Behaviour
{
    public int CurrentScenario { get; set; }
    public List<ScenarioObject> Scenarios { get; init; } = [];

    private ScenarioObject? Current => Scenarios.ElementAtOrDefault(CurrentScenario);

    public void ResetScenario() => Current?.ResetScenario();

    /// <summary>The position of the current line of the current scenario.</summary>
    public int CurrentLine => Current?.CurrentLine ?? 0;

    public string GetCurrentLine() => Current?.GetCurrentLine() ?? "END OF SCENARIO";

    public bool AdvanceLine() => Current?.AdvanceLine() ?? false;

    public bool CanAdvanceLine() => Current?.CanAdvanceLine() ?? false;

    public bool HasEndEvent() => Current?.HasEndEvent() ?? false;

    public Action? GetEndEvent() => Current?.GetEndEvent();

    public bool GetWillAutoExecute() => Current?.GetWillAutoExecute() ?? false;

    public void SetLine(int position) => Current?.SetLine(position);

    public void ModifyLine(int position, string text) => Current?.ModifyLine(position, text);
}
