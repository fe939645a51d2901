/*
 * Builds each request's address from the settings, sends it through one shared Get and reads the
 * reply into the record type the caller names. Get also sets LastRefusal, which all requests of
 * one object share, so a caller must read it before the next request replaces it. Null stands for
 * every failure, and LastRefusal can then tell a refusal from the rest.
 */
using Platform.Records;
using Platform.Web;

namespace Online.Exchange;

/// <summary>The exchange's read operations. Each gives its record, or none whatever went wrong.</summary>
public sealed class APICaller(ExchangeSettings settings)
{
    private static ILogger Log => World.Current.Log;

    public const int NoSuchAccount = 101002;
    public const int NoKey = 104001;
    public const int WrongKey = 104002;

    public Task<T?> GetAccountIDTask<T>(string wallet) where T : class =>
        LogSuccess(Get<T>(settings.ApiEndpoint.At($"account?owner={wallet}"), Http.JsonContent));

    public Task<T?> ResolveEns<T>(string wallet) where T : class =>
        Get<T>(settings.WalletEndpoint.At($"resolveName?owner={wallet}"), Http.JsonContent);

    public Task<T?> GetTokenBalance<T>(string accountId, string apiKey, string contract, int offset = 0) where T : class
    {
        // The offset counts rows, not pages: with 50 rows to a page, the third page starts at
        // offset 100.
        var address = settings.ApiEndpoint.At(
            $"user/nft/balances?accountId={accountId}&tokenAddrs={contract}&offset={offset}&limit={Paging.PageSize}");
        Log.LogWarning("API Call: {Address}", address);
        return Get<T>(address, Http.JsonContent, ("X-API-KEY", apiKey));
    }

    public Task<T?> GetAPIKey<T>(string accountId, string signature) where T : class =>
        LogSuccess(Get<T>(settings.ApiEndpoint.At($"apiKey?accountId={accountId}"), ("X-API-SIG", signature)));

    public Task<T?> GetMetadata<T>(string contentId) where T : class => Get<T>(settings.IpfsNode.At($"{contentId}"));

    /// <summary>The code with which the exchange refused the last request, such as 104002 for a wrong key; 0 for none.</summary>
    public int LastRefusal { get; private set; }

    private async Task<T?> Get<T>(string address, params (string, string)[] headers) where T : class
    {
        var reply = await Http.Current.GetAsync(address, headers);
        // A success clears an earlier refusal. A failed reply that yields no resultInfo also gives
        // 0, so 0 alone does not prove success.
        LastRefusal = reply.IsSuccess ? 0 : Json.Read<ExchangeRefusal>(reply.Text)?.resultInfo?.code ?? 0;
        return reply.Read<T>();
    }

    private static async Task<T?> LogSuccess<T>(Task<T?> request) where T : class
    {
        var record = await request;
        if (record is not null)
            Log.LogInformation("success");
        return record;
    }
}
