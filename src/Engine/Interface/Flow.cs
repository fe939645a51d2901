using Engine.Interface.Layout;
using SkiaSharp;

namespace Engine.Interface;

/// <summary>A way to lay out an element's children.</summary>
public abstract class Flow
{
    private protected Flow() { }

    /// <summary>One over the other, each at its anchor; without one, filling the parent.</summary>
    public static Flow Overlay { get; } = new OverlayFlow();

    public static Flow Row { get; } = new LineFlow(axis: 0);
    public static Flow Column { get; } = new LineFlow(axis: 1);

    /// <summary>A row that goes on in the next line when it is full.</summary>
    public static Flow Wrap { get; } = new WrapFlow();

    public static Flow Grid(int columns) => new GridFlow(columns, minCellWidth: 0);

    /// <summary>As many equal columns as fit.</summary>
    public static Flow Cells(float minWidth) => new GridFlow(columns: 0, minWidth);

    internal abstract Vector2 Measure(Element parent, Vector2 room);

    internal abstract void Arrange(Element parent, SKRect area);
}
