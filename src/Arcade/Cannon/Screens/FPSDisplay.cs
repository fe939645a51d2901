/*
 * Measures frame times in an endless routine and writes their running average to a small label.
 * The routine starts only when the setting is on, so otherwise no layer is made.
 */
using Engine.Interface;
using Platform.Settings;

namespace Arcade.Cannon.Screens;

/// <summary>Shows the real time between drawn frames in a corner, if <c>Cannon:ShowFrameRate</c> asks for it.</summary>
public sealed class FPSDisplay : Behaviour
{
    private const double Smoothing = 0.1;

    protected override void Started()
    {
        if (GameSettings.Of<CannonSettings>().ShowFrameRate)
            StartRoutine(Measure());
    }

    private Routine Measure()
    {
        var label = new Label(style: TextStyle.Tag);
        Owner.Add(new Layer(Layer.PopupOrder) { new Pill { label }.At(Anchor.BottomRight).With(pill => pill.IgnoresPointer = true) });
        // Starting from the tick length keeps the first figures plausible and the division below
        // away from zero.
        for (var smoothed = (double)GameTime.TickSeconds; ;)
        {
            var start = World.Clock.GetTimestamp();
            yield return Wait.EndOfFrame;
            // Each frame counts for a tenth: after an average of 16 ms, a frame of 26 ms shows as
            // 17 ms.
            smoothed = double.Lerp(smoothed, World.Clock.GetElapsedTime(start).TotalSeconds, Smoothing);
            label.Text = $"{smoothed * 1000:0.0} ms ({1 / smoothed:0.} fps)";
        }
    }
}

/// <summary>The cannon game's aids for developers.</summary>
[SettingsSection("Cannon")]
public sealed record CannonSettings
{
    public bool ShowFrameRate { get; init; }
}
