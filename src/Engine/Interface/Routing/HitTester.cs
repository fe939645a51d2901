namespace Engine.Interface.Routing;

/// <summary>Finds the topmost element at a point, for the mouse and for fingers alike.</summary>
internal static class HitTester
{
    /// <summary>A modal layer answers for every point that nothing in it covers.</summary>
    public static Element? Find(IReadOnlyList<Layer> layers, Vector2 point)
    {
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if ((Find(layers[i], point, isClipped: false) ?? (layers[i].IsModal ? layers[i] : null)) is { } hit)
                return hit;
        }
        return null;
    }

    public static Control? ControlAround(Element? element) =>
        element is null ? null : element as Control ?? ControlAround(element.Container);

    private static Element? Find(Element element, Vector2 inParent, bool isClipped)
    {
        if (element.IgnoresPointer || element.Alpha <= 0 || !Matrix3x2.Invert(element.Box.ToParent, out var toLocal))
            return null;
        var point = Vector2.Transform(inParent, toLocal);

        // The rows of a list are passed over by their boxes alone, which keeps a long one cheap.
        if ((element.Clips || isClipped) && !element.Area.Contains(point.X, point.Y))
            return null;
        var children = element.Box.Shown;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Find(children[i], point, element.Clips) is { } hit)
                return hit;
        }
        return element.StopsPointer(point) ? element : null;
    }
}
