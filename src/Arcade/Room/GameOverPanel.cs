/*
 * Shows the end of a run in two steps. Present sets the texts, hides the stamps of the last run
 * and shows the panel; Stamp then presses on those that the verdict grants. Present has to come
 * first, because it would hide stamps that are already earned.
 */
using Engine.Audio;
using Engine.Interface;

namespace Arcade.Room;

/// <summary>How the run ended: the reason, the height, the picture and the stamps that it earned.</summary>
public sealed class GameOverPanel : Column
{
    private const float StampTilt = -6;
    private const float StampDelay = 0.9f;

    public GameOverPanel(Image picture)
    {
        (AlignChildren, Justify, Gap, IsShown) = (Align.Center, Align.Center, Space.Small, false);
        Add(ReasonDisplay.Centered().Colored(Color.White));
        Add(GameOverScoreDisplay.Colored(Theme.Gold));
        Add(new Element { picture.At(Anchor.Fill, Space.Huge) }
            .Adapting((holder, portrait) => holder.Sized(Space.Panel, portrait ? 3 * Space.Tile : Space.Panel - Space.Large)));
        Add(new Row { StampSelfBest, StampTopTen, StampBest }.AtLeast(height: Space.Control + Space.Large));
        Add(Actions);
    }

    public Title ReasonDisplay { get; } = new();
    public Label GameOverScoreDisplay { get; } = new("", TextStyle.Display);
    public Element StampSelfBest { get; } = StampOf("star", "Personal best", Theme.Green);
    public Element StampTopTen { get; } = StampOf("medal", "Top ten", Theme.Violet);
    public Element StampBest { get; } = StampOf("crown", "Best of all", Theme.Gold);

    /// <summary>Holds what can be done with the picture.</summary>
    public Row Actions { get; } = [];

    public void Present(string reason, string score)
    {
        (ReasonDisplay.Text, GameOverScoreDisplay.Text) = (reason, score);
        StampSelfBest.IsShown = StampTopTen.IsShown = StampBest.IsShown = false;
        Show();
    }

    /// <summary>
    /// The personal best lands after 0.9 seconds and the other two after 1.35, so a run that earns
    /// several shows its own best first. The fanfare does not wait for them.
    /// </summary>
    public void Stamp(Verdict verdict)
    {
        Press(StampSelfBest, verdict.IsOwnBest, StampDelay);
        Press(StampTopTen, verdict.IsTopTen, StampDelay * 1.5f);
        Press(StampBest, verdict.IsBestOfAll, StampDelay * 1.5f);
        if (verdict.IsOwnBest)
            Sounds.Play("high-score");
    }

    private static void Press(Element stamp, bool isEarned, float delay)
    {
        // Drops an animation left from an earlier verdict, which would otherwise go on changing
        // the alpha and scale set for this one.
        Tween.CancelAll(stamp);
        (stamp.IsShown, stamp.Alpha) = (isEarned, 0);
        if (!isEarned)
            return;
        // The stamp comes down from twice its size while it fades in: at t = 0.5 it has scale 1.5
        // and alpha 0.5, and at t = 1 it has its normal size and is opaque. The sound follows the
        // landing.
        Tween.Over(stamp, 0.2f, t => (stamp.Alpha, stamp.LocalScale) = (t, Vector3.One * (2 - t)))
            .Eased(Ease.In).Delayed(delay).Then(() => Sounds.Play("stamp"));
    }

    private static Pill StampOf(string icon, string text, Color color) =>
        new Pill { new Icon(icon), new Label(text, TextStyle.MainAction) }
            .Skinned(Skins.Selected.InColor(color) with { Border = Color.White, FollowsAccent = false })
            .With(stamp => stamp.LocalEuler = new Vector3(0, 0, StampTilt));
}
