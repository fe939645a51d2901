using Platform.Settings;

namespace Online.Wallet;

/// <summary>The bridge through which the app and a wallet talk. The public one has closed, so there is no default.</summary>
[SettingsSection("WalletConnect")]
public sealed record WalletConnectSettings
{
    public Uri? Bridge { get; init; }
}
