using Engine.Interface;

namespace Avatar.Context;

/// <summary>The popup that shows a failure of the login or of the collection's load. The newest one replaces the last.</summary>
public sealed class DebugMessageRelayer : Behaviour
{
    private const string SupportNote = "\n\n\n Please report your issue on the #qvx-troubleshoot channel on discord.";

    private readonly Paragraph _messageLabel = new();
    private Dialog? _panel;

    /// <summary>In a scene without a popup, nothing is shown.</summary>
    public static void RelayMessage(string message)
    {
        if (World.Current.Instance<DebugMessageRelayer>() is not { } popup)
            return;
        popup._messageLabel.Text = message + SupportNote;
        popup._panel?.Show();
    }

    protected override void Created()
    {
        World.Instance<DebugMessageRelayer>()?.Owner.Destroy();
        World.SetInstance(this);
        _panel = Owner.Add(new Dialog("Something went wrong", Close, Layer.PopupOrder)
        {
            new ScrollView { _messageLabel },
            Buttons.Quiet("OK", Close),
        }.Hidden());
    }

    private void Close() => _panel?.Hide();
}
