using Engine.Input;
using Engine.Interface;

namespace Driver;

/// <summary>A player without a mouse: the focus goes by Tab, or by the gamepad's pad, to the control that they look at.</summary>
public static class FocusHands
{
    private const int MostSteps = 80;

    extension(DrivenApp app)
    {
        /// <summary>The label of the control that has the focus, if any.</summary>
        public string? FocusedLabel => Focused(app)?.Label;

        /// <summary>Presses Tab until the control has the focus.</summary>
        public DrivenApp TabTo(string label) => MoveFocus(app, label, "Tab", _ => Key.Tab);

        /// <summary>Waits until the control can be seen, then moves the focus with the pad toward it until it has it.</summary>
        public DrivenApp PadTo(string label)
        {
            app.Until(() => app.PlaceOf(label) is not null, () => app.WhyOutOfReach(label));
            return MoveFocus(app, label, "The pad", passed =>
            {
                var target = app.PlaceOf(label) ?? throw new StepFailedException(app.WhyOutOfReach(label));
                return Focused(app)?.Center is { } place
                    ? Toward(place, target, passed.Count(seen => seen == app.FocusedLabel))
                    : Key.PadDown;
            });
        }
    }

    /// <summary>
    /// Presses the key that <paramref name="next"/> chooses, from the labels passed so far, until the control has the focus.
    /// </summary>
    private static DrivenApp MoveFocus(DrivenApp app, string label, string mover, Func<List<string>, Key> next)
    {
        List<string> passed = [];
        for (var step = 0; step < MostSteps && !HasFocus(app, label); step++)
        {
            app.Press(next(passed));
            passed.Add(app.FocusedLabel ?? "nothing");
        }
        return HasFocus(app, label)
            ? app
            : throw new StepFailedException(
                $"{mover} never reached \"{label}\". It went to: {string.Join(" | ", passed.Distinct())}");
    }

    /// <summary>
    /// The pad's direction toward the target: the longer way first, and the shorter once the focus has stood still.
    /// </summary>
    private static Key Toward(Vector2 from, Vector2 to, int timesStuck)
    {
        var way = to - from;
        var acrossFirst = MathF.Abs(way.X) > MathF.Abs(way.Y);
        var across = timesStuck % 2 == 0 ? acrossFirst : !acrossFirst;
        return across ? way.X < 0 ? Key.PadLeft : Key.PadRight : way.Y < 0 ? Key.PadUp : Key.PadDown;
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
