using Engine.Interface;

namespace Driver;

/// <summary>What a player sees.</summary>
public static class Eyes
{
    extension(DrivenApp app)
    {
        public IReadOnlyList<string> Texts => app.World.Get<UserInterface>().VisibleTexts();

        /// <summary>A line for each control: its label, where it is, and why it cannot be pressed if it cannot.</summary>
        public IEnumerable<string> ControlList =>
            app.World.Get<UserInterface>().AllControls().Select(control =>
                $"{control.Label} ({control.Center.X:0} {control.Center.Y:0}) {Obstacle(app, control)}".TrimEnd());

        /// <summary>The controls that a click would reach right now.</summary>
        public IEnumerable<ControlOnScreen> ControlsInReach =>
            app.World.Get<UserInterface>().VisibleControls().Where(control => Obstacle(app, control) is null);

        public bool Shows(string text) => app.Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

        public DrivenApp Sees(string text) =>
            app.Until(() => app.Shows(text), () => $"\"{text}\" never showed. On screen: {string.Join(" | ", app.Texts)}");

        /// <summary>Fails at once if the text is on screen.</summary>
        public DrivenApp DoesNotSee(string text) =>
            app.Shows(text) ? throw new StepFailedException($"\"{text}\" is on screen.") : app;

        public DrivenApp NoLongerSees(string text) => app.Until(() => !app.Shows(text), () => $"\"{text}\" never went.");

        public DrivenApp ArrivesIn(string scene) =>
            app.Until(() => app.World.Scenes.CurrentName == scene, () =>
                $"The scene is {app.World.Scenes.CurrentName}, not {scene}.");

        public DrivenApp ScrollTo(string label)
        {
            var control = Labelled(app, label).Select(found => found.Control).LastOrDefault();
            (control ?? throw new StepFailedException(app.WhyOutOfReach(label))).ScrollIntoView();
            return app.Tick();
        }

        /// <summary>The pixel at which the control can be pressed, if it can.</summary>
        public Vector2? PlaceOf(string label) =>
            Labelled(app, label).Where(control => Obstacle(app, control) is null).Select(control =>
                (Vector2?)control.Center).FirstOrDefault();

        internal string WhyOutOfReach(string label) =>
            Labelled(app, label).Select(control => Obstacle(app, control)).FirstOrDefault() is { } obstacle
                ? $"\"{label}\" is {obstacle}."
                : $"There is no control \"{label}\". Within reach: "
                    + string.Join(" | ", app.ControlsInReach.Select(control => control.Label));
    }

    /// <summary>Whether the control has the label, or one that begins with its words.</summary>
    public static bool Answers(ControlOnScreen control, string label) =>
        control.Label == label || control.Label.StartsWith(label + " ", StringComparison.Ordinal);

    /// <summary>A label may be given by its beginning, as long as no control has exactly that label.</summary>
    private static IEnumerable<ControlOnScreen> Labelled(DrivenApp app, string label)
    {
        var controls = app.World.Get<UserInterface>().AllControls();
        return controls.Any(control => control.Label == label)
            ? controls.Where(control => control.Label == label)
            : controls.Where(control => Answers(control, label));
    }

    private static string? Obstacle(DrivenApp app, ControlOnScreen control) =>
        control.Pixels.IsEmpty ? "off screen"
        : app.World.Get<UserInterface>().ControlAt(control.Center) != control.Control ? "covered"
        : !control.IsEnabled ? "disabled"
        : null;
}
