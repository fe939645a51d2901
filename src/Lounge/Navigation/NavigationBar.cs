using Avatar.Records;
using Engine.Interface;
using Lounge.Widgets;
using Online.Wallet;

namespace Lounge.Navigation;

/// <summary>The bar along the top of every area. Where its tabs have no room, a menu holds them.</summary>
public sealed class NavigationBar : Layer
{
    public const int BarOrder = 20;

    /// <summary>What an area's own layer keeps clear at its edges, so as to stay below the bar.</summary>
    public static readonly Insets AreaPadding = new(Space.Large, 144, Space.Large, Space.Large);

    private const float BarHeight = 96;
    private const float ChipWidth = 320;

    /// <summary>The least width in which all eleven tabs fit between the profile and the sound.</summary>
    private const float TabsNeed = 1880;

    private readonly Label _selectedBoy = new("", TextStyle.Tag) { SmallestScale = 0.75f };
    private readonly Image _selectedBoyAvatar =
        new(fit: ImageFit.Fill) { Width = Space.Control, Height = Space.Control, Radius = Space.Large };
    private readonly Element _tabs;
    private readonly Button _menuButton;

    /// <param name="tools">The round buttons at the right end.</param>
    public NavigationBar(DestinationButtons destinations, Action openProfile, params IEnumerable<Element> tools) : base(BarOrder)
    {
        Destinations = destinations;
        var cards = new Grid(2) { destinations.Offered.Select(destinations.CardFor) };
        NewNavBar = new Dialog("Where to?", CloseMenu) { new ScrollView { cards } }.Hidden();
        _tabs = new TabBar { destinations.Offered.Select(destinations.TabFor) }.Skinned(Skins.Glass);
        _menuButton = Buttons.Pill("Menu", NewNavBar.Show, "menu");
        ProfileChip = new Button("Profile", openProfile)
        {
            _selectedBoyAvatar,
            new Column(Space.None) { _selectedBoy, new Label(WalletName, TextStyle.Caption) }.Growing(),
        }.Flowing(Flow.Row).Spaced(12).Padded(new Insets(12, 12, Space.Large, 12)).Skinned(Skins.Glass).Sized(ChipWidth);

        Add(new Row { ProfileChip, new Spacer(), _tabs, new Spacer(), tools, _menuButton }
            .Spaced(Space.Small).Sized(height: BarHeight).At(Anchor.TopEdge, Space.Large));
        Add(NewNavBar);
        Add(new WidthWatcher(width => (_tabs.IsShown, _menuButton.IsShown) = (width >= TabsNeed, width < TabsNeed)));
    }

    /// <summary>The wallet's name, or else its address; in the demo, neither.</summary>
    public static string WalletName =>
        Constants.ENS is { Length: > 0 } name ? name : Constants.WALLET is { Length: > 0 } wallet ? wallet : "Demo";

    public DestinationButtons Destinations { get; }

    /// <summary>The menu that stands in for the tabs in a narrow window.</summary>
    public Dialog NewNavBar { get; }

    public Button ProfileChip { get; }

    public void ShowAvatar(ZephlinData avatar) =>
        (_selectedBoy.Text, _selectedBoyAvatar.Source) = (avatar.Name, avatar.ProfileImage);

    private void CloseMenu() => NewNavBar.Hide();
}
