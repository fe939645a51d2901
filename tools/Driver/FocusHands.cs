using Engine.Input;
using Engine.Interface;

namespace Driver;

/// <summary>A player without a mouse: the focus goes by Tab, or by the gamepad's pad, to the control that they look at.</summary>
public static class FocusHands
{
    private const int MostSteps = 80;

    /// <summary>Room to try each way from each control of a crowded screen.</summary>
    private const int MostPadSteps = 240;

    private static readonly Key[] PadKeys = [Key.PadLeft, Key.PadRight, Key.PadUp, Key.PadDown];

    extension(DrivenApp app)
    {
        /// <summary>The label of the control that has the focus, if any.</summary>
        public string? FocusedLabel => Focused(app)?.Label;

        /// <summary>Presses Tab until the control has the focus.</summary>
        public DrivenApp TabTo(string label) => MoveFocus(app, label, "Tab", MostSteps, () => Key.Tab);

        /// <summary>
        /// Waits until the control can be seen, then moves the focus with the pad until it has it: toward it where the pad
        /// leads on, and round by the nearest control with a way not yet tried where it does not, as at the end of a row.
        /// </summary>
        public DrivenApp PadTo(string label)
        {
            app.Until(() => app.PlaceOf(label) is not null, () => app.WhyOutOfReach(label));
            var ways = new Dictionary<(string From, Key Key), string>();
            (string From, Key Key)? last = null;
            return MoveFocus(app, label, "The pad", MostPadSteps, () =>
            {
                var target = app.PlaceOf(label) ?? throw new StepFailedException(app.WhyOutOfReach(label));
                var here = app.FocusedLabel ?? "";
                if (last is { } move)
                    ways[move] = here;
                var key = Focused(app)?.Center is { } place ? NextPress(ways, here, place, target) : Key.PadDown;
                last = (here, key);
                return key;
            });
        }
    }

    /// <summary>
    /// The pad's direction that points most nearly toward the target, of those not tried from here yet; or, where all have
    /// been, the first press on the way to the nearest control that has one left.
    /// </summary>
    private static Key NextPress(Dictionary<(string From, Key Key), string> ways, string here, Vector2 from, Vector2 to)
    {
        var way = Vector2.Normalize(to - from);
        var toward = PadKeys.Where(key => !ways.ContainsKey((here, key))).OrderByDescending(key => key switch
        {
            Key.PadLeft => -way.X,
            Key.PadRight => way.X,
            Key.PadUp => -way.Y,
            _ => way.Y,
        });
        if (toward.DefaultIfEmpty(Key.None).First() is var untried and not Key.None)
            return untried;
        var firstPress = new Dictionary<string, Key> { [here] = Key.None };
        for (var reached = new Queue<string>([here]); reached.TryDequeue(out var at);)
        {
            if (PadKeys.Any(key => !ways.ContainsKey((at, key))))
                return firstPress[at];
            foreach (var ((start, key), end) in ways)
            {
                if (start == at && firstPress.TryAdd(end, at == here ? key : firstPress[at]))
                    reached.Enqueue(end);
            }
        }
        throw new StepFailedException($"The pad has tried every way from every control that it reached from \"{here}\".");
    }

    /// <summary>Presses the key that <paramref name="next"/> chooses until the control has the focus.</summary>
    private static DrivenApp MoveFocus(DrivenApp app, string label, string mover, int mostSteps, Func<Key> next)
    {
        List<string> passed = [];
        for (var step = 0; step < mostSteps && !HasFocus(app, label); step++)
        {
            app.Press(next());
            passed.Add(app.FocusedLabel ?? "nothing");
        }
        return HasFocus(app, label)
            ? app
            : throw new StepFailedException(
                $"{mover} never reached \"{label}\". It went to: {string.Join(" | ", passed.Distinct())}");
    }

    private static ControlOnScreen? Focused(DrivenApp app)
    {
        var ui = app.World.Get<UserInterface>();
        return ui.Focused is { } focused
            ? ui.AllControls().Cast<ControlOnScreen?>().FirstOrDefault(shown => shown!.Value.Control == focused) : null;
    }

    private static bool HasFocus(DrivenApp app, string label) =>
        app.FocusedLabel is { } focused && (focused == label || focused.StartsWith(label + " ", StringComparison.Ordinal));
}
