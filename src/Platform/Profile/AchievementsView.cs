/*
 * Builds a dialog from the catalogue's achievements and the progress that GameServices gives for
 * each, with a total above a scrolling grid of tiles. It only reads, and ProgressOf does not ask
 * for a sign-in, so stored progress shows while signed out too.
 */
using Engine.Interface;
using Platform.Hosting;

namespace Platform.Profile;

/// <summary>Every achievement, and how near the profile is to it.</summary>
internal static class AchievementsView
{
    public static void Open(GameServices services)
    {
        // Exact equality works on this double because ProgressOf clamps to Complete, so a finished
        // achievement gives exactly 100.
        var earned = services.Achievements.Count(achievement => services.ProgressOf(achievement.Id) == GameServices.Complete);
        var tiles = services.Achievements.Select(achievement => Tile(achievement, services.ProgressOf(achievement.Id)));
        SystemDialog.Open("Achievements").AtMost(Space.Page).Add(
        [
            new Row
            {
                new Label($"{earned} of {services.Achievements.Count} earned", TextStyle.Strong),
                new ProgressBar(earned, services.Achievements.Count).Growing(),
            },
            new ScrollView { new Grid(minCellWidth: Space.Panel) { tiles } },
        ]);
    }

    private static Element Tile(AchievementDescription achievement, double percent)
    {
        var isEarned = percent == GameServices.Complete;
        // Turns the percentage into whole steps for the label. Math.Round sends halves to the even
        // number: with 10 steps, 25 percent is 2.5 and shows 2/10, while 75 percent is 7.5 and
        // shows 8/10.
        var steps = (int)Math.Round(percent / GameServices.Complete * achievement.Steps);
        return new Row
        {
            new Element { new Icon(achievement.Icon, Space.Huge).At(Anchor.Center) }
                .Skinned(isEarned ? Skins.Selected : Skins.Field).Sized(Space.Control, Space.Control),
            new Column(Space.None) { new Label(achievement.Title, TextStyle.Button),
                new Caption(achievement.Description) }.Growing(),
            isEarned ? new Icon("check") { Color = Theme.Green } : new Label($"{steps}/{achievement.Steps}", TextStyle.Small),
        }.Skinned(isEarned ? Skins.SelectedTile : Skins.Well).Padded(new Insets(Space.Large, Space.Medium));
    }
}
