/*
 * Switches between the character list, a character's detail and the choice of an ascension perk.
 * Each step goes through Present, which swaps the panel and records where back leads, so the
 * screen keeps no stack: the choice returns to the detail, the detail to the list, and the list to
 * Close. Steps that show a character also pose it in the showcase.
 */
using Arcade.Cannon.Progression;
using Arcade.Cannon.Saving;
using Arcade.Cannon.Showcase;
using Avatar.Records;
using Engine.Audio;
using Engine.Interface;
using Platform.Stores;
using Platform.Texts;

namespace Arcade.Cannon.Roster;

/// <summary>The roster beside the showcase. It leads from the list to one character and on to its ascension, and back.</summary>
internal sealed class RosterScreen(CannonRosterController roster) : Behaviour
{
    private const float ListSize = 880;
    private const float DoubleClickSeconds = 0.5f;

    private static readonly Vector2 BesidePanel = new(-0.45f, 0);
    private static readonly Vector2 AbovePanel = new(0, 0.36f);

    private CharacterSelectMenu _list = null!;
    private Layer _layer = null!;
    private Button _details = null!;
    private Element? _panel;
    private Action _back = null!;

    public required Action Close { get; init; }
    public required Action<string> Play { get; init; }

    /// <summary>
    /// Falls back to the first playable character when the stored id is not among them, so the
    /// roster must hold at least one.
    /// </summary>
    private ZephlinConfig Active => roster.Playable.FirstOrDefault(boy => boy.ID == ActiveCharacter.Id) ?? roster.Playable[0];

    protected override void Created()
    {
        _list = new CharacterSelectMenu(roster, selector => LoadDetail(selector.BoyConfig));
        _list.View.At(Anchor.RightEdge, Anchor.BottomEdge)
            .Adapting((list, portrait) => list.Sized(portrait ? null : ListSize, portrait ? ListSize : null));
        _layer = Owner.Add(new Layer
        {
            new Row
            {
                // Wrapped in a lambda so that the button looks up _back when pressed; passing the
                // field itself would bind the value it has now, before HandleReturn sets it.
                Buttons.Pill(Localisation.Text("LABEL_BACK"), () => _back(), "back"),
                Buttons.Pill(Localisation.Text("LABEL_ROSTER_DETAILS"), () => LoadDetail(Active), "info").Into(out _details),
            }.At(Anchor.TopLeft),
            _list.View,
        }.Padded(Space.Edge).OnEscape(() => _back()));
        HandleReturn();
    }

    private void HandleReturn()
    {
        Showcase(Active);
        Present(null, back: Close);
    }

    /// <summary>
    /// Builds a new panel on each visit, which is why returning from an ascension shows the new
    /// state.
    /// </summary>
    private void LoadDetail(ZephlinConfig boy)
    {
        Showcase(boy);
        Present(new CannonBoyDetail(boy, ascend: () => OfferAscension(boy), play: () => Play(boy.ID)), back: HandleReturn);
    }

    private void OfferAscension(ZephlinConfig boy)
    {
        var choice = AscensionChoice.Build(CannonExperienceManager.GetExperience(boy.ID), perk => SelectAscencionPerk(boy, perk));
        Present(choice, back: () => LoadDetail(boy));

        // A perk now lies where the button was, and a double click must not take a step that cannot be undone.
        choice.IsEnabled = false;
        After(DoubleClickSeconds, () => choice.IsEnabled = true);
    }

    private void SelectAscencionPerk(ZephlinConfig boy, ExperiencePerk perk)
    {
        // Rebirth and perk are passed to the store as one action, since either without the other
        // would leave the character half ascended.
        SaveStore.Current.Together(() =>
        {
            CannonExperienceManager.Rebirth(boy.ID);
            CannonExperienceManager.ApplyPerk(boy.ID, perk);
        });
        // Comes before the celebration, because it puts this character in the showcase and
        // replaces the perk choice.
        LoadDetail(boy);
        CannonBoyShowcase.Instance.Celebrate();
        Sounds.Play("level-up");
    }

    /// <summary>Puts a panel in the list's place; none brings the list back.</summary>
    private void Present(Element? panel, Action back)
    {
        _panel?.Destroy();
        (_panel, _back) = (panel, back);
        // The list is hidden and not destroyed, so the same instance serves again when the panel
        // goes.
        _list.View.IsShown = _details.IsShown = panel is null;
        if (panel is not null)
            _layer.Add(panel.BesideShowcase());
    }

    private static void Showcase(ZephlinConfig boy)
    {
        CannonBoyShowcase.Instance.ToggleBoy(boy);
        CannonBoyShowcase.Instance.Frame(BesidePanel, AbovePanel);
    }
}
