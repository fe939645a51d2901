using Engine.Interface.Routing;
using SkiaSharp;

namespace Engine.Interface;

/// <summary>Tells what is on screen, in the order of drawing, for whatever plays the game in a player's place.</summary>
public static class ScreenQuery
{
    extension(UserInterface ui)
    {
        /// <summary>The texts that show at least in part, whole and without their markup.</summary>
        public IReadOnlyList<string> VisibleTexts() =>
        [
            .. Drawn(ui).Where(element => !VisiblePart(element).IsEmpty)
                .Select(element => (element as Label)?.PlainText ?? (element as TextField)?.ShownText ?? "")
                .Where(text => text.Length > 0),
        ];

        public IReadOnlyList<ControlOnScreen> VisibleControls() =>
            [.. ui.AllControls().Where(control => !control.Pixels.IsEmpty)];

        /// <summary>Also those that are scrolled out of sight, whose rectangle is empty.</summary>
        public IReadOnlyList<ControlOnScreen> AllControls() =>
        [
            .. Drawn(ui).OfType<Control>().Where(control => control.Label.Length > 0)
                .Select(control => new ControlOnScreen(control, control.Label, control.IsUsable, VisiblePart(control))),
        ];

        /// <summary>The control that a press at the pixel would go to, enabled or not.</summary>
        public Control? ControlAt(Vector2 pixel) => HitTester.ControlAround(ui.HitTest(pixel));
    }

    /// <summary>The element and all in it that are drawn, each parent before its children.</summary>
    internal static IEnumerable<Element> Drawn(Element element) =>
        element.Alpha > 0 ? element.Box.Shown.SelectMany(Drawn).Prepend(element) : [];

    private static IEnumerable<Element> Drawn(UserInterface ui)
    {
        ui.LayOut();
        return ui.Layers.SelectMany(Drawn);
    }

    /// <summary>The part of the element that shows in window pixels: inside the window and every view that clips it.</summary>
    internal static SKRect VisiblePart(Element element)
    {
        var window = element.World.Window.Size;
        var part = SKRect.Intersect(element.PixelRect, SKRect.Create(window.X, window.Y));
        for (var outer = element.Container; outer is not null; outer = outer.Container)
            part = outer.Clips ? SKRect.Intersect(part, outer.PixelRect) : part;
        return part is { Width: > 0, Height: > 0 } ? part : SKRect.Empty;
    }
}

/// <summary>A control, with the part of it that shows in window pixels.</summary>
public readonly record struct ControlOnScreen(Control Control, string Label, bool IsEnabled, SKRect Pixels)
{
    public Vector2 Center => new(Pixels.MidX, Pixels.MidY);
}
