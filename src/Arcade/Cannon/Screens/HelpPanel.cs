/*
 * Builds the help and the tutorial as dialogs with the same life: Show spawns the dialog in the
 * current world and pauses the game, and its Close destroys the dialog and resumes the game. The
 * two public methods differ only in title, width and content. A caller without a run passes no
 * game, and nothing is paused or resumed.
 */
using Arcade.Cannon.Pickups;
using Engine.Interface;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Screens;

/// <summary>The dialogs that explain the game. Opened over a run, they stop it for as long as they are up.</summary>
internal static class HelpPanel
{
    public static void Open(CannonGameManager? game = null) => Show("LABEL_HELP_TITLE", Space.Page + Space.Tile, game, _ =>
    [
        new ScrollView
        {
            // Three columns side by side in landscape, one below the other in portrait; the scroll
            // view takes what doesn't fit.
            new Element
            {
                new Column
                {
                    Line("tap", Theme.Green, "HELP_TAP"),
                    Line("tap-down", Theme.Red, "HELP_HOLD"),
                    Line("star", Theme.Gold, "HELP_MULTIPLIER"),
                    Line("warning", Theme.Ink, "HELP_OBSTACLE"),
                    Line("zoom-in", Theme.Violet, "HELP_ZOOM"),
                },
                new Column
                {
                    Line("rotate", Color.Hex(0xFF8A2A), "HELP_ROTATE"),
                    Line("bolt", Color.Hex(0xFFD91F), "HELP_AUTO"),
                    Line("arrow-up", Color.Hex(0x52D14A), "HELP_SLIDE"),
                    Line("arrow-right", Color.Hex(0xFF4F9A), "HELP_STRAFE"),
                    Line("sparkle", Color.Hex(0x7B45F0), "HELP_WARP"),
                },
                new Column
                {
                    Line(PowerUpType.Rocket, "HELP_ROCKET"),
                    Line(PowerUpType.Slow, "HELP_SLOW"),
                    Line(PowerUpType.Laser, "HELP_LASER"),
                    Line(PowerUpType.Floater, "HELP_FLOATER"),
                    Line(PowerUpType.Life, "HELP_LIFE"),
                },
            }.Flowing(Flow.Grid(3), Flow.Column).Spaced(Space.Huge),
        },
    ]);

    /// <summary>
    /// The button gets the same close action as the dialog, so either way out resumes the game.
    /// </summary>
    public static void OpenTutorial(CannonGameManager game) => Show("LABEL_TUTORIAL_TITLE", Space.Dialog, game, close =>
    [
        new Row(Space.Large)
        {
            new Icon("tap", Space.Thumbnail) { Color = Theme.Violet },
            new Paragraph(Text("LABEL_TUTORIAL_TEXT")).Rich().Growing(),
        },
        Buttons.Primary(Text("LABEL_GOT_IT"), close),
    ]);

    private static void Show(string titleTerm, float width, CannonGameManager? game, Func<Action, Element[]> content)
    {
        // Declared before it is built because Close refers to it, while the constructor already
        // needs Close. The content may therefore keep the close action but must not call it while
        // it is being built.
        Dialog dialog = null!;
        dialog = new Dialog(Text(titleTerm), Close) { content(Close) }.AtMost(width);
        World.Current.Spawn(dialog);
        game?.PauseApplication();

        void Close()
        {
            dialog.Destroy();
            game?.ResumeApplication();
        }
    }

    /// <summary>
    /// Icon and colour come from the gauges and the power-up itself, so the help keeps matching
    /// what the player meets in a run.
    /// </summary>
    private static Row Line(PowerUpType kind, string term) => Line(RunGauges.IconOf(kind), CannonPowerUp.ColorOf(kind), term);

    private static Row Line(string icon, Color color, string term) => new()
    {
        Badge.Of(icon, color),
        new Paragraph(Text(term), TextStyle.Caption with { IsSoft = false }).Rich().Growing(),
    };
}
