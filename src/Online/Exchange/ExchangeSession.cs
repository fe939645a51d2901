using System.Globalization;
using Avatar.Collection;
using Avatar.Records;

namespace Online.Exchange;

/// <summary>What one login learns from the exchange. It holds the key, in memory only, and goes when the wallet does.</summary>
internal sealed class ExchangeSession(ExchangeSettings settings)
{
    private const string TryAgain = "Nothing is lost; please try again in a moment.";

    private readonly APICaller m_cli = new(settings);
    private string? m_ApiKey = settings.ApiKey;
    private accountJson? m_Account;
    private TokenJson? m_UserTokens;
    private int _accountRefusal;

    public string AccountId => m_Account?.accountId ?? "";

    /// <summary>Why there were no tokens, in the player's words.</summary>
    public string Problem => (IsSetUp, AccountId, _accountRefusal, m_cli.LastRefusal) switch
    {
        (false, _, _, _) => "The exchange is not set up in this copy of the game, so your avatars cannot be read.",
        (_, "", APICaller.NoSuchAccount, _) => "The exchange knows no account for this wallet.",
        (_, "", _, _) => "The exchange's answer about your account did not come, or could not be read. " + TryAgain,
        (_, _, _, APICaller.NoKey or APICaller.WrongKey) =>
            "The exchange refused this copy of the game's key (the setting Exchange:ApiKey), so your avatars cannot be read.",
        _ => "The exchange did not send all of your avatars. " + TryAgain,
    };

    /// <summary>Without an address or a key the balances cannot be read, so the exchange is asked nothing at all.</summary>
    private bool IsSetUp => settings.ApiEndpoint is not null && !string.IsNullOrEmpty(m_ApiKey);

    private static ILogger Log => World.Current.Log;

    public async Task SetAccount(string wallet)
    {
        m_Account = IsSetUp ? await m_cli.GetAccountIDTask<accountJson>(wallet) : null;
        _accountRefusal = m_cli.LastRefusal;

        // The exchange numbers its accounts; any other id would be sent on with every balance request.
        if (m_Account?.accountId is { } id && !long.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out _))
        {
            Log.LogWarning("The exchange's account id is no number; the account is taken as unread");
            m_Account = null;
        }
    }

    public async Task<string> ResolveName(string wallet) => (IsSetUp ? await m_cli.ResolveEns<resolvedENS>(wallet) : null)?.data ?? "";

    /// <summary>The account's tokens, followed by the demo avatar that everyone has; none unless all could be read.</summary>
    public async Task<List<NftBaseData>?> GetTokens()
    {
        if (string.IsNullOrEmpty(m_ApiKey))
        {
            Log.LogError("ERROR: No APIKEY");
            return null;
        }
        Log.LogInformation("User Account ID: {AccountId}", AccountId);
        Log.LogInformation("Token Contract Address: {Contract}", settings.Contract);
        var reader = new BalanceReader(m_cli, AccountId, m_ApiKey);
        var tokens = await reader.ReadAll(settings.Contract, settings.FurtherContracts);
        m_UserTokens = reader.LastPage;
        if (tokens is null)
            return null;
        Log.LogInformation("ADDING DEMO");
        return [.. tokens, new NftBaseData(CatalogueKeys.Demo, 1)];
    }

    /// <summary>Takes up the account's own key in place of the app's.</summary>
    public async Task GetApiKey(string signature)
    {
        m_ApiKey = (await m_cli.GetAPIKey<apiKeyJson>(AccountId, signature))?.apiKey;
        if (!string.IsNullOrEmpty(m_ApiKey))
            return;
        Log.LogWarning("Failed to get API key check response. Falling back to default key.");
        m_ApiKey = settings.ApiKey;
    }

    /// <summary>The metadata of the tokens on the last page read.</summary>
    public async Task<List<metadataJson>> GetMetadata()
    {
        List<metadataJson> found = [];
        foreach (var row in m_UserTokens?.data ?? [])
        {
            if (await TokenMetadata.Read(m_cli, row.nftId) is { } metadata)
                found.Add(metadata);
        }
        return found;
    }
}
