/*
 * Builds the leaderboards dialog. Open lays out the tabs, the list and the footnote once, and its
 * local function Show refills the list whenever a tab is pressed. The scores are asked for anew at
 * each press, so nothing is cached here.
 */
using System.Globalization;
using Engine.Interface;
using Platform.Hosting;

namespace Platform.Profile;

/// <summary>The profile's best results, a tab for each leaderboard.</summary>
internal static class LeaderboardsView
{
    private const int MedalPlaces = 3;

    public static void Open(GameServices services)
    {
        var (tabs, rows) =
            (new Grid(services.Leaderboards.Count), new ScrollView().Spaced(Space.Small).AtMost(height: Space.Panel));
        var footnote = new Row(Space.Medium)
        {
            new Icon("trophy") { Color = Theme.Gold },
            new Caption(
                $"Your {GameServices.KeptScores} best runs on this computer are kept here. Every run you finish may take a place.")
                .Growing(),
        };
        tabs.Add(services.Leaderboards.Select(board => Buttons.Chip(board.Title, () => Show(board))));
        SystemDialog.Open("Leaderboards").Add([tabs, rows, footnote]);
        // The first board is shown at once, so there must be at least one.
        Show(services.Leaderboards[0]);

        void Show(LeaderboardDescription board)
        {
            // Tabs are matched by title, so two boards with the same title would both be marked.
            foreach (var tab in tabs.Children.Cast<Button>())
                tab.IsSelected = tab.Label == board.Title;
            rows.DestroyChildren();
            var scores = services.LoadScores(board.Id)?.Scores;
            // Hidden both when the scores are null, as for a player who is not signed in, and when
            // the list is empty.
            footnote.IsShown = scores is [_, ..];
            rows.Add(scores switch
            {
                null => [Empty("Sign in to see your best runs.")],
                [] => [Empty("Nothing here yet. Finish a run to set the first mark.")],
                _ => scores.Select((score, index) => Row(index + 1, score, board.Unit)),
            });
        }
    }

    private static Element Empty(string advice) =>
        new Column { new Icon("trophy", Space.Thumbnail) { Color = Theme.Gold }, new Paragraph(advice).Centered() }
            .Aligned(Align.Center).Padded(Space.Thumbnail);

    /// <summary>
    /// The medal of a lower place turns transparent instead of being left out, so that each row has
    /// the same parts. The unit follows the number with nothing between: 12500 with a unit of " m"
    /// reads 12,500 m, so a unit brings its own space.
    /// </summary>
    private static Element Row(int place, LeaderboardScore score, string unit) => new Row
    {
        new Label($"{place}", TextStyle.Button).Centered().Sized(Space.Huge),
        new Icon("medal") { Color = Theme.Gold, Alpha = place <= MedalPlaces ? 1 : 0 },
        new Label(score.PlayerName, TextStyle.Strong),
        new Label(score.Date.ToString("d MMM yyyy", CultureInfo.InvariantCulture), TextStyle.Caption).Growing(),
        new Label(score.Value.ToString("N0", CultureInfo.InvariantCulture) + unit, TextStyle.Heading),
    }.Skinned(place == 1 ? Skins.SelectedTile : Skins.Well).Padded(new Insets(Space.Large, Space.Medium));
}
