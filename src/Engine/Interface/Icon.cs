using Engine.Interface.Drawing;

namespace Engine.Interface;

/// <summary>A drawing from <c>content/icons</c>, in the colour of the text around it unless it is given one.</summary>
public sealed class Icon : Element
{
    public Icon(string symbol, float size = Space.Icon) => (Symbol, Width, Height) = (symbol, size, size);

    /// <summary>The file's name without its ending, such as "star" or "color/coin".</summary>
    public string Symbol
    {
        get;
        set => field = value == field ? value : IconFiles.Require(World.Content, value);
    }

    public Color? Color { get; set; }

    protected internal override void Paint(Painter painter)
    {
        var inherited = this.Container?.CurrentSkin is { AccentsIcons: true } ? painter.Accent : painter.Ink;
        painter.Icon(Symbol, ContentArea, Color ?? inherited);
    }
}
