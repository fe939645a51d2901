/*
 * Lays out the controls round the showcased avatar and passes the player's presses to
 * CollectionPanelUI. The panel calls Present when an avatar is picked, and Refresh after it has
 * toggled something. The toggled states live in the panel, its backdrop and the two listers, and
 * Refresh only copies them to the buttons. The details column stays hidden until the first
 * Present.
 */
using Avatar.Records;
using Engine.Interface;
using Lounge.Navigation;
using Lounge.Showcase;
using Lounge.Widgets;

namespace Lounge.Collection;

/// <summary>What stands round the showcased avatar: the list, the avatar's card and traits, and what can be done with it.</summary>
internal sealed class CollectionView : Layer
{
    /// <summary>
    /// Must equal the number of buttons in the row of round actions, because DetailsWidth is worked
    /// out from it: six controls and the five gaps between them, which add 60.
    /// </summary>
    private const int Actions = 6;
    private const float ActionGap = 12;

    // In landscape the column is as wide as its row of round actions.
    private const float DetailsWidth = Actions * Space.Control + (Actions - 1) * ActionGap;

    /// <summary>
    /// The order here is the order of the rows in the trait list.
    /// </summary>
    private static readonly TraitType[] ListedTraits =
    [
        TraitType.Body, TraitType.Face, TraitType.Background, TraitType.Hat,
        TraitType.Weapon, TraitType.Neck, TraitType.Back, TraitType.Waist,
    ];

    private readonly CollectionPanelUI _panel;
    private readonly AvatarCard _card = new();
    private readonly ClipPanel _clip = new();
    private readonly Button _parts, _animations, _background, _rays, _clipButton, _download;
    private readonly Element _details;

    /// <summary>
    /// The panel must have its terrace, rotator and list before it makes this view, since all three
    /// are read during construction.
    /// </summary>
    public CollectionView(CollectionPanelUI panel)
    {
        _panel = panel;
        _parts = Buttons.Icon("list", "Traits", panel.TogglePartsLister).Explained();
        _animations = Buttons.Icon("walk", "Animations", panel.ToggleAnimations).Explained();
        _background = Buttons.Icon("image", "Background", panel.ToggleBackground).Explained();
        _rays = Buttons.Icon("pause", "Pause the rays", panel.ToggleRays).Explained();
        // Opens the clip that Present last loaded. The button is hidden for an avatar without one,
        // so an earlier avatar's clip cannot be opened from here by mistake.
        _clipButton = Buttons.Icon("video", "Clip", () => _clip.ToggleGifPanel(true)).Explained();
        _download = Buttons.Icon("download", "Download", panel.DownloadSelectedBoy).Explained();
        // In portrait the grid has as many columns as there are moves, so they all stand in one
        // row.
        AnimationLister = new Element { AnimationPlay.All.Select(move => Buttons.Pill(move.Label, move.HandleClick, move.Icon)) }
            .Flowing(landscape: Flow.Column, portrait: Flow.Grid(AnimationPlay.All.Count)).Hidden();

        var actions = new Element
        {
            new Row(ActionGap) { _parts, _animations, _background, _rays, _clipButton, _download }.Justified(Align.Center),
            // It leaves the game for a web page, so it is no main action, where Enter would go first.
            Buttons.Quiet("Marketplace", panel.OpenMarket, "shop"),
        }.Flowing(landscape: Flow.Column, portrait: Flow.Row).Justified(Align.End);
        // The spacers trade places with the orientation: in portrait the free space lies between
        // the card and the lists, in landscape between the lists and the actions.
        _details = new Column { _card, new Spacer().OnlyInPortrait(), Traits, AnimationLister, new Spacer().OnlyInLandscape(), actions }
            .Adapting((column, portrait) => column.Sized(portrait ? null : DetailsWidth))
            .At(landscape: Anchor.RightEdge, portrait: Anchor.Fill).Hidden();

        Padding = NavigationBar.AreaPadding;
        Add([new PointerSurface { panel.Rotator }, _details, ListButton(panel), panel.ZephlinLister.Panel, _clip]);
        // Gives the buttons their first state. It comes last because it reads the buttons and both
        // listers.
        Refresh();
    }

    public TraitLister Traits { get; } = new();
    public Element AnimationLister { get; }

    /// <summary>
    /// Fills the column for a new avatar. The two listers are not opened or closed here, so
    /// whichever the player had open stays open.
    /// </summary>
    public void Present(ZephlinData avatar)
    {
        _details.Show();
        _card.Present(avatar);
        // The old rows must go first, as AddTrait only appends.
        Traits.ClearTraits();
        foreach (var slot in ListedTraits)
            Traits.AddTrait($"{slot}:", avatar[slot]);
        (_clipButton.IsShown, _download.IsShown) = (avatar.HasClip, avatar.HasDownload);
        // Only the token and name are handed over, and nothing plays until the clip button is
        // pressed.
        if (avatar.HasClip)
            _clip.LoadGif(avatar.TokenID, avatar.Name);
    }

    /// <summary>
    /// Must be called after each change to the listers, the background or the rays, as the buttons
    /// do not watch them.
    /// </summary>
    public void Refresh()
    {
        (_parts.IsSelected, _animations.IsSelected, _background.IsSelected) =
            (Traits.TraitDisplay, AnimationLister.IsShown, _panel.IsBackgroundShown);
        // The avatar's own background stands in the rays' place, and does not move.
        (_rays.IsSelected, _rays.IsEnabled) = (_panel.AreRaysPaused, !_panel.IsBackgroundShown);
    }

    /// <summary>Brings the list back. Held, it offers the moves, and then turns the avatar to the front.</summary>
    private static Element ListButton(CollectionPanelUI panel)
    {
        var list = panel.ZephlinLister;
        var moves = new Column(12);
        // The same moves as in AnimationLister, here as icons for the held button.
        foreach (var move in AnimationPlay.All)
            moves.Add(Buttons.Icon(move.Icon, move.Label, move.HandleClick)).Add(new GaiaSubButton());
        var button = new GaiaButton("Avatars")
        {
            SubPanel = moves.Hidden(),
            onShortPress = list.ToggleView,
            onSlideUp = list.ToggleView,
            onLongPress = panel.Rotator.ResetDrag,
        };
        button.Add([new Icon("collection"), new Label(button.Label, TextStyle.Button)]);
        button.Flowing(Flow.Row).Skinned(Skins.Quiet).Padded(Space.Large);

        var corner = new Column { moves, button }.Aligned(Align.Start).At(Anchor.BottomLeft).Hidden();
        // The button and the open list take turns: sliding the list in brings the button up, and
        // sliding it out hides it.
        list.Panel.Slide.Toggled += isOpen => corner.IsShown = !isOpen;
        return corner;
    }
}
