using Engine.Graphics;
using Engine.Interface;
using Lounge.Analytics;
using Lounge.Music;
using Lounge.Widgets;

namespace Lounge.Perks;

/// <summary>The perk that fades the lounge to black and white, to a tune of its own.</summary>
public sealed class BWMode : UtilityBase
{
    private const float FadeSeconds = 1;

    public BWMode() => BWButton = Buttons.Icon("clock", "Timeless", ToggleEffect).Explained(below: true).Hidden();

    public Button BWButton { get; }
    public bool isBW { get; private set; }
    public bool isUpdating => Weight != (isBW ? 1 : 0);

    /// <summary>From 0, in colour, to 1, in black and white.</summary>
    public float Weight { get; private set; }

    public override void ActivateUtiliy()
    {
        base.ActivateUtiliy();
        BWButton.Show();
    }

    public void ToggleEffect()
    {
        if (isUpdating)
            return;
        BWButton.IsSelected = isBW = !isBW;
        if (isBW)
            SoundtrackManager.StartTimeless();
        else
            SoundtrackManager.TimelessEnded();
        QORVAnalyticsEventHandler.Instance?.RecordFeatureTimelessEvent();
    }

    // Every area has a camera of its own, so the look follows whichever has the window.
    protected override void AfterUpdate()
    {
        Weight = Math.Clamp(Weight + (isBW ? DeltaTime : -DeltaTime) / FadeSeconds, 0, 1);
        World.Get<Stage>().MainCamera?.Saturation = 1 - Weight;
    }
}
