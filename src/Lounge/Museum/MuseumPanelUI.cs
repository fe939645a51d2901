/*
 * Builds the guide's windows once under one hidden object, which AreaPanel.Toggle later shows or
 * hides before it calls Opened or Closed. Opened chooses between the introduction and the exhibit
 * list, and OpenGuide swaps the one for the other. Closed puts away what may lie over the list and
 * gives the music back to the museum.
 */
using Engine.Interface;
using Lounge.Music;
using Lounge.Navigation;
using Lounge.Widgets;
using Platform.Stores;

namespace Lounge.Museum;

/// <summary>The museum's guide: every exhibit in a list, the question cards, and an introduction when it is first opened.</summary>
/// <remarks>The introduction comes alone, and the guide opens once it is put away, so that one window is open at a time.</remarks>
public sealed class MuseumPanelUI : AreaPanel
{
    private const string VisitedKey = "FirstMuseum";

    private readonly Dialog _startPanel, _firstStart, _questions;

    /// <summary>Builds the guide, whose object is <see cref="Behaviour.Owner"/>.</summary>
    public MuseumPanelUI(IReadOnlyList<MuseumExhibitData> exhibits, Action leave)
    {
        // The lambda reads the field when pressed, by which time the assignment is done.
        _questions = new Dialog("Visitors often ask", () => _questions!.Hide(), Layer.DialogOrder + 1) { new MuseumQuestionNav() }.Hidden();
        _firstStart = Introduction(close: OpenGuide);
        _startPanel = new Dialog("Museum guide", () => Toggle(false))
        {
            new ScrollView
            {
                new Grid(minCellWidth: Space.Panel) { exhibits.Select(exhibit => MuseumExhibitListing.Build(exhibit, MuseumDetail)) },
            },
            new Row { Buttons.Quiet("Questions", _questions.Show, "help").Growing(), Buttons.Quiet("Leave the museum", leave, "exit").Growing() },
        }.AtMost(Space.Page);
        // Starts hidden because Toggle(true) returns early on a shown object, and Opened would
        // then not run.
        new SceneObject("Guide") { this, _startPanel, _questions, _firstStart, MuseumDetail.Owner }.Hide();
    }

    public MuseumDetailPanel MuseumDetail { get; } = new(isModal: true);

    protected override void Created() => World.TrySetInstance(this);

    protected override void Opened()
    {
        MuseumManager.Instance?.Detailer.Close();
        SoundtrackManager.StartCollection();
        // Must be read before the key is written below, or no visit would count as the first.
        var isFirstVisit = !Preferences.Current.HasKey(VisitedKey);
        Preferences.Current.SetInt(VisitedKey, 1);
        (_firstStart.IsShown, _startPanel.IsShown) = (isFirstVisit, !isFirstVisit);
    }

    protected override void Closed()
    {
        MuseumDetail.Close();
        _firstStart.Hide();
        // Opened does not set this window, so it would still be marked as shown at the next
        // opening.
        _questions.Hide();
        SoundtrackManager.StartMuseum();
    }

    /// <summary>
    /// Leaves the guide's object shown and bypasses Toggle, so Opened does not run a second time.
    /// </summary>
    private void OpenGuide()
    {
        _firstStart.Hide();
        _startPanel.Show();
    }

    private static Dialog Introduction(Action close) =>
        new Dialog("Welcome to the museum", order: Layer.DialogOrder + 2)
        {
            Tips.Row(Destination.Museum, "These pictures and films tell how the club and its members came to be."),
            Tips.Row(Destination.Play, "Walk up to an exhibit in the hall, and jump to take a closer look."),
            Tips.Row("list", Destination.Studio.Color, "Tired feet? This guide shows every exhibit, and answers what visitors often ask."),
            Buttons.Primary("Got it", close),
        }.OnEscape(close).Hidden();
}
