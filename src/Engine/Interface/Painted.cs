using Engine.Interface.Drawing;
using SkiaSharp;

namespace Engine.Interface;

/// <summary>An element that draws itself through a function, which gets its box in units.</summary>
public sealed class Painted(Action<Painter, SKRect> paint) : Element
{
    protected internal override void Paint(Painter painter) => paint(painter, ContentArea);
}
