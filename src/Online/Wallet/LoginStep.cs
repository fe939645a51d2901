namespace Online.Wallet;

/// <summary>Which panel of the login the player is at.</summary>
public enum LoginStep
{
    WalletChoice,

    /// <summary>A wallet is chosen. They all pair in the same way, so one panel serves them all.</summary>
    Pairing,

    /// <summary>The address is known, and its holdings are being read.</summary>
    Loading,

    Failed,
}
