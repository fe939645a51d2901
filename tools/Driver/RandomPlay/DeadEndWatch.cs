using Engine.Interface;

namespace Driver.RandomPlay;

/// <summary>Notices when the controls within reach have long been the same, and then tries every way out in turn.</summary>
internal sealed class DeadEndWatch
{
    private const int PatienceInSteps = 40;

    /// <summary>Longer than any request or advertisement takes.</summary>
    private const int LongestWaitSeconds = 40;

    private string _screen = "";
    private int _stepsOnScreen;

    /// <returns>None while the player is getting somewhere.</returns>
    public string[]? StepsOutOf(string scene, IReadOnlyList<ControlOnScreen> controls)
    {
        var screen = $"{scene}: {string.Join(" | ", controls.Select(control => control.Label))}";
        _stepsOnScreen = screen == _screen ? _stepsOnScreen + 1 : 0;
        _screen = screen;

        var attempt = _stepsOnScreen - PatienceInSteps;
        if (attempt < 0)
            return null;

        // Escape comes first: while a place has captured the pointer, no control can be pressed.
        if (attempt == 0)
            return ["key Escape", "wait 1"];
        if (attempt <= controls.Count)
            return [.. Whims.Press(controls[attempt - 1]), "wait 1"];
        return attempt - controls.Count <= LongestWaitSeconds ? ["wait 1"]
            : throw new StepFailedException($"There is no way out of {screen}");
    }
}
