namespace Platform.WalletConnect;

/// <summary>How far a pairing with a wallet has come.</summary>
public enum SessionState
{
    /// <summary>No pairing has been asked for.</summary>
    Idle,

    /// <summary>A pairing was asked for, but the settings name no bridge.</summary>
    NoBridge,

    /// <summary>The link is out, and no wallet has answered yet.</summary>
    Pairing,

    Connected,
    Rejected,
    Unreachable,

    /// <summary>One side ended it.</summary>
    Ended,
}
