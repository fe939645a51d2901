/*
 * Builds the menu card once, in a row for landscape and a column for portrait, and leaves its
 * parts open to the menus that use it. They can add tiles or put buttons after the name. The
 * constructor fills in no character, so Refresh has to be called before the first showing and
 * again whenever the active character changes.
 */
using Arcade.Cannon.History;
using Arcade.Cannon.Progression;
using Arcade.Cannon.Saving;
using Arcade.Cannon.Startup;
using Engine.Interface;
using Platform.Profile;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Screens;

/// <summary>The card along the foot of the menus: the character and its experience, the ways to other panels, and Play.</summary>
public sealed class MenuBar : Card
{
    /// <summary>
    /// The five tiles made here take two rows in portrait, and three more fit before a third row
    /// starts.
    /// </summary>
    private const int PortraitColumns = 4;

    private readonly Label _name = new(style: TextStyle.Heading);

    public MenuBar(CannonGameManager game, Action play)
    {
        // These three are kept in variables because they go to two places: into the tiles and to
        // the CannonPlayChecker below, which gets them sorted by whether they belong to a
        // signed-in player or to signing in.
        var (boards, awards, signIn) = (
            Tile("LABEL_LEADERBOARDS", "chart", GameServices.Current.ShowLeaderboards),
            Tile("LABEL_ACHIEVEMENTS", "trophy", GameServices.Current.ShowAchievements),
            Tile("LABEL_SIGN_IN", "user", CannonPlayChecker.TryConnecting));
        Tiles = new Element
        {
            Tile("LABEL_RECORDS", "list", () => RecordsPanel.Open(game.AllRuns)),
            boards,
            awards,
            signIn,
            Tile("LABEL_HELP", "help", () => HelpPanel.Open()),
        }.Flowing(Flow.Row, Flow.Grid(PortraitColumns)).Spaced(Space.Small).Justified(Align.Center);
        Play = Buttons.Primary(Text("LABEL_PLAY"), play, "play").AtLeast(Space.Tile + Space.Thumbnail, Space.Thumbnail - Space.Medium);
        NameRow = new Row { _name.Growing() };

        // The checker is a behaviour of this card, so it lives as long as the buttons it was
        // given.
        Add(new CannonPlayChecker { AuthenticatedButtons = [boards, awards], ConnectButtons = [signIn] });
        Add(
        [
            new Column(Space.Small) { NameRow, Experience }.Adapting((who, portrait) => who.Sized(portrait ? null : 2 * Space.Tile)),
            Tiles.Adapting((tiles, portrait) => tiles.Grow = portrait ? 0 : 1),
            Play,
        ]);
        this.Flowing(Flow.Row, Flow.Column).Spaced(Space.Large).Padded(new Insets(Space.Huge - Space.Small, Space.Large));
    }

    public ExperienceBar Experience { get; } = new();
    public Button Play { get; }

    /// <summary>The character's name, with room for small buttons after it.</summary>
    public Row NameRow { get; }

    /// <summary>Holds up to eight <see cref="Tile"/>s.</summary>
    public Element Tiles { get; }

    public static Button Tile(string term, string icon, Action click) =>
        Buttons.Tile(Text(term), new Icon(icon, Space.Huge + Space.Small) { Color = Theme.Violet, Anchor = Anchor.Center }, click);

    /// <summary>Shows the active character as it now is.</summary>
    public void Refresh()
    {
        // Without a record the name is left blank, while the experience is still set up from the
        // id.
        _name.Text = ActiveCharacter.Record?.Name ?? "";
        Experience.SetupExperience(ActiveCharacter.Id);
    }
}
