/*
 * Builds the roster card once, with one selector per playable character, and refreshes it each
 * time it is enabled. UpdateMenu brings names, levels and selection up to date at once, while
 * FillPictures hands out the portraits, over several frames if need be. A click goes from the
 * selector straight to the choose callback.
 */
using Engine.Interface;
using Platform.Texts;

namespace Arcade.Cannon.Roster;

/// <summary>The list of all characters, collection by collection.</summary>
internal sealed class CharacterSelectMenu : Behaviour
{
    private readonly List<CannonBoySelector> _availableBoys;

    public CharacterSelectMenu(CannonRosterController roster, Action<CannonBoySelector> choose)
    {
        var counts = roster.Database;
        _availableBoys = [.. roster.Playable.Select(boy => new CannonBoySelector(boy, choose))];
        // Groups keep the order of their first character, so the starter's collection leads. The
        // totals come from the database, which adds the starter to its own collection's count.
        var collections = _availableBoys.GroupBy(selector => selector.BoyConfig.CollectionName).Select(group => new Column(Space.Small)
        {
            new CharacterSelectionCounter(
                new Label($"{group.Key}", TextStyle.Button),
                counts.GetOwnedCountPerCollection(group.Key),
                counts.GetTotalCountPerCollection(group.Key)),
            new Grid(columns: 4) { group.Select(selector => selector.Selfbutton) },
        });
        View = new Card
        {
            this,
            new CharacterSelectionCounter(
                new Heading(Localisation.Text("LABEL_ROSTER_ALL")), counts.GetTotalOwnedCount(), counts.GetTotalBoyCount()),
            new Divider(),
            new ScrollView { collections }.Spaced(Space.Large).Growing(),
        };
    }

    public Element View { get; }

    public void UpdateMenu() => _availableBoys.ForEach(selector => selector.RefreshState());

    protected override void Enabled()
    {
        UpdateMenu();
        StartRoutine(FillPictures());
    }

    /// <summary>One new portrait a frame, so that the list is there at once.</summary>
    private Routine FillPictures()
    {
        var pictures = World.Get<RosterPictures>();
        foreach (var selector in _availableBoys)
        {
            // Portraits already held are set without waiting, so a list that has them all fills in
            // one go.
            if (!pictures.Has(selector.BoyConfig))
                yield return Wait.EndOfFrame;
            selector.BoyIcon.Source = pictures.Of(selector.BoyConfig);
        }
    }
}
