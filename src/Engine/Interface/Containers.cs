namespace Engine.Interface;

/// <summary>Children side by side, centred in height.</summary>
public class Row : Element
{
    public Row(float gap = Space.Medium) => (Flow, Gap) = (Flow.Row, gap);
}

/// <summary>Children one below the other, stretched in width.</summary>
public class Column : Element
{
    public Column(float gap = Space.Medium) => (Flow, Gap) = (Flow.Column, gap);
}

/// <summary>Children side by side, in as many lines as they need.</summary>
public class Wrap : Element
{
    public Wrap(float gap = Space.Medium) => (Flow, Gap) = (Flow.Wrap, gap);
}

/// <summary>Children in equal columns: a given number, or as many as fit.</summary>
public class Grid : Element
{
    public Grid(int columns = 0, float minCellWidth = Space.Tile, float gap = Space.Medium) =>
        (Flow, Gap) = (columns > 0 ? Flow.Grid(columns) : Flow.Cells(minCellWidth), gap);
}

/// <summary>Takes up what is left of a row or column.</summary>
public sealed class Spacer : Element
{
    public Spacer() => Grow = 1;
}

/// <summary>A near-white panel that holds a column.</summary>
public class Card : Column
{
    public Card() => (Skin, Padding) = (Skins.Card, 32);
}

/// <summary>A dark translucent row over the scene.</summary>
public class Pill : Row
{
    public Pill() : base(gap: 12) => (Skin, Padding, Justify) = (Skins.Pill, new Insets(Space.Large, 10), Align.Center);
}

/// <summary>A pill that holds <see cref="Buttons.Tab"/>s.</summary>
public class TabBar : Row
{
    public TabBar() : base(Space.None) => (Skin, Padding) = (Skins.Pill, Space.Small);
}

/// <summary>A thin line between the parts of a card.</summary>
public sealed class Divider : Element
{
    public Divider() => (Skin, MinWidth, MinHeight, Anchor) = (Skins.Well, 3, 3, Anchor.Fill);
}
