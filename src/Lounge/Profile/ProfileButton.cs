using Avatar.Collection;
using Engine.Interface;
using Lounge.Loading;
using Lounge.Navigation;
using Online.Wallet;
using Platform.Scenes;

namespace Lounge.Profile;

/// <summary>The profile panel: who is in the lounge, and the way out of it.</summary>
public sealed class ProfileButton : Behaviour
{
    private readonly Heading _member = new();
    private readonly Caption _details = new();
    private readonly Label _holdings = new("", TextStyle.Strong);

    private static bool IsDemo => VisualizerManager.Instance is { isDemo: true };

    public static ProfileButton Build()
    {
        var profile = new ProfileButton();
        var panel = new Dialog("Profile", profile.ToggleProfile)
        {
            new Row(Space.Large)
            {
                new Icon("wallet", Space.LargeIcon),
                new Column(Space.Small) { profile._member.With(name => name.MaxLines = 1), profile._details, profile._holdings }.Growing(),
            }.Skinned(Skins.Well).Padded(Space.Large),
            Buttons.Danger("Disconnect", profile.DisconnectWallet, "exit"),
        };
        return panel.Hidden().Attach(profile);
    }

    public void ToggleProfile() => SetProfileState(!Owner.IsShown);

    public void SetProfileState(bool state) => Owner.IsShown = state;

    public void DisconnectWallet()
    {
        if (!IsDemo && LoopringSessionManager.Instance is { } session)
            session.Button_CancelAndDisconnect();
        else
            World.Scenes.Load(SceneNames.Login);
    }

    protected override void Enabled()
    {
        var count = DatabaseLoaders.Instance.OwnedBoys.Count;
        _member.Text = IsDemo ? "Guest" : Constants.ENS is { Length: > 0 } name ? name : "Member";
        _details.Text = IsDemo ? "You are trying the demo. Disconnect to come back with a wallet and your own avatars." : Constants.WALLET;
        _holdings.Text = count == 1 ? "1 avatar" : $"{count} avatars";
    }
}
