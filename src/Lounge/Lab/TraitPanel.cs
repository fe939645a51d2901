/*
 * Lists the choices for one slot and passes a pressed tile to the builder's SetTrait.
 * NavigateTrait does the main work: it replaces the tiles, clears the search, marks the worn value
 * and starts loading icons. The builder holds what is worn, and MarkActive only reads it back. At
 * first only the body tab can be pressed, until EnableAllButtons opens the rest and puts the
 * Inscribe button in place of the hint.
 */
using Avatar.Collection;
using Avatar.Records;
using Engine.Interface;

namespace Lounge.Lab;

/// <summary>The card beside the avatar: a tab for each slot, the search, the slot's tiles, and the way on to the inscription.</summary>
internal sealed class TraitPanel : Card
{
    private const float TileWidth = 192;
    private const int LongestSearch = 32;

    private static readonly (TraitType Slot, string Icon)[] Slots =
    [
        (TraitType.Body, "shirt"), (TraitType.Face, "face"), (TraitType.Hat, "hat"), (TraitType.Weapon, "sword"),
        (TraitType.Back, "wings"), (TraitType.Neck, "medal"), (TraitType.Waist, "belt"), (TraitType.Background, "image"),
    ];

    private readonly DezovEvoBuilder _builder;
    private readonly List<LabTraitTypeSelector> _tabs;
    private readonly Heading _heading = new();
    private readonly Caption _tally = new();
    private readonly TextField _search = new("Search", maxLength: LongestSearch);
    private readonly Grid _tiles = new(minCellWidth: TileWidth, gap: 12);
    private readonly Paragraph _noMatch = new("Nothing here has that name. Try another word, or another tab.");
    private readonly Label _hint = new Paragraph("Pick a body to begin.", TextStyle.Strong).Centered();
    private readonly ScrollView _list;
    private readonly Button _mintButton;
    private RoutineRun? _iconLoad;

    public TraitPanel(DezovEvoBuilder builder)
    {
        (_builder, Gap) = (builder, Space.Large);
        _tabs = [.. Slots.Select(tab => new LabTraitTypeSelector(tab.Slot, tab.Icon, NavigateTrait) { IsEnabled = tab.Slot == TraitType.Body })];
        _mintButton = Buttons.Primary("Inscribe", builder.PrepareMint, "sparkle").Hidden();
        _list = new ScrollView { _tiles, _noMatch };
        _search.Changed += FilterButtons;
        Add(
        [
            new Row(Space.Small) { _tabs }.Justified(Align.Center),
            new Row { new Column(Space.None) { _heading, _tally }.Growing(), _search },
            _list.Growing(),
            new Grid(columns: 2)
            {
                Buttons.Quiet("Shuffle", builder.RandomizeBoy, "shuffle"),
                new Element { _hint.At(Anchor.Center), _mintButton },
            },
        ]);
    }

    /// <summary>
    /// Looks through the grid at each use, so there is no second list to keep in step with it.
    /// </summary>
    private IEnumerable<LabTraitSelector> ListedTraits => _tiles.Children.OfType<LabTraitSelector>();

    public void NavigateTrait(TraitType slot)
    {
        var database = DatabaseLoaders.Instance;
        var choices = TraitChoice.Of(slot, database).ToList();
        // Counted apart from the choices, which also hold entries for chance and for nothing. With
        // 5 owned and 7 locked the tally reads "5 of 12".
        var owned = database.GetTraitTypeCount(slot);
        (_heading.Text, _tally.Text) = ($"{slot}", $"{owned} of {owned + choices.Count(choice => choice.IsLocked)} unlocked by your avatars");
        _tabs.ForEach(tab => tab.IsSelected = tab.SelectionType == slot);

        // Copied to a list first, because destroying tiles changes the children that are being
        // walked.
        ListedTraits.ToList().ForEach(tile => tile.Destroy());
        List<LabTraitSelector> tiles = [.. choices.Select(choice => _tiles.Add(new LabTraitSelector(choice, _builder.SetTrait)))];
        // Clears the field and filters with the same empty text, which shows every new tile and
        // scrolls back to the top.
        FilterButtons(_search.Text = "");
        MarkActive();
        // The former run still holds the tiles destroyed above, and must stop before the next one
        // starts.
        _iconLoad?.Cancel();
        _iconLoad = _builder.StartRoutine(LoadIcons(tiles));
    }

    /// <summary>
    /// Has to be called again when the avatar changes by another way than these tiles, such as a
    /// shuffle, since the marks do not follow by themselves.
    /// </summary>
    public void MarkActive()
    {
        foreach (var tile in ListedTraits)
            tile.IsSelected = _builder.IsActive(tile.Choice.Slot, tile.Choice.Value);
    }

    public void EnableAllButtons()
    {
        _tabs.ForEach(tab => tab.IsEnabled = true);
        (_hint.IsShown, _mintButton.IsShown) = (false, true);
    }

    /// <summary>An icon is drawn when it is first asked for, which for a whole slot would take many frames.</summary>
    private static Routine LoadIcons(List<LabTraitSelector> tiles)
    {
        // Two icons a frame: a slot with 40 tiles is done after 20 frames, and the list can be
        // used meanwhile.
        foreach (var pair in tiles.Chunk(2))
        {
            Array.ForEach(pair, tile => tile.LoadIcon());
            yield return Wait.EndOfFrame;
        }
    }

    private void FilterButtons(string search)
    {
        // Matches any part of the shown name in either case, so "cap" finds "Red Cap". The entries
        // for chance and for nothing are filtered by their names too.
        foreach (var tile in ListedTraits)
            tile.IsShown = tile.Choice.Name.Contains(search, StringComparison.OrdinalIgnoreCase);
        _noMatch.IsShown = !ListedTraits.Any(tile => tile.IsShown);
        // A shorter list could otherwise be left scrolled past its end.
        _list.Offset = Vector2.Zero;
    }
}
