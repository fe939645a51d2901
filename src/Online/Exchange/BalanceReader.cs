/*
 * Gathers balances in one list: the first page of the main contract, the further pages that Paging
 * works out, then one page for each further contract. ReadPage appends rows and returns their
 * number, or null on failure, which makes ReadAll give null instead of the list. Nothing empties
 * the list between calls, so each ReadAll needs a new instance.
 */
using Avatar.Context;
using Avatar.Records;

namespace Online.Exchange;

/// <summary>Reads all of an account's token balances, page by page.</summary>
internal sealed class BalanceReader(APICaller exchange, string accountId, string apiKey)
{
    private readonly List<NftBaseData> _tokens = [];

    /// <summary>The last page that was asked for; none when it failed.</summary>
    public TokenJson? LastPage { get; private set; }

    /// <summary>Every balance, or none if any page fails: part of a collection would look like lost avatars.</summary>
    public async Task<List<NftBaseData>?> ReadAll(string contract, IEnumerable<string> furtherContracts)
    {
        if (await ReadPage(contract, offset: 0) is not { } rows)
            return null;

        // Taken before the next ReadPage replaces LastPage.
        var total = Paging.Total(LastPage?.totalNum);
        // A total of 120 with 50 rows read gives 120 / 50 = 2 further pages, at offsets 50 and
        // 100.
        var passes = Paging.FurtherPages(total, rows);
        if (total is null && passes > 0)
            World.Current.Log.LogWarning("The exchange gave no readable total; reading on up to the first empty page");
        else if (passes > 0)
            World.Current.Log.LogInformation("MORE THAN 50 DODEDUDE IN ACCOUNT, TRYING {Passes} MORE TIMES", passes);
        var isWhole = await Paging.ReadOn(rows, passes, pass =>
        {
            World.Current.Log.LogInformation("Starting pass {Pass} of GetTokenBalance", pass);
            return ReadPage(contract, pass * Paging.PageSize);
        });

        // After a failure the && keeps further requests from being sent. An empty page gives 0,
        // not null, and so counts as read.
        foreach (var further in furtherContracts)
            isWhole = isWhole && await ReadPage(further, offset: 0) is not null;
        return isWhole ? _tokens : null;
    }

    private static int Number(string? text) => int.TryParse(text, out var number) ? number : 0;

    private async Task<int?> ReadPage(string contract, int offset)
    {
        LastPage = await exchange.GetTokenBalance<TokenJson>(accountId, apiKey, contract, offset);
        foreach (var row in LastPage?.data ?? [])
        {
            if (row.nftId is null)
            {
                DebugMessageRelayer.RelayMessage("Failed when Adding NFT data.\n\nA balance names no token.");
                return null;
            }
            _tokens.Add(new NftBaseData(row.nftId, Number(row.total)));
        }
        return LastPage?.data?.Length;
    }
}
