using Engine.Interface;

namespace Arcade.Cannon.Roster;

/// <summary>Makes an element's background swing between its own colour and another.</summary>
internal sealed class ButtonFlash(Element flashTarget, float tweenTime = 0.5f)
{
    private readonly Skin _plain = flashTarget.Skin!;
    private Tween? _flashTween;

    public void BeginFlash(Color flashColor)
    {
        StopFlash();
        _flashTween = Tween
            .Over(flashTarget, tweenTime, t => flashTarget.Skin = _plain with { Fill = Color.Lerp(_plain.Fill, flashColor, t) })
            .Looped(backAndForth: true);
    }

    /// <summary>The background keeps the colour that it has at this moment.</summary>
    public void StopFlash()
    {
        _flashTween?.Cancel();
        _flashTween = null;
    }
}
