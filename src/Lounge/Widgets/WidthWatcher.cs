using Engine.Interface;

namespace Lounge.Widgets;

/// <summary>Reports the window's width in units whenever it changes, for a layout that knows more shapes than two.</summary>
public sealed class WidthWatcher(Action<float> changed) : Behaviour
{
    private float _width;

    protected override void Enabled() => Update();

    protected override void Update()
    {
        if (UserInterface.Current.Size.X is var width && width != _width)
            changed(_width = width);
    }
}
