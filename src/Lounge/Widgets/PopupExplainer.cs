using Engine.Interface;

namespace Lounge.Widgets;

/// <summary>Shows a tooltip once the pointer has rested on the control that it is on.</summary>
public sealed class PopupExplainer(SceneObject popupPanel) : Behaviour
{
    private const float Delay = 0.2f;

    private float _runningTimer;

    protected override void Update()
    {
        _runningTimer = ((Control)Owner).IsHovered ? _runningTimer + GameTime.TickSeconds : 0;
        popupPanel.IsShown = _runningTimer > Delay;
    }

    protected override void Disabled() => popupPanel.Hide();
}

/// <summary>Gives a control that shows only a picture its name in words.</summary>
public static class Tooltips
{
    private const float Reach = 56;
    private const float Room = 200;

    public static T Explained<T>(this T control, bool below = false) where T : Control
    {
        var tip = new Label(control.Label, TextStyle.Tag) { IgnoresPointer = true }
            .Skinned(Skins.Toast).Padded(new Insets(Space.Medium, Space.Small)).Hidden()
            .Floating(below ? Anchor.Bottom : Anchor.Top, new Insets(-Room, -Reach));
        control.Add(tip);
        control.Add(new PopupExplainer(tip));
        return control;
    }
}
