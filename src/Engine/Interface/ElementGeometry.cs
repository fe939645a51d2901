using SkiaSharp;

namespace Engine.Interface;

/// <summary>Where an element is in the window, as of the last layout.</summary>
public static class ElementGeometry
{
    extension(Element element)
    {
        /// <summary>The element that lays this one out; a layer has none.</summary>
        public Element? Container => element is Layer ? null : element.Parent as Element;

        /// <summary>The element's box in window pixels.</summary>
        public SKRect PixelRect => element.ToPixels.ToSkia().MapRect(element.Area);

        /// <summary>Whether the element and all around it are enabled.</summary>
        public bool IsUsable => element.IsEnabled && element.Container?.IsUsable != false;

        /// <summary>The point of the element's own box that lies at a pixel of the window.</summary>
        public Vector2 FromPixel(Vector2 pixel) =>
            Matrix3x2.Invert(element.ToPixels, out var back) ? Vector2.Transform(pixel, back) : Vector2.Zero;

        /// <summary>Scrolls every view around the element just far enough to show it.</summary>
        public void ScrollIntoView()
        {
            UserInterface.Current.LayOut();
            for (var outer = element.Container; outer is not null; outer = outer.Container)
                (outer as ScrollView)?.Reveal(element);
        }

        internal Matrix3x2 ToPixels =>
            element.Box.ToParent * (element.Container?.ToPixels ?? Matrix3x2.CreateScale(UserInterface.Current.PixelsPerUnit));

        internal Layer? Root => element as Layer ?? element.Container?.Root;
    }

    internal static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
