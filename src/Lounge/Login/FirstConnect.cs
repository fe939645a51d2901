/*
 * Leads from the first choice to the explanation, the login panel or the guest's demo. A stored
 * preference decides whether BeginConnect shows the explanation or goes straight to the login
 * panel. Both panels must be set before Started and the buttons use them.
 */
using Online.Wallet;
using Platform.Scenes;
using Platform.Stores;

namespace Lounge.Login;

/// <summary>The first choice, wallet or demo, and the explanation that comes once before the first login.</summary>
public sealed class FirstConnect : Behaviour
{
    private const string FirstLoginKey = "FirstLogin";
    private const int Explained = 3;

    public SceneObject LoginPanel { get; set; } = null!;
    public SceneObject FirstConnectPanel { get; set; } = null!;

    public void BeginConnect()
    {
        (Preferences.Current.GetInt(FirstLoginKey) == Explained ? LoginPanel : FirstConnectPanel).Show();
        Preferences.Current.SetInt(LoungeEntry.DemoKey, 0);
        Owner.Hide();
    }

    public void BeginLogin()
    {
        FirstConnectPanel.Hide();
        // Stored only here, so a player who goes back from the explanation gets it again next
        // time.
        Preferences.Current.SetInt(FirstLoginKey, Explained);
        LoginPanel.Show();
    }

    public void BeginDemo()
    {
        FirstConnectPanel.Hide();
        LoungeEntry.AsGuest();
    }

    public void CancelConnect() => World.Scenes.Load(SceneNames.LoginIndex);

    protected override void Started() => LoginPanel.Hide();
}
