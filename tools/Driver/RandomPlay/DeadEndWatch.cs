using Engine.Interface;

namespace Driver.RandomPlay;

/// <summary>Notices when the controls within reach have long been the same, and then tries every way out in turn.</summary>
internal sealed class DeadEndWatch(DrivenApp app)
{
    private const int PatienceInSteps = 40;

    /// <summary>Longer than any request or advertisement takes.</summary>
    private const int LongestWaitSeconds = 40;

    /// <summary>How many times the watch lets the work in flight end, and then waits again, before it gives up.</summary>
    private const int MostSettles = 3;

    /// <summary>Longer than a busy machine takes to encode a picture and send it to a stand-in.</summary>
    private static readonly TimeSpan SettlePatience = TimeSpan.FromSeconds(30);

    private string _screen = "";
    private int _stepsOnScreen;
    private int _settles;

    /// <returns>None while the player is getting somewhere.</returns>
    public string[]? StepsOutOf(string scene, IReadOnlyList<ControlOnScreen> controls)
    {
        var screen = $"{scene}: {string.Join(" | ", controls.Select(control => control.Label))}";
        (_stepsOnScreen, _settles) = screen == _screen ? (_stepsOnScreen + 1, _settles) : (0, 0);
        _screen = screen;

        var attempt = _stepsOnScreen - PatienceInSteps;
        if (attempt < 0)
            return null;

        // Escape comes first: while a place has captured the pointer, no control can be pressed.
        if (attempt == 0)
            return ["key Escape", "wait 1"];
        if (attempt <= controls.Count)
            return [.. Whims.Press(controls[attempt - 1]), "wait 1"];
        if (attempt - controls.Count <= LongestWaitSeconds)
            return ["wait 1"];

        // The waits move the clock on, but a picture is encoded and a request travels in the machine's time, which a busy
        // machine stretches. What was still under way gets its end with the clock standing still, and then the waits
        // again, so that a request that hangs may still be timed out.
        if (_settles++ < MostSettles && app.Settle(SettlePatience) is [_, ..] work)
        {
            _stepsOnScreen = PatienceInSteps + controls.Count;
            return [$"# waited with the clock standing still for {string.Join(" and ", work)}"];
        }
        var still = app.InFlight;
        throw new StepFailedException(
            $"There is no way out of {screen}" + (still.Count > 0 ? $" ({string.Join(" and ", still)} still under way)" : ""));
    }
}
