using Platform.Settings;

namespace Online.Exchange;

/// <summary>Where the exchange is, and which tokens on it are ours.</summary>
[SettingsSection("Exchange")]
public sealed record ExchangeSettings
{
    public Uri? ApiEndpoint { get; init; } = new("https://api3.loopring.io/api/v3/");

    /// <summary>The interface that resolves an address to its name.</summary>
    public Uri? WalletEndpoint { get; init; }

    public Uri? IpfsNode { get; init; }
    public string ApiKey { get; init; } = "";

    /// <summary>The collection's token contract.</summary>
    public string Contract { get; init; } = "";

    /// <summary>Further contracts by number, of which one page each is read. Entry 0 is the main contract's place.</summary>
    public Dictionary<int, string>? Contracts { get; init; }

    /// <summary>The further contracts from entry 1 on, in the order of their numbers, whether entry 0 is set or not.</summary>
    public IEnumerable<string> FurtherContracts =>
        Contracts?.Where(entry => entry.Key >= 1).OrderBy(entry => entry.Key).Select(entry => entry.Value) ?? [];

    public static ExchangeSettings Current => GameSettings.Of<ExchangeSettings>();
}
