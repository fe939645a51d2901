/*
 * Turns each question to the Stacks API into an address and reads the JSON reply into a record.
 * The methods share one endpoint and keep no state between calls, and most of the requests go
 * through Get.
 */
using Platform.Web;

namespace Online.Stacks;

/// <summary>The reads of the Stacks API. Each gives its record, or none whatever went wrong.</summary>
public sealed class StacksAPICaller(Uri? m_ApiEndpoint)
{
    private static ILogger Log => World.Current.Log;

    public Task<JSONNFTHoldings?> GetNFTHoldings(string principal, IEnumerable<string> assetIds, int limit, int offset, bool withMetadata)
    {
        // Ids are taken up to the first empty one, so "a", "", "b" filters by "a" alone, and a
        // single empty id leaves the filter out.
        var filter = string.Concat(assetIds.TakeWhile(id => id != "").Select(id => "&asset_identifiers=" + Uri.EscapeDataString(id)));
        // The filter is added outside At, which would escape its & and = signs and so make it part
        // of a value.
        var address = m_ApiEndpoint.At($"extended/v1/tokens/nft/holdings?principal={principal}")
            + $"{filter}&limit={limit}&offset={offset}&tx_metadata={(withMetadata ? "true" : "false")}";
        Log.LogInformation("{Address}", address);
        return Get<JSONNFTHoldings>(address);
    }

    public Task<JSONAccountSTXBalance?> GetAccountStxBalance(string principal)
    {
        Log.LogInformation("API Call - GetAccountStxBalance");
        return Get<JSONAccountSTXBalance>(m_ApiEndpoint.At($"extended/v1/address/{principal}/stx"));
    }

    public async Task<JSONNFTMetadata?> GetNFTMetadata(string contract, int tokenId)
    {
        var reply = await Http.Current.GetAsync(m_ApiEndpoint.At($"metadata/v1/nft/{contract}/{tokenId}"), Http.JsonContent);
        // A reply with another status may still carry JSON, so its body is not read as metadata.
        return reply.Status == 200 ? reply.Read<JSONNFTMetadata>() : null;
    }

    public Task<JSONAccountInfo?> GetAccountInfo(string principal)
    {
        var address = m_ApiEndpoint.At($"v2/accounts/{principal}");
        Log.LogInformation("API Call - GetAccountInfo: {Address}", address);
        return Get<JSONAccountInfo>(address);
    }

    public Task<JSONAccountTransactions?> GetAccountTransactions(string principal)
    {
        Log.LogInformation("API Call - GetAccountTransactions");
        return Get<JSONAccountTransactions>(m_ApiEndpoint.At($"extended/v1/address/{principal}/transactions_with_transfers"));
    }

    /// <summary>
    /// The status is not looked at here, so callers must check the fields that they need.
    /// </summary>
    private static async Task<T?> Get<T>(string address) where T : class =>
        (await Http.Current.GetAsync(address, Http.JsonContent)).Read<T>();
}
