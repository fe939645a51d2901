using Engine.Interface;
using Lounge.Widgets;

namespace Lounge.Navigation;

/// <summary>Makes the buttons that lead to the lounge's places, and keeps those of one place alike wherever they stand.</summary>
public sealed class DestinationButtons
{
    private const float TabWidth = 108;

    private static readonly Skin Tab = Skins.Bare with { Radius = 28 };
    private static readonly Skin CurrentTab = Skins.LightPill with { Radius = 28 };
    private static readonly TextStyle TabText = TextStyle.Tag with { Size = 22 };

    private readonly List<(Destination Destination, Button Button)> _buttons = [];
    private readonly List<Element> _claimBadges = [];

    /// <summary>The places that this lounge has, in the order of their buttons.</summary>
    public IReadOnlyList<Destination> Offered { get; }

    public DestinationButtons(IEnumerable<Destination> places) => Offered = [.. Destination.WithButtons.Intersect(places)];

    public IReadOnlyList<Button> Of(Destination destination) =>
        [.. _buttons.Where(entry => entry.Destination == destination).Select(entry => entry.Button)];

    /// <summary>An icon over its name, for the bar.</summary>
    public Button TabFor(Destination destination) =>
        Make(destination, new Icon(destination.Icon), new Label(destination.Label, TabText))
            .Flowing(Flow.Column).Aligned(Align.Center).Spaced(2).Padded(new Insets(Space.Medium, 10, Space.Medium, 6)).AtLeast(TabWidth)
            .With(tab => (tab.Skin, tab.SelectedSkin) = (Tab, CurrentTab));

    /// <summary>A coloured emblem beside the name and a word on what is there, for the menus.</summary>
    public Button CardFor(Destination destination) =>
        Make(destination,
                Tips.Emblem(destination.Icon, destination.Color),
                new Column(Space.None)
                {
                    new Label(destination.Label, TextStyle.MainAction),
                    new Label(destination.Blurb, TextStyle.Caption).With(blurb => blurb.IsShown = destination.Blurb != ""),
                }.Growing())
            .Flowing(Flow.Row).Padded(Space.Medium)
            .With(card => (card.Skin, card.SelectedSkin) = (Skins.Tile, Skins.SelectedTile));

    public void Select(NavigationState current)
    {
        foreach (var (destination, button) in _buttons)
            button.IsSelected = destination.State == current;
    }

    public void ShowClaimBadge(bool anyWaiting) => _claimBadges.ForEach(badge => badge.IsShown = anyWaiting);

    private Button Make(Destination destination, params Element[] content)
    {
        var button = new Button(destination.Label, () => PermaNavigationUI.Instance?.TogglePanel(destination.Key));
        button.Add(content);
        _buttons.Add((destination, button));
        if (destination != Destination.Claims)
            return button;

        _claimBadges.Add(button.Add(
            new Label("New", TabText).Skinned(Skins.Badge).Padded(new Insets(10, 0)).Floating(Anchor.TopRight, -Space.Small).Hidden()));
        return button;
    }
}
