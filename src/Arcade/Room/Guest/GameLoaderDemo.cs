/*
 * Fetches the description of a metaverse and puts its name on the signs and its picture on the
 * stand. Created wires the dialog to this class, and Started loads the default name if doLoad is
 * set. Both Refresh and Tunnel go through LoadGameData with the name last kept in OrvexName; only
 * Tunnel passes TunnelEnd, which reports the result in the dialog.
 */
using Engine.Graphics;
using Engine.Interface;
using Online;
using Platform.Helpers;
using Platform.Settings;
using Platform.Web;

namespace Arcade.Room.Guest;

/// <summary>Dresses the arcade in the name and the picture of a guest metaverse, and lets the player connect to another.</summary>
public sealed class GameLoaderDemo(ConnectDialog beginTunnel) : Behaviour
{
    private const float PictureDelay = 0.1f;

    public required Sign ArcadeTitle { get; init; }
    public required IReadOnlyList<Sign> GameLabels { get; init; }

    /// <summary>The model that stands in while there is no picture.</summary>
    public required SceneObject Baseboy { get; init; }

    public required MeshRenderer Basequad { get; init; }
    public string OrvexName { get; private set; } = "Cool Orvex";
    public bool doLoad { get; init; } = true;

    /// <summary>
    /// Null when the settings name no server, which keeps the Connect button disabled.
    /// </summary>
    private static Uri? Server => GameSettings.Of<MetaverseSettings>().Base;

    public void Refresh() => Run(() => LoadGameData());

    /// <summary>
    /// Calls done last, after the picture has been dealt with, and with the result of the
    /// description alone. A successful answer without projects therefore still counts as success,
    /// though the signs and picture stay as they were.
    /// </summary>
    public async Task LoadGameData(Action<RequestResult>? done = null)
    {
        var answer = (await Http.Current.GetAsync(Server.At($"get-metaverse/{OrvexName}"), Http.JsonContent)).Answer<GameRoot>();
        // Only the first project is used; an empty list or a null first entry does not match.
        if (answer.Record?.data is [{ } project, ..])
        {
            World.Log.LogInformation("{Id} --- {Asset} ---- {Name}", project.id, project.project_asset, project.project_name);
            ArcadeTitle.Text = $"{project.project_name} - Arcade";
            SetLabels(project.project_name);
            await Pause(PictureDelay);
            await SetMaterialBoy(project.project_asset);
        }
        done?.Invoke(answer.Result);
    }

    public void SetLabels(string text)
    {
        foreach (var label in GameLabels)
            label.Text = text;
    }

    public async Task SetMaterialBoy(string address)
    {
        // No address gives no picture, and the lines below then show the mascot in place of the
        // quad.
        var picture = address == "" ? null : await ExtensionMethods.GetRemoteTexture(address);
        Basequad.Material.Texture = picture;
        (Basequad.Owner.IsShown, Baseboy.IsShown) = (picture is not null, picture is null);
    }

    /// <summary>
    /// A blank name disables Connect but leaves OrvexName alone, so emptying the field, as opening
    /// the dialog does, still leaves Refresh a name to ask for.
    /// </summary>
    public void EditOrvexName(string name)
    {
        if (name.Trim() != "")
            OrvexName = name.Trim();
        beginTunnel.ConnectButton.IsEnabled = Server is not null && name.Trim() != "";
    }

    public void OpenTunnel() => beginTunnel.Open(isSetUp: Server is not null);

    public void Tunnel()
    {
        // Submitting the field skips the button, so its state is checked here, and the visible
        // progress row stops a second request while one is running.
        if (!beginTunnel.ConnectButton.IsEnabled || beginTunnel.Tunneling.IsShown)
            return;
        (beginTunnel.Tunneling.IsShown, beginTunnel.TunnelFailed.IsShown) = (true, false);
        Run(() => LoadGameData(TunnelEnd));
    }

    public void TunnelEnd(RequestResult result)
    {
        beginTunnel.Tunneling.Hide();
        if (result == RequestResult.Success)
            beginTunnel.Hide();
        else
            beginTunnel.TunnelFailed.Show();
    }

    protected override void Created()
    {
        beginTunnel.NameField.Changed += EditOrvexName;
        beginTunnel.NameField.Submitted += _ => Tunnel();
        beginTunnel.ConnectButton.Clicked += Tunnel;
        beginTunnel.RefreshButton.Clicked += Refresh;
        // Subscribed after Refresh, so the request starts first and the dialog then closes without
        // waiting for it.
        beginTunnel.RefreshButton.Clicked += beginTunnel.Hide;
    }

    protected override void Started()
    {
        if (doLoad)
            Refresh();
    }

    /// <summary>
    /// Turns the behaviour's delayed call into a task, so that LoadGameData can await it.
    /// </summary>
    private Task Pause(float seconds)
    {
        var over = new TaskCompletionSource();
        After(seconds, over.SetResult);
        return over.Task;
    }
}
