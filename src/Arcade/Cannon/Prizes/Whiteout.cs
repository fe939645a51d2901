using Arcade.Cannon.Screens;
using Engine.Interface;

namespace Arcade.Cannon.Prizes;

/// <summary>A sheet of white over the whole window, behind which a prize takes the place of its wrapping.</summary>
public sealed class Whiteout : Layer
{
    private const float ClearingSeconds = 0.8f;

    public Whiteout() : base(DialogOrder - 1) => (Skin, Alpha, IgnoresPointer) = (new Skin(Color.White, 0), 0, true);

    public Tween Cover(float seconds) => Tween.Alpha(this, to: 1, seconds);

    public void Clear() => (Get<UIHider>() ?? Attach(new UIHider { TargetTime = ClearingSeconds })).ResetHider();
}
