/*
 * Holds the fields, buttons and messages for choosing a guest world, but makes no connection
 * itself. GameLoaderDemo subscribes to its controls, shows and hides the progress and failure
 * lines, and closes it on success.
 */
using Engine.Interface;

namespace Arcade.Room.Guest;

/// <summary>Asks for the name of a metaverse to connect the arcade to.</summary>
public sealed class ConnectDialog : Dialog
{
    private readonly Paragraph _introduction = new();

    public ConnectDialog() : base("Guest world")
    {
        (IsShown, Escape) = (false, Hide);
        Add([_introduction, NameField, Tunneling, TunnelFailed]);
        Add(new Row { Buttons.Quiet("Close", Hide), RefreshButton, ConnectButton.Growing() });
    }

    public TextField NameField { get; } = new("Metaverse name", maxLength: 60);
    public Button ConnectButton { get; } = Buttons.Primary("Connect", icon: "globe");
    public Button RefreshButton { get; } = Buttons.Quiet("Refresh", icon: "replay");
    public Element Tunneling { get; } = new Row { new Spinner(), new Label("Connecting...") }.Hidden();
    public Element TunnelFailed { get; } = new Paragraph("That world did not answer. Check its name and try again.").Colored(Theme.Red);

    /// <summary>
    /// Resets the last attempt's name and failure message. Connect starts disabled even when a
    /// server is set up, since the name is empty; GameLoaderDemo enables it as the name changes.
    /// Without a server the field takes no input and gets no focus.
    /// </summary>
    public void Open(bool isSetUp)
    {
        _introduction.Text = isSetUp
            ? "Name a metaverse, and the arcade puts up its sign and its picture."
            : "The metaverse server is not set up, so the arcade keeps its own sign.";
        (NameField.Text, NameField.IsEnabled, RefreshButton.IsEnabled) = ("", isSetUp, isSetUp);
        (ConnectButton.IsEnabled, TunnelFailed.IsShown) = (false, false);
        Show();
        if (isSetUp)
            NameField.Focus();
    }
}
