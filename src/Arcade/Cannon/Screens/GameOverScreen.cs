/*
 * Lays out the end of a run once and refills it for each result. The constructor takes the picture
 * from the polaroid and arranges it with the figures and the banner strip, in a row in landscape
 * and in a column in portrait. Present then writes the numbers into the two figures and the tally.
 * The caller decides whether a result is a best and fills Banners itself.
 */
using Arcade.Cannon.History;
using Arcade.Cannon.Scoring;
using Arcade.Pictures;
using Engine.Interface;
using Lounge.Analytics;
using Lounge.Sharing;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Screens;

/// <summary>The end of a run: its picture, its figures against the bests, and room for the banners.</summary>
public sealed class GameOverScreen : Element
{
    private const float PictureWidth = 440;

    private readonly Figure _distance = new("LABEL_DISTANCE", "flag");
    private readonly Figure _score = new("LABEL_SCORE", "star");
    private readonly Label _tally = new Caption().Centered();

    public GameOverScreen(Polaroider polaroid)
    {
        Add(
        [
            new Element { polaroid.Targett }.Padded(Space.Large).Adapting((picture, portrait) =>
                picture.Sized(portrait ? null : PictureWidth).Growing(portrait ? 1 : 0)
                    .AtMost(height: portrait ? Space.Panel + Space.Thumbnail : Space.Panel)),
            new Card
            {
                new Row
                {
                    new Title(Text("LABEL_GAME_OVER")).Growing(),
                    Buttons.IconChip("share", Text("LABEL_SHARE_PICTURE"), polaroid.DoShareSheet),
                    Buttons.IconChip("upload", Text("LABEL_UPLOAD_PICTURE"), Upload),
                },
                new Grid(columns: 2) { _distance, _score },
                _tally,
            }.Adapting((card, portrait) => card.Sized(portrait ? null : Space.Dialog - Space.Thumbnail)),
            Banners.Flowing(Flow.Column, Flow.Grid(2)).Adapting((strip, portrait) => strip.MaxWidth = portrait ? Space.Page : PictureWidth),
        ]);
        this.Flowing(Flow.Row, Flow.Column).Justified(Align.Center).Spaced(Space.Large);
    }

    /// <summary>A column beside the figures, or in portrait two columns below them.</summary>
    public Element Banners { get; } = [];

    /// <summary>
    /// The flags come from the caller and aren't checked against PersonalBest here; the stored best
    /// is read only to show what a lesser result fell short of.
    /// </summary>
    public void Present(RunResult result, bool isBestDistance, bool isBestScore)
    {
        _distance.Present($"{result.Distance}m", isBestDistance, isBestDistance
            ? Text("LABEL_NEW_DISTANCE")
            : $"{Text("LABEL_CURRENT_DISTANCE")} {PersonalBest.Distance.Value}m");
        _score.Present($"{result.Score}", isBestScore, isBestScore
            ? Text("LABEL_NEW_SCORE")
            : $"{Text("LABEL_CURRENT_BEST")} {PersonalBest.Score.Value}");
        // Placeholders let each language put the counts in its own order. A run of 1000 metres,
        // 5000 points and 20 cannons shows 200 + 50 + 100 + 20 = 370 for the experience.
        _tally.Text = Text("LABEL_RUN_TALLY")
            .Replace("%CANNONS%", $"{result.Cannons}").Replace("%COINS%", $"{result.Coins}").Replace("%XP%", $"{result.Experience}");
    }

    private sealed class Figure : Column
    {
        private readonly Label _value = new(style: TextStyle.Title);
        private readonly Label _best = new(style: TextStyle.Small);

        public Figure(string term, string icon) : base(Space.Small)
        {
            (Padding, AlignChildren) = (Space.Large, Align.Center);
            Add([new Row(Space.Small) { new Icon(icon), new Label(Text(term), TextStyle.Button) }, _value, _best]);
        }

        /// <summary>
        /// The skin is set on each call, so the highlight of an earlier best goes when the next run
        /// is no best.
        /// </summary>
        public void Present(string value, bool isBest, string best) =>
            (_value.Text, _best.Text, Skin) = (value, best, isBest ? Skins.SelectedTile : Skins.Tile);
    }

    /// <summary>
    /// Either instance may be absent; its call is then skipped and the other still runs.
    /// </summary>
    private static void Upload()
    {
        ScreenshotTaker.Instance?.TweetCannonHighScore();
        QORVAnalyticsEventHandler.Instance?.RecordFeatureShareEvent();
    }
}
