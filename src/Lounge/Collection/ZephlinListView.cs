/*
 * Draws the list of owned avatars: tabs, filter, scrolling rows and the sliding behaviour. It
 * decides nothing about which rows match. Presses go to ZephlinListUI, which updates its state and
 * calls back ShowTab, ShowFilter and ShowCount to have it shown. The rows are made by
 * ZephlinListUI too, and are added to Content.
 */
using Avatar.Records;
using Engine.Interface;
using Lounge.Widgets;

namespace Lounge.Collection;

/// <summary>The card of a <see cref="ZephlinListUI"/>: at the left or, in portrait, at the bottom.</summary>
public sealed class ZephlinListView : Card
{
    private const float LandscapeWidth = 560;
    private const float PortraitHeight = 760;
    private const float TabHeight = 48;

    /// <summary>
    /// Holds a button just for the collections in ZephlinListUI.Tabs, so looking up another one
    /// throws.
    /// </summary>
    private readonly Dictionary<ZephlinCollectionEnum, Button> _tabs;
    private readonly Button _filterButton;
    private readonly DropDown _rootFilter;
    private readonly DropDown _valueFilter;
    private readonly Row _filterPanel;
    private readonly Caption _nothing =
        new("None of these tokens is shown here. The cannon game's characters wait in the arcade.");

    /// <summary>
    /// Runs inside the constructor of ZephlinListUI, before its Panel is set. The list may
    /// therefore only be captured for later callbacks, since most of its methods use Panel.
    /// </summary>
    internal ZephlinListView(string title, ZephlinListUI list)
    {
        _tabs = ZephlinListUI.Tabs.ToDictionary(tab => tab, tab =>
            Buttons.Chip($"{tab}", () => list.ToggleCollection(tab))
                .Padded(new Insets(12, 0)).AtLeast(height: TabHeight).Growing());
        _filterButton = Buttons.IconChip("filter", "Filter", ToggleFilter);
        // The labels are made from Kinds in order, so the index that comes back picks the kind at
        // the same place. Index 0 is "No filter".
        _rootFilter = new DropDown(
            "Filter by",
            [.. CollectionFilter.Kinds.Select(kind => kind == TraitType.None ? "No filter" : kind.ToString())],
            index => list.ToggleFilterRoot(CollectionFilter.Kinds[index]));
        _valueFilter = new DropDown("Value", changed: list.ToggleFilterValue);
        _rootFilter.MinWidth = _valueFilter.MinWidth = 0;
        _filterPanel = new Row(Space.Small) { _rootFilter, _valueFilter.Growing() }.Hidden();
        var close = Buttons.IconChip("chevron-left", "Hide the list", list.ToggleView)
            .Adapting((button, portrait) => button.Icon!.Symbol = portrait ? "chevron-down" : "chevron-left");

        Padding = Space.Large;
        Add([
            new Row(Space.Small) { new Heading(title).Growing(), _filterButton, close },
            new Wrap(Space.Small) { _tabs.Values.AsEnumerable() },
            _filterPanel,
            _nothing.Hidden(),
            Content.Spaced(12),
        ]);
        Add(Slide);
        // In portrait, a short list leaves the avatar above it more room.
        this.Adapting((card, portrait) =>
                card.Sized(portrait ? null : LandscapeWidth).AtMost(height: portrait ? PortraitHeight : float.PositiveInfinity))
            .At(landscape: Anchor.TopLeft, portrait: Anchor.BottomEdge);
    }

    public SlidingPanel Slide { get; } = new();

    internal ScrollView Content { get; } = new();

    /// <summary>
    /// A tab with 3 avatars of OG reads "OG 3". At a count of 0 it is disabled, so the player
    /// cannot open an empty tab.
    /// </summary>
    internal void ShowCount(ZephlinCollectionEnum tab, int count) =>
        (_tabs[tab].Caption!.Text, _tabs[tab].IsEnabled) = ($"{tab} {count}", count > 0);

    /// <summary>
    /// A null tab means that no tab has any avatar: none is selected, the filter goes away and the
    /// explanation appears.
    /// </summary>
    internal void ShowTab(ZephlinCollectionEnum? current)
    {
        foreach (var (tab, button) in _tabs)
            button.IsSelected = tab == current;
        _filterButton.IsShown = current == ZephlinCollectionEnum.OG;
        // The filter button stays selected while another tab hides it. With the filter open on OG,
        // going to STX hides the panel, and coming back to OG shows it again.
        _filterPanel.IsShown = _filterButton is { IsShown: true, IsSelected: true };
        _nothing.IsShown = current is null;
    }

    /// <summary>
    /// Called whenever the kind of filter changes, also when a tab opens, which sets it back to
    /// none.
    /// </summary>
    internal void ShowFilter(TraitType kind, IReadOnlyList<string> values)
    {
        // Value index 0 is "All", which matches the trait that ZephlinListUI has just reset.
        // Without a kind there is nothing to choose, so the second drop-down is hidden.
        _rootFilter.SelectedIndex = CollectionFilter.Kinds.ToList().IndexOf(kind);
        (_valueFilter.Options, _valueFilter.SelectedIndex, _valueFilter.IsShown) = (values, 0, kind != TraitType.None);
    }

    /// <summary>
    /// Does nothing for a null row or for one that is not shown in the scene.
    /// </summary>
    internal void Reveal(ZephlinListing? row) => (row is { IsShownInScene: true } ? row : null)?.ScrollIntoView();

    /// <summary>
    /// The button's selected state is what remembers whether the filter is open, and the panel
    /// follows it.
    /// </summary>
    private void ToggleFilter() => _filterPanel.IsShown = _filterButton.IsSelected = !_filterButton.IsSelected;
}
