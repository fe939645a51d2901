namespace Lounge.Widgets;

/// <summary>A panel that closes itself a while after it is first shown.</summary>
public sealed class IntroPanel : Behaviour
{
    /// <summary>In seconds. At 0 the panel stays until it is closed.</summary>
    public float Timer { get; init; } = 1;

    public void ClosePanel() => Owner.Hide();

    protected override void Started()
    {
        if (Timer > 0)
            After(Timer, ClosePanel);
    }
}
