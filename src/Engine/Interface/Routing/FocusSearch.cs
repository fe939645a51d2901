using Engine.Input;

namespace Engine.Interface.Routing;

/// <summary>
/// Picks the control that the focus goes to next. A modal layer hides all below it from the search, and the focus never
/// goes to a control that another element, drawn above it, covers.
/// </summary>
internal static class FocusSearch
{
    /// <summary>How much more a step sideways counts than one in the direction asked for.</summary>
    private const float SidewaysCost = 3;

    public static IEnumerable<Element> Reachable(UserInterface ui)
    {
        ui.LayOut();
        return ui.Layers.Where(layer => IsOpen(ui, layer)).SelectMany(ScreenQuery.Drawn);
    }

    /// <summary>Whether the control may keep the focus. It is asked in every tick, and allocates nothing.</summary>
    public static bool CanReach(UserInterface ui, Control control) =>
        control is { IsShownInScene: true, IsUsable: true, Root: { } layer } && IsOpen(ui, layer) && !IsCovered(ui, control);

    /// <summary>Where the focus starts: on the topmost main action, so that Enter does what the screen is for.</summary>
    public static Control? First(UserInterface ui) => MainAction(ui) ?? Candidates(ui).FirstOrDefault();

    /// <summary>
    /// The uncovered main action drawn last in the open layers. It is looked for in every tick, so it allocates nothing,
    /// and tests for cover only the main actions that it finds.
    /// </summary>
    public static Button? MainAction(UserInterface ui)
    {
        for (var i = ui.Layers.Count - 1; i >= 0; i--)
        {
            if (LastMainAction(ui, ui.Layers[i]) is { } found)
                return found;
            if (ui.Layers[i].IsModal)
                break;
        }
        return null;
    }

    private static Button? LastMainAction(UserInterface ui, Element element)
    {
        if (element.Alpha <= 0)
            return null;
        var shown = element.Box.Shown;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (LastMainAction(ui, shown[i]) is { } found)
                return found;
        }
        return element is Button { IsMainAction: true, IsFocusable: true } button && button.IsUsable && !IsCovered(ui, button)
            ? button : null;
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

            // That way lies what is in line with the control, or off the line by less than its own breadth and less than
            // it is ahead: at a panel's edge, a step aside does not leap to whatever is nearest across the screen.
            var isAhead = (center - origin)[axis] * sign > MathF.Max(half[axis], originHalf[axis])
                && apart[1 - axis] <= MathF.Min(apart[axis], 2 * originHalf[1 - axis]);
            if (isAhead && rank.CompareTo(lowest) < 0)
                (best, lowest) = (candidate, rank);
        }
        return best;
    }

    /// <summary>
    /// Where the focus can go no further sideways, Left and Right go to the one slider of its layer, as to the one number
    /// that the dialog asks for. With none, or more than one, they do nothing.
    /// </summary>
    public static Slider? LoneSlider(UserInterface ui, Control? from)
    {
        if (from?.Root is not { } layer || !IsOpen(ui, layer))
            return null;
        Slider? lone = null;
        foreach (var slider in ScreenQuery.Drawn(layer).OfType<Slider>().Where(slider => IsCandidate(ui, slider)))
        {
            if (lone is not null)
                return null;
            lone = slider;
        }
        return lone;
    }

    /// <summary>
    /// Whether an element drawn above hides the middle of what shows of the control, so that a click there would not reach
    /// it. A row scrolled out of its list is judged by the list, since the focus scrolls it into view.
    /// </summary>
    private static bool IsCovered(UserInterface ui, Control control)
    {
        // The pointer passes through such a control, so whatever it finds there may lie below.
        for (Element? outer = control; outer is not null; outer = outer.Container)
        {
            if (outer.IgnoresPointer)
                return false;
        }
        for (Element? seen = control; seen is not null; seen = ListAround(seen))
        {
            var part = ScreenQuery.VisiblePart(seen);
            if (part.IsEmpty)
                continue;
            var hit = HitTester.Find(ui.Layers, new Vector2(part.MidX, part.MidY) / ui.PixelsPerUnit);
            for (var inside = hit; inside is not null; inside = inside.Container)
            {
                if (inside == seen)
                    return false;
            }
            return hit is not null;
        }
        return false;
    }

    private static IEnumerable<Control> Candidates(UserInterface ui) =>
        Reachable(ui).OfType<Control>().Where(control => IsCandidate(ui, control));

    private static bool IsCandidate(UserInterface ui, Control control) =>
        control is { IsFocusable: true, IsUsable: true } && !IsCovered(ui, control);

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
