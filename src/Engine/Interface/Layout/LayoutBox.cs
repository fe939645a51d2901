using SkiaSharp;

namespace Engine.Interface.Layout;

/// <summary>An element's place in its parent, and the measurements that spare it from being laid out again.</summary>
internal sealed class LayoutBox(Element element)
{
    /// <summary>Lengths that differ by less are the same: sums of floats must not make a text wrap.</summary>
    public const float Slack = 0.05f;

    private static readonly (Vector2, Vector2) Unknown = (new Vector2(float.NaN), default);

    private readonly List<Element> _shown = [];
    private readonly List<LayoutBox> _inFlow = [];

    // Two, because a parent asks once for the room that it might get, and once for the room that it got.
    private (Vector2 Room, Vector2 Size) _latest = Unknown, _earlier = Unknown;
    private bool _areChildrenKnown;
    private bool _isArranged;

    public Element Element => element;
    public Vector2 Corner { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>The size, margin included, that the parent's flow has settled on in its current pass.</summary>
    public Vector2 Granted { get; set; }

    /// <summary>Moves the picture, as the local position does, but is left alone by tweens.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Scales the picture, as the local scale does, but is left alone by tweens.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>How far the children are scrolled.</summary>
    public Vector2 Scroll { get; set; }

    public List<Element> Shown => WithChildren()._shown;
    public List<LayoutBox> InFlow => WithChildren()._inFlow;

    public Matrix3x2 ToParent
    {
        get
        {
            var corner =
                Corner + Shift + element.LocalPosition.AsVector4().AsVector2() - (element.Container?.Box.Scroll ?? default);
            var (scale, turn) = (element.LocalScale.AsVector4().AsVector2() * Zoom, element.LocalRotation);
            if (scale == Vector2.One && turn.IsIdentity)
                return Matrix3x2.CreateTranslation(corner);
            return Matrix3x2.CreateScale(scale, Size / 2)
                * Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W), Size / 2)
                * Matrix3x2.CreateTranslation(corner);
        }
    }

    public void Invalidate()
    {
        (_latest, _earlier, _areChildrenKnown, _isArranged) = (Unknown, Unknown, false, false);
        element.Container?.Box.Invalidate();
    }

    /// <summary>The size that the element wants in the room, margin included.</summary>
    public Vector2 Measure(Vector2 room)
    {
        var margin = element.Margin.Total;
        if (room != _latest.Room)
            (_earlier, _latest) = (_latest, room == _earlier.Room ? _earlier : (room, Want(room - margin) + margin));
        return _latest.Size;
    }

    /// <summary>The nearest size that the element's fixed, least and greatest sizes allow.</summary>
    public Vector2 Limit(Vector2 size) => new(
        element.Width ?? MathF.Max(element.MinWidth, MathF.Min(size.X, element.MaxWidth)),
        element.Height ?? MathF.Max(element.MinHeight, MathF.Min(size.Y, element.MaxHeight)));

    public void PlaceOver(SKRect area)
    {
        Granted = Measure(new Vector2(area.Width, area.Height));
        Place(area, element.Anchor.X ?? Align.Stretch, element.Anchor.Y ?? Align.Stretch);
    }

    public void Place(SKRect slot, Align x, Align y)
    {
        slot = element.Margin.Deflate(slot);
        var wanted = Granted - element.Margin.Total;
        var size = Limit(new Vector2(x == Align.Stretch ? slot.Width : wanted.X, y == Align.Stretch ? slot.Height : wanted.Y));
        size = element.AspectRatio is null ? size : wanted;
        Corner = new Vector2(slot.Left + x.Lead(slot.Width - size.X), slot.Top + y.Lead(slot.Height - size.Y));
        if (_isArranged && size == Size)
            return;
        (Size, _isArranged) = (size, true);
        foreach (var child in Shown)
        {
            if (child.Floats)
                child.Box.PlaceOver(element.Area);
        }
        element.ArrangeContent();
    }

    private Vector2 Want(Vector2 room)
    {
        room = Limit(room);
        if (element.AspectRatio is { } ratio && MathF.Min(room.X, room.Y * ratio) is var width && float.IsFinite(width))
            return new Vector2(width, width / ratio);
        var padding = element.Padding.Total;
        return Limit(element.MeasureContent(Vector2.Max(Vector2.Zero, room - padding)) + padding);
    }

    private LayoutBox WithChildren()
    {
        if (_areChildrenKnown)
            return this;
        _areChildrenKnown = true;
        _shown.Clear();
        _inFlow.Clear();
        foreach (var node in element)
        {
            if (node is not Element { IsShown: true } child || child is Layer)
                continue;
            _shown.Add(child);
            if (!child.Floats)
                _inFlow.Add(child.Box);
        }
        return this;
    }
}
