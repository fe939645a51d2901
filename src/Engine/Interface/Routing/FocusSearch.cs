using Engine.Input;

namespace Engine.Interface.Routing;

/// <summary>Picks the control that the focus goes to next. A modal layer hides all below it from the search.</summary>
internal static class FocusSearch
{
    /// <summary>How much more a step sideways counts than one in the direction asked for.</summary>
    private const float SidewaysCost = 3;

    public static IEnumerable<Element> Reachable(UserInterface ui)
    {
        ui.LayOut();
        return ui.Layers.Where(layer => IsOpen(ui, layer)).SelectMany(ScreenQuery.Drawn);
    }

    public static bool CanReach(UserInterface ui, Control control) =>
        control is { IsShownInScene: true, IsUsable: true, Root: { } layer } && IsOpen(ui, layer);

    /// <summary>Where the focus starts: on the topmost main action, so that Enter does what the screen is for.</summary>
    public static Control? First(UserInterface ui) => MainAction(ui) ?? Candidates(ui).FirstOrDefault();

    /// <summary>The main action drawn last in the open layers. It is looked for in every tick, so it allocates nothing.</summary>
    public static Button? MainAction(UserInterface ui)
    {
        for (var i = ui.Layers.Count - 1; i >= 0; i--)
        {
            if (LastMainAction(ui.Layers[i]) is { } found)
                return found;
            if (ui.Layers[i].IsModal)
                break;
        }
        return null;
    }

    private static Button? LastMainAction(Element element)
    {
        if (element.Alpha <= 0)
            return null;
        var shown = element.Box.Shown;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (LastMainAction(shown[i]) is { } found)
                return found;
        }
        return element is Button { IsMainAction: true, IsFocusable: true } button && button.IsUsable ? button : null;
    }

    public static Control? InOrder(UserInterface ui, Control? from, int step)
    {
        var all = Candidates(ui).ToList();
        var index = from is null ? -1 : all.IndexOf(from);
        return all.Count == 0 ? null : index < 0 ? all[step > 0 ? 0 : ^1] : all[(index + step + all.Count) % all.Count];
    }

    public static Control? Toward(UserInterface ui, Control? from, Key arrow)
    {
        if (from is null)
            return First(ui);
        var (axis, sign) = (arrow is Key.Left or Key.Right ? 0 : 1, arrow is Key.Left or Key.Up ? -1 : 1);
        var (origin, originHalf) = Extent(from);
        var list = ListAround(from);
        var (best, lowest) = (default(Control), (IsElsewhere: true, Cost: float.PositiveInfinity));
        foreach (var candidate in Candidates(ui))
        {
            var (center, half) = Extent(candidate);
            var apart = Vector2.Max(Vector2.Zero, Vector2.Abs(center - origin) - half - originHalf);
            var cost = apart[axis] + SidewaysCost * apart[1 - axis] + 0.01f * Vector2.Distance(center, origin);

            // A list is walked to its end before it is left, although its next row may lie behind a nearer button.
            // From outside every list, the nearest control wins, in a list or not.
            var rank = (list is not null && ListAround(candidate) != list, cost);
            if ((center - origin)[axis] * sign > MathF.Max(half[axis], originHalf[axis]) && rank.CompareTo(lowest) < 0)
                (best, lowest) = (candidate, rank);
        }
        return best;
    }

    private static IEnumerable<Control> Candidates(UserInterface ui) =>
        Reachable(ui).OfType<Control>().Where(control => control is { IsFocusable: true, IsUsable: true });

    private static ScrollView? ListAround(Element element) =>
        element.Container is { } outer ? outer as ScrollView ?? ListAround(outer) : null;

    public static bool IsOpen(UserInterface ui, Layer layer)
    {
        for (var i = ui.Layers.Count - 1; i >= 0 && ui.Layers[i] != layer; i--)
        {
            if (ui.Layers[i].IsModal)
                return false;
        }
        return true;
    }

    private static (Vector2 Center, Vector2 Half) Extent(Element element)
    {
        var box = element.PixelRect;
        return (new Vector2(box.MidX, box.MidY), new Vector2(box.Width, box.Height) / 2);
    }
}
