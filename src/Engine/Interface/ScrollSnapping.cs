namespace Engine.Interface;

/// <summary>Jumps a scroll view to one of its rows.</summary>
public static class ScrollSnapping
{
    /// <summary>The room left above the row, so that those before it show too.</summary>
    private const float Lead = 400;

    public static void SnapTo(this ScrollView view, Element row)
    {
        var place = view.GetSnapToPositionToBringChildIntoView(row);
        view.Offset = place with { Y = place.Y - MathF.Min(Lead, MathF.Max(0, view.ContentArea.Height - row.Size.Y)) };
    }

    /// <summary>The offset at which the row stands in the view's top left corner.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView view, Element row)
    {
        UserInterface.Current.LayOut();
        var corner = view.FromPixel(new Vector2(row.PixelRect.Left, row.PixelRect.Top));
        return view.Offset + corner - new Vector2(view.Padding.Left, view.Padding.Top);
    }
}
