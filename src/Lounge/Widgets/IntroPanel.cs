namespace Lounge.Widgets;

/// <summary>A panel that closes itself a while after it is first shown, and may have a form for each shape of window.</summary>
public sealed class IntroPanel : Behaviour
{
    /// <summary>In seconds. At 0 the panel stays until it is closed.</summary>
    public float Timer { get; init; } = 1;

    public SceneObject? Landscape { get; init; }
    public SceneObject? Portrait { get; init; }

    public void ClosePanel() => Owner.Hide();

    protected override void Created()
    {
        Landscape?.IsShown = !World.Window.IsPortrait;
        Portrait?.IsShown = World.Window.IsPortrait;
    }

    protected override void Started()
    {
        if (Timer > 0)
            After(Timer, ClosePanel);
    }
}
