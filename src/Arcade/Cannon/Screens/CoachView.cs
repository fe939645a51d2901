/*
 * Turns the events of the game's coach into messages at the foot of the screen. The constructor
 * builds one cheer and two aids, all hidden, and subscribes to the coach; from then on the events
 * alone drive the view. An aid stays until the coach names another, a cheer fades by itself, and
 * the tutorial opens as a dialog of HelpPanel.
 */
using Arcade.Cannon.Run;
using Engine.Audio;
using Engine.Interface;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Screens;

/// <summary>Shows what the coach has to say: hints, cheers and the tutorial.</summary>
internal sealed class CoachView : Element
{
    private const float FadeSeconds = 0.1f;
    private const float CheerSeconds = 0.7f;

    private readonly Label _cheerText = new(style: TextStyle.Title);
    private readonly Element _cheer;
    /// <summary>
    /// The two aids differ in how long the finger stays down: 0.1 seconds for a tap, a full second
    /// for a hold.
    /// </summary>
    private readonly Element _clickAid = Hint("LABEL_HINT_TAP", pressedSeconds: 0.1f);
    private readonly Element _holdAid = Hint("LABEL_HINT_HOLD", pressedSeconds: 1);

    public CoachView(CannonGameManager game)
    {
        _cheer = new Row { _cheerText }.Padded(new Insets(Space.Huge, Space.Small, Space.Huge, Space.Medium));
        AtTheFoot(_cheer).LocalEuler = new Vector3(0, 0, -3);
        Add([_cheer, _clickAid, _holdAid]);
        // Setting both at once means that at most one aid shows, and a value that is neither hides
        // both.
        game.Coach.AidChanged += aid => (_clickAid.IsShown, _holdAid.IsShown) = (aid == Aid.Click, aid == Aid.Hold);
        game.Coach.Cheered += Flash;
        game.Coach.TutorialDue += () => HelpPanel.OpenTutorial(game);
    }

    /// <summary>Behind the player, where it hides no cannon that is still to come.</summary>
    private static Element AtTheFoot(Element message) => message.At(Anchor.Bottom).Hidden()
        .Adapting((element, portrait) => element.Margin = new Insets(0, 0, 0, portrait ? Space.Tile + Space.Medium : 0));

    private static Element Hint(string term, float pressedSeconds) => AtTheFoot(new Row
    {
        new Icon("tap", Space.LargeIcon) { new CannonClickAnim { TimeToClickOn = 0.4f, TimeToClickOff = pressedSeconds } },
        new Column(Space.None) { new Label(Text(term), TextStyle.MainAction), new Caption(Text("LABEL_HINT_CONTROLS")) },
    }.Skinned(Skins.Card).Padded(new Insets(Space.Large, Space.Medium, Space.Huge, Space.Medium)));

    /// <summary>
    /// One element serves every cheer, so a new one replaces the text, colour and fade of the one
    /// before.
    /// </summary>
    private void Flash(Cheer cheer)
    {
        var (term, sound, color) = cheer switch
        {
            Cheer.WellDone => ("LABEL_WELL_DONE", "well-done", Theme.Green),
            Cheer.GreatShot => ("LABEL_GREAT_SHOT", "great", Theme.Gold),
            Cheer.LuckyBreak => ("LABEL_LUCKY_BREAK", "lucky", Theme.Red),
            _ => ("LABEL_POWERED_UP", "power-up", Theme.Violet),
        };
        Sounds.Play(sound);
        (_cheerText.Text, _cheer.Skin, _cheer.Alpha) = (Text(term), Skins.Primary.InColor(color), 0);
        _cheer.Show();
        // Must come before the new tweens: the fade-out of an earlier cheer would otherwise go on
        // and hide this one too soon.
        Tween.CancelAll(_cheer);
        Tween.Value(_cheer, 0.6f, 1, 3 * FadeSeconds, scale => _cheer.LocalScale = new Vector3(scale)).Eased(Ease.OutBack);
        // In for 0.1 seconds, held for 0.7, out for 0.1: the cheer is hidden after about 0.9
        // seconds.
        Tween.Alpha(_cheer, to: 1, FadeSeconds)
            .Then(() => Tween.Alpha(_cheer, to: 0, FadeSeconds).Delayed(CheerSeconds).Then(_cheer.Hide));
    }
}
