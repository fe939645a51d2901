using Avatar.Collection;
using Avatar.Records;

namespace Lounge.Collection;

/// <summary>The owned avatars in a panel that slides in and out: a tab for each sub-collection, and a filter on the ranked one.</summary>
public sealed class ZephlinListUI : Behaviour
{
    /// <summary>The cannon game's sub-collections get no tab.</summary>
    public static readonly IReadOnlyList<ZephlinCollectionEnum> Tabs =
        [.. Enum.GetValues<ZephlinCollectionEnum>().Where(collection => collection <= ZephlinCollectionEnum.STX)];

    private readonly Dictionary<ZephlinCollectionEnum, List<ZephlinListing>> _rows = [];

    /// <summary>The avatars that the tabs count between them, which is how many the player is told they have.</summary>
    public static int ListedCount => Tabs.Sum(tab => DatabaseLoaders.Instance.GetBoyCountPerCollection(tab, bGetAll: false));
    private readonly CollectionFilter _filterOptions = new();
    private readonly Func<ZephlinData, ZephlinListing> _rowTemplate;
    private ZephlinListing? _marked;

    /// <param name="rowTemplate">Makes the kind of row that this list holds.</param>
    public ZephlinListUI(string title, Func<ZephlinData, ZephlinListing> rowTemplate)
    {
        _rowTemplate = rowTemplate;
        Panel = new ZephlinListView(title, this) { this };
    }

    /// <summary>The list as it is shown, for the area to put into its layer.</summary>
    public ZephlinListView Panel { get; }

    public bool isOpen => Panel.Slide.IsOpen;
    public ZephlinCollectionEnum? CurrentCollection { get; private set; }
    public TraitType CurrentFilter { get; private set; }
    public string SelectedTrait { get; private set; } = CollectionFilter.All;

    public IEnumerable<ZephlinListing> Rows => _rows.Values.SelectMany(rows => rows);

    /// <summary>Makes the rows that are not there yet, and opens the first tab that has any.</summary>
    public void StartList()
    {
        foreach (var tab in Tabs)
        {
            if (!_rows.ContainsKey(tab))
                _rows[tab] = [.. DatabaseLoaders.Instance.OwnedOf(tab).Select(avatar => CreateRow(avatar, tab))];
            Panel.ShowCount(tab, DatabaseLoaders.Instance.GetBoyCountPerCollection(tab, bGetAll: false));
        }
        ToggleCollection(Tabs.Where(tab => _rows[tab].Count > 0).Cast<ZephlinCollectionEnum?>().FirstOrDefault());
    }

    /// <summary>Opens the tab and picks its first avatar. None closes them all.</summary>
    public void ToggleCollection(ZephlinCollectionEnum? collection)
    {
        Open(collection);
        CurrentRows().FirstOrDefault()?.HandleClickSilent();
    }

    /// <summary>Opens the avatar's tab and picks it again.</summary>
    public void ReloadBoy(ZephlinData avatar)
    {
        if (_rows.Count == 0)
            return;
        Open(avatar.CollectionName);
        var row = CurrentRows().FirstOrDefault(row => row.BoyId == avatar.TokenID);
        row?.HandleClick();
        Panel.Reveal(row);
    }

    public void ToggleFilterRoot(TraitType kind)
    {
        (CurrentFilter, SelectedTrait) = (kind, CollectionFilter.All);
        Panel.ShowFilter(kind, _filterOptions[kind]);
        ShowRows();
    }

    public void ToggleFilterValue(int index)
    {
        SelectedTrait = _filterOptions[CurrentFilter][index];
        ShowRows();
    }

    public void ToggleView() => Panel.Slide.Toggle();

    /// <summary>Shows the row as the chosen one, in place of the last.</summary>
    public void Mark(ZephlinListing row)
    {
        _marked?.IsSelected = false;
        (_marked = row).IsSelected = true;
    }

    private List<ZephlinListing> CurrentRows() => CurrentCollection is { } tab ? _rows.GetValueOrDefault(tab) ?? [] : [];

    private ZephlinListing CreateRow(ZephlinData avatar, ZephlinCollectionEnum tab)
    {
        if (tab == ZephlinCollectionEnum.OG)
            _filterOptions.Record(avatar);
        var row = _rowTemplate(avatar);
        row.Hide();
        return Panel.Content.Add(row);
    }

    private void Open(ZephlinCollectionEnum? collection)
    {
        CurrentCollection = collection;
        Panel.ShowTab(collection);
        ToggleFilterRoot(TraitType.None);
    }

    private void ShowRows()
    {
        foreach (var (tab, rows) in _rows)
        {
            foreach (var row in rows)
                row.IsShown = tab == CurrentCollection && CollectionFilter.Matches(row.Zephlin, CurrentFilter, SelectedTrait);
        }
        Panel.Content.Offset = Vector2.Zero;
    }
}
