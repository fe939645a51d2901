/*
 * Covers the screen one order above the dialogs while the course changes beneath. Open starts from
 * the covered state and only lifts; Pass first covers the screen, then runs the given action, then
 * lifts. Both end with the layer hidden.
 */
using Engine.Audio;
using Engine.Interface;

namespace Arcade.Cannon.Screens;

/// <summary>The logo on a plain ground, which opens the scene and hides the laying of each new course.</summary>
internal sealed class Curtain : Layer
{
    private const float SlideSeconds = 0.4f;
    private const float FadeSeconds = 0.4f;

    private static readonly Skin Sky = Skins.Dusk with { Fill = Color.Hex(0x3F7CF0), FillBelow = Color.Hex(0x35C8F0) };

    private readonly Element _ground = new Element { new Sunburst() }.Skinned(Sky);
    private readonly Element _logo = Logo.Create(Space.Dialog).At(Anchor.Center);

    public Curtain() : base(DialogOrder + 1)
    {
        IsModal = true;
        Add([_ground, _logo]);
    }

    public void Open()
    {
        SlideLogoFrom(new Vector3(0, -Space.Panel, 0));
        Lift(after: 0.75f);
    }

    /// <summary>
    /// The ground is opaque after 0.2 + 0.4 seconds, and only then does the action run. The lift
    /// waits another 0.5 seconds, which gives the new course time to appear. Alpha is set back to 1
    /// because the last lift left it at 0.
    /// </summary>
    public void Pass(Action behindIt)
    {
        (Alpha, _ground.Alpha) = (1, 0);
        Show();
        Sounds.Play("whoosh");
        SlideLogoFrom(new Vector3(-Space.Page, 0, 0));
        Tween.Alpha(_ground, to: 1, FadeSeconds).Delayed(0.2f).Then(() => Lift(after: 0.5f)).Then(behindIt);
    }

    private void SlideLogoFrom(Vector3 offset)
    {
        _logo.LocalPosition = offset;
        Tween.MoveLocal(_logo, Vector3.Zero, SlideSeconds).Eased(Ease.OutBack);
    }

    private void Lift(float after) => Tween.Alpha(this, to: 0, FadeSeconds).Delayed(after).Then(Hide);
}
