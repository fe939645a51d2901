using Avatar.Collection;
using Engine.Interface;
using Online.Scoring;

namespace Arcade.Room.Board;

/// <summary>One row of the board: a score that stands, or the new one with a field for the player's name.</summary>
public sealed class HighScoringListing : Row
{
    private const int MaxNameLength = 20;

    public HighScoringListing()
    {
        (Padding, MinHeight, Skin) = (new Insets(Space.Large, Space.Small), Space.LargeIcon, Skins.Well);
        Add(Rank.Sized(Space.LargeIcon));
        Add(Name.Growing());
        // Narrower than a field's usual least width, so that the count keeps its room beside it in a wide window.
        Add(NameEntry.Growing().With(field => field.MinWidth = Space.Tile).Hidden());
        Add(NameCount.Hidden());
        NameEntry.Changed += CountName;
        Add(Boy.Sized(Space.Tile + Space.Control));
        Add(Score.Sized(Space.Thumbnail).With(score => score.TextAlign = Align.End));
    }

    public Label Rank { get; } = new("", TextStyle.Button);
    public new Label Name { get; } = new("", TextStyle.Strong);
    public Label Score { get; } = new("", TextStyle.Button);
    public Label Boy { get; } = new("", TextStyle.Caption);
    public TextField NameEntry { get; } = new("Your name", maxLength: MaxNameLength) { TakesLeadingBlanks = false };

    /// <summary>Tells how much of the name the field still takes, so that it does not stop without a word.</summary>
    public Label NameCount { get; } = new("", TextStyle.Caption);
    public bool IsOwned => Skin == Skins.SelectedTile;

    public void SetLockedScore(ScoreRecord InScore, int InRank)
    {
        (Rank.Text, Name.Text, Score.Text) = ($"{InRank}.", InScore.Username, $"{InScore.ScoreValue}m");
        Boy.Text = DatabaseLoaders.Instance.GetBoyData(InScore.TokenID)?.Name ?? "-";
    }

    public void SetWriteScore(int InScore, int InRank)
    {
        (Rank.Text, NameEntry.Text, Score.Text) = ($"{InRank}.", "", $"{InScore}m");
        Boy.Text = ArcadePanelUI.Instance?.OrvexPlayer?.Name ?? "-";
        (Name.IsShown, NameEntry.IsShown, NameCount.IsShown) = (false, true, true);
        CountName(NameEntry.Text);
        MarkOwned();
    }

    public void MarkOwned() => Skin = Skins.SelectedTile;

    private void CountName(string name) => NameCount.Text = $"{name.Length}/{NameEntry.MaxLength}";
}
