namespace Engine.Interface;

/// <summary>The part of a long list that is in sight, as of the last <see cref="Setup"/>, for rows that cost more than drawing.</summary>
public sealed class ScrollHider
{
    private float _top;
    private float _bottom;

    public static float contentTop => Current._top;
    public static float contentBottom => Current._bottom;

    private static ScrollHider Current => World.Current.Get<ScrollHider>();

    public static void Setup(ScrollView view) => (Current._top, Current._bottom) = (view.Offset.Y, view.Offset.Y + view.Size.Y);

    /// <summary>Fades the row out unless one of its edges is in sight, and tells whether it is.</summary>
    public static bool HideObject(Element row, float position, float height)
    {
        var isVisible = IsInSight(MathF.Abs(position)) || IsInSight(MathF.Abs(position) + height);
        row.Alpha = isVisible ? 1 : 0;
        return isVisible;
    }

    private static bool IsInSight(float edge) => contentTop < edge && edge < contentBottom;
}
