using SkiaSharp;

namespace Engine.Interface;

/// <summary>A short message over everything else. It goes by itself, and outlives a change of scene.</summary>
public static class Toast
{
    private const int MostAtOnce = 3;
    private const float FadeSeconds = 0.25f;
    private const float LeastSeconds = 3;
    private const float MostSeconds = 10;
    private const float SecondsPerCharacter = 0.06f;

    /// <summary>Shows plain text for as long as it takes to read. The same message is never up twice.</summary>
    public static void Show(string text, string icon = "info")
    {
        Withdraw(text);
        var shelf = World.Current.Get<Shelf>().Layer;
        if (shelf.Children.Count == MostAtOnce)
            shelf.Children[0].Destroy();

        var message = new Paragraph(text, TextStyle.Strong) { MaxLines = 5 };
        var toast = shelf.Add(new Row { new Icon(icon) { Color = Theme.Gold }, message })
            .Named(text).Skinned(Skins.Toast).Padded(new Insets(32, 20)).AtMost(Space.Dialog);
        var seconds = Math.Clamp(text.Length * SecondsPerCharacter, LeastSeconds, MostSeconds);
        Tween.Value(toast, 0.8f, 1, FadeSeconds, zoom => toast.Box.Zoom = zoom).Eased(Ease.OutBack).Unscaled();
        Tween.Alpha(toast, to: 0, FadeSeconds).Delayed(seconds).Unscaled().Then(toast.Destroy);
    }

    public static void Warn(string text) => Show(text, "warning");

    /// <summary>Takes a message down early, when it is no longer true.</summary>
    public static void Withdraw(string text) =>
        World.Current.Get<Shelf>().Layer.Children.FirstOrDefault(toast => toast.Name == text)?.Destroy();

    private sealed class Shelf
    {
        public Layer Layer { get; } = World.Current.Scenes.Persistent.Add(new Layer(Layer.ToastOrder)
        {
            Flow = Flow.Column,
            AlignChildren = Align.Center,
            IgnoresPointer = true,
        }.With(shelf => shelf.Add(new ClearOfControls())));
    }

    /// <summary>
    /// Puts the toasts where they cover no control nor title of the screens below: at their usual place if that is free, or
    /// else at the free place nearest to it, in the middle or at either side.
    /// </summary>
    private sealed class ClearOfControls : Behaviour
    {
        /// <summary>How far the toasts keep from a control or a title.</summary>
        private const float Clearance = Space.Medium;

        /// <summary>The step by which a free place is looked for.</summary>
        private const float SearchStep = Space.Small;

        // Clear of the titles and the main buttons: under the picture in a wide window, and over it in a tall one.
        private const float LandscapeBottom = 2 * Space.Control;
        private const float PortraitTop = 5 * Space.Control;

        // A toast that comes or goes is placed at once; otherwise the screens below are looked at a few times a second, since
        // that walks all that is on screen.
        private const int TicksBetweenLooks = 10;

        private static readonly Align[] Sides = [Align.Center, Align.Start, Align.End];

        private (Vector2 Size, long Tick) _placed;

        protected override void AfterUpdate()
        {
            var (shelf, ticks) = ((Layer)Owner, World.Time.Ticks);
            var size = StackSize(shelf);
            if (shelf.Children.Count == 0 || (size == _placed.Size && ticks - _placed.Tick < TicksBetweenLooks))
                return;
            _placed = (size, ticks);
            var ui = World.Get<UserInterface>();
            var window = ui.Size;
            var preferred = window.Y > window.X ? PortraitTop : window.Y - LandscapeBottom - size.Y;
            var covered = Obstacles(ui, shelf).ToList();
            var (top, side) = Place(covered, size, window, preferred);
            (shelf.Justify, shelf.AlignChildren) = (Align.Start, side);
            shelf.Padding = new Insets(Space.Edge, top, Space.Edge, 0);
        }

        /// <summary>The free place nearest to the preferred height; where there is none, the one that covers least.</summary>
        private static (float Top, Align Side) Place(List<SKRect> covered, Vector2 size, Vector2 window, float preferred)
        {
            var (lowest, highest) = (Space.Edge, MathF.Max(Space.Edge, window.Y - Space.Edge - size.Y));
            preferred = Math.Clamp(preferred, lowest, highest);
            var (best, leastCovered) = ((preferred, Align.Center), float.PositiveInfinity);
            for (var offset = 0f; offset <= highest - lowest; offset += SearchStep)
            {
                foreach (var top in (float[])[preferred + offset, preferred - offset])
                {
                    if (top < lowest || top > highest)
                        continue;
                    foreach (var side in Sides)
                    {
                        var area = CoveredArea(covered, Box(side, top, size, window));
                        if (area == 0)
                            return (top, side);
                        if (area < leastCovered)
                            (best, leastCovered) = ((top, side), area);
                    }
                }
            }
            return best;
        }

        private static float CoveredArea(List<SKRect> covered, SKRect box)
        {
            var area = 0f;
            foreach (var control in covered)
            {
                if (SKRect.Intersect(control, box) is { IsEmpty: false } overlap)
                    area += overlap.Width * overlap.Height;
            }
            return area;
        }

        private static SKRect Box(Align side, float top, Vector2 size, Vector2 window)
        {
            var left = side switch
            {
                Align.Start => Space.Edge,
                Align.End => window.X - Space.Edge - size.X,
                _ => (window.X - size.X) / 2,
            };
            return SKRect.Create(left, top, size.X, size.Y);
        }

        private static Vector2 StackSize(Layer shelf)
        {
            var (width, height) = (0f, 0f);
            foreach (var toast in shelf.Children.OfType<Element>())
                (width, height) = (MathF.Max(width, toast.Size.X), height + toast.Size.Y);
            return new Vector2(width, height + (shelf.Children.Count - 1) * shelf.Gap);
        }

        /// <summary>The controls that the player can reach on the screens below, and their titles, in units, with a margin.</summary>
        private static IEnumerable<SKRect> Obstacles(UserInterface ui, Layer shelf)
        {
            var controls = ui.VisibleControls()
                .Where(control => control.Control.Root is { } layer && layer != shelf && Routing.FocusSearch.IsOpen(ui, layer))
                .Select(control => control.Pixels);
            var titles = Routing.FocusSearch.Reachable(ui).Where(element => element is Title or Heading && element.Root != shelf)
                .Select(title => title.PixelRect);
            return controls.Concat(titles).Select(pixels => SKRect.Inflate(Scaled(pixels, 1 / ui.PixelsPerUnit), Clearance, Clearance));
        }

        private static SKRect Scaled(SKRect pixels, float factor) =>
            new(pixels.Left * factor, pixels.Top * factor, pixels.Right * factor, pixels.Bottom * factor);
    }
}
