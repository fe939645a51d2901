/*
 * Covers the run in white each time the failed flight raises Recovering: it fades in, holds
 * briefly, fades out and hides itself.
 */
using Arcade.Cannon.Flight;
using Engine.Interface;

namespace Arcade.Cannon.Screens;

/// <summary>The white-out, with a beating heart, behind which a life takes the player back.</summary>
internal sealed class RecoveryFlash : Element
{
    private const float HoldSeconds = 0.2f;

    private readonly Icon _heart = new Icon("color/heart", 2 * Space.Tile).At(Anchor.Center);

    public RecoveryFlash(FailedFlight failure)
    {
        (Skin, IgnoresPointer, IsShown) = (new Skin(Color.White, 0), true, false);
        Add([new Sunburst { Color = Theme.Red.WithAlpha(0.12f) }, _heart]);
        failure.Recovering += Flash;
    }

    private void Flash()
    {
        const float seconds = FailedFlight.WhiteoutSeconds;
        // Ends a flash still under way, whose last step would otherwise hide the new one.
        Tween.CancelAll(this);
        (Alpha, IsShown) = (0, true);
        Tween.Value(_heart, 0.8f, 1.2f, seconds / 2, size => _heart.LocalScale = new Vector3(size)).Looped(4, backAndForth: true);
        // With a white-out of s seconds, the cover is gone after s + 0.2 + s.
        Tween.Alpha(this, to: 1, seconds).Then(() => Tween.Alpha(this, to: 0, seconds).Delayed(HoldSeconds).Then(Hide));
    }
}
