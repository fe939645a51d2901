/*
 * Shows the member, a portrait and a short row of avatars, and leads back to the login. Build
 * makes the dialog and attaches this behaviour to it, so Owner is the dialog itself, and
 * SetProfileState shows or hides it. Enabled reads the wallet, collection and selection afresh and
 * fills the controls, with ShowAvatars filling the row. Until Enabled has run, the controls are
 * blank.
 */
using Avatar.Collection;
using Avatar.Records;
using Engine.Interface;
using Lounge.Collection;
using Lounge.Loading;
using Lounge.Navigation;
using Lounge.Widgets;
using Online.Wallet;
using Platform.Scenes;

namespace Lounge.Profile;

/// <summary>The profile panel: who is in the lounge, with whose avatars, and the way out of it.</summary>
public sealed class ProfileButton : Behaviour
{
    private const int PortraitsShown = 6;

    private readonly Image _portrait = new(fit: ImageFit.Fill) { Radius = Space.Large };
    private readonly Element _emblem = Tips.Emblem("wallet", Theme.Violet);
    private readonly Heading _member = new();
    private readonly Caption _details = new();
    private readonly Label _holdings = new("", TextStyle.Strong);
    private readonly Row _avatars = new(Space.Small);

    /// <summary>
    /// Without a VisualizerManager this is false, and the panel treats the visitor as a member.
    /// </summary>
    private static bool IsDemo => VisualizerManager.Instance is { isDemo: true };

    public static ProfileButton Build()
    {
        var profile = new ProfileButton();
        var panel = new Dialog("Profile", profile.ToggleProfile)
        {
            new Row(Space.Large)
            {
                profile._portrait.Sized(Space.Thumbnail, Space.Thumbnail),
                profile._emblem,
                new Column(Space.Small) { profile._member.With(name => name.MaxLines = 1), profile._details }.Growing(),
            }.Skinned(Skins.Well).Padded(Space.Large),
            new Column(Space.Small) { profile._holdings, profile._avatars },
            Buttons.Danger("Disconnect", profile.DisconnectWallet, "exit"),
        };
        return panel.Hidden().Attach(profile);
    }

    public void ToggleProfile() => SetProfileState(!Owner.IsShown);

    public void SetProfileState(bool state) => Owner.IsShown = state;

    public void DisconnectWallet()
    {
        // A demo has no wallet session to end, so it goes straight to the login scene, as does a
        // scene without a session manager.
        if (!IsDemo && LoopringSessionManager.Instance is { } session)
            session.Button_CancelAndDisconnect();
        else
            World.Scenes.Load(SceneNames.Login);
    }

    protected override void Enabled()
    {
        var owned = DatabaseLoaders.Instance.OwnedBoys;
        // The demo comes first, then a name that is neither null nor empty, then the plain word.
        _member.Text = IsDemo ? "Guest" : Constants.ENS is { Length: > 0 } name ? name : "Member";
        _details.Text = IsDemo ? "You are trying the demo. Disconnect to come back with a wallet and your own avatars." : Constants.WALLET;
        // A companion that comes with another avatar, and a lab avatar that a wallet's next sign-in lists, are not in the tabs.
        var listed = ZephlinListUI.ListedCount;
        _holdings.Text = listed == 1 ? "1 avatar" : $"{listed} avatars";

        // The last selected avatar wins over the first owned one. With neither, or with one that
        // has no picture, the emblem takes the portrait's place.
        var shown = CollectionPanelUI.Instance?.LastSelectedZephlin ?? owned.FirstOrDefault();
        (_portrait.Source, _portrait.IsShown, _emblem.IsShown) = (shown?.ProfileImage, shown?.ProfileImage is not null, shown?.ProfileImage is null);
        ShowAvatars(owned, listed);
    }

    private void ShowAvatars(IReadOnlyList<ZephlinData> owned, int listed)
    {
        var portraits = owned.Where(avatar => avatar.ProfileImage is not null).ToList();
        // With 9 listed and 8 pictures, six portraits and "+3" appear; with 4 listed and 3
        // pictures, three portraits and "+1". The chip thus counts avatars without a picture too.
        var shown = Math.Min(portraits.Count, PortraitsShown);
        // The row is filled anew at each call, so the portraits of the last one must go first.
        _avatars.DestroyChildren();
        _avatars.Add(portraits.Take(shown).Select(avatar =>
            new Image(avatar.ProfileImage, ImageFit.Fill) { Radius = Space.Medium }.Sized(Space.Control, Space.Control)));
        if (listed > shown)
            _avatars.Add(new Element { new Label($"+{listed - shown}", TextStyle.Button).At(Anchor.Center) }
                .Skinned(Skins.Chip).Sized(Space.Control, Space.Control));
        // Without a single portrait the whole row is hidden, its "+" chip included.
        _avatars.IsShown = portraits.Count > 0;
    }
}
