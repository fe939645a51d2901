namespace Online.Wallet;

/// <summary>Which panel of the login the player is at.</summary>
public enum LoginStep
{
    WalletChoice,
    MetaMask,
    GameStop,
    WalletConnect,

    /// <summary>The address is known, and its holdings are being read.</summary>
    Loading,

    Failed,
}
