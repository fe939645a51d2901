/*
 * Plays an exchange with a single account: it looks up that account, hands out its key, pages
 * through its tokens and describes each token's metadata. A client asks for the account by owner,
 * then for the key by account number, and presents a key to read balances. SandboxServices fills
 * Holdings before the server starts, and handlers read the properties at each request, so tests
 * can change them in between.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Mvc;
using Sandbox.Services.Wallets;

namespace Sandbox.Services.StandIns;

/// <summary>The exchange, which knows one account: the test wallet's. Also the gateway to its tokens' metadata.</summary>
public sealed class ExchangeStandIn
{
    public const int AccountId = 123456;
    public const string Contract = "0x5d0c1e7a94b3f2860dd4c7a1b9e35f08c26a7d41";

    /// <summary>
    /// SandboxServices.Settings gives this key to the game; Balances accepts it as well as
    /// AccountKey.
    /// </summary>
    public string ApiKey { get; } = Secret.OfLength(64);

    /// <summary>The key that the account's owner gets for a signature.</summary>
    public string AccountKey { get; } = Secret.OfLength(64);

    public string Name { get; set; } = "sandbox.eth";
    public List<Holding> Holdings { get; set; } = [];

    /// <summary>Set to make the exchange lie about the number of rows: the JSON of the value that it sends.</summary>
    public string? ClaimedTotal { get; set; }

    internal void Map(IEndpointRouteBuilder app)
    {
        app.MapGet(Endpoints.Account, Account);
        app.MapGet(Endpoints.Balances, Balances);
        app.MapGet(Endpoints.Name, (string owner) =>
            new { resultInfo = new { code = 0, message = "SUCCESS" }, data = IsHolder(owner) ? Name : "" });
        // The signature is not nullable, so a request without that header is refused before the
        // handler runs.
        app.MapGet(Endpoints.ApiKey, (int accountId, [FromHeader(Name = "X-API-SIG")] string signature) =>
            accountId == AccountId ? Results.Ok(new { apiKey = AccountKey }) : Refuse(104003, "Invalid accountId"));
        // The name ends in the last four characters of the cid, which must therefore have at least
        // four.
        app.MapGet(Endpoints.Ipfs + "{cid}", (string cid) => new
        {
            name = "Dodedude " + cid[^4..],
            description = "A member of the lounge.",
            image = "ipfs://" + cid,
            royalty_percentage = 10,
            attributes = new object[] { new { trait_type = "Hat", value = "Crown" }, new { trait_type = "Edition", value = 3 } },
        });
    }

    private static bool IsHolder(string owner) => owner.Equals(TestWallet.Address, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Refusals carry status 400 and put the code inside resultInfo, where successful name lookups
    /// have code 0.
    /// </summary>
    private static IResult Refuse(int code, string message) => Results.BadRequest(new { resultInfo = new { code, message } });

    private static IResult Account(string owner) => !IsHolder(owner) ? Refuse(101002, "account not found") : Results.Ok(new
    {
        accountId = AccountId,
        owner = owner.ToLowerInvariant(),
        frozen = false,
        publicKey = new { x = "0x1c" + new string('3', 62), y = "0x0b" + new string('7', 62) },
        tags = "",
        nonce = 4,
        keyNonce = 1,
        keySeed = "",
    });

    private IResult Balances(
        string accountId, string tokenAddrs, int offset, int limit, [FromHeader(Name = "X-API-KEY")] string? key)
    {
        // The key is checked before the account, so a request wrong in both hears about the key.
        if (key != ApiKey && key != AccountKey)
            return key is null ? Refuse(104001, "empty ApiKey") : Refuse(104002, "Invalid ApiKey");
        if (accountId != $"{AccountId}")
            return Refuse(104003, "Invalid accountId");
        var held = Holdings.FindAll(holding => holding.Contract == tokenAddrs);
        // Rows are numbered before paging, so a token keeps its tokenId and nftData on whichever
        // page it falls. A page holds at most 50 rows: with 120 tokens, offset 100 and limit 100
        // give the last 20, the first with tokenId 32868.
        var rows = held.Index().Skip(offset).Take(Math.Min(limit, 50)).Select(row => new
        {
            accountId = AccountId,
            tokenId = 32768 + row.Index,
            nftData = $"0x{row.Index:x64}",
            tokenAddress = tokenAddrs,
            nftId = row.Item.TokenId,
            nftType = "ERC1155",
            total = $"{row.Item.Copies}",
            locked = "0",
            pending = new { withdraw = "0", deposit = "0" },
            isCounterFactualNFT = true,
        });
        // The total counts all matching tokens, not the rows of this page. ClaimedTotal is parsed
        // as JSON, so it can also send a string or null, but text that is not JSON throws.
        var total = ClaimedTotal is null ? JsonValue.Create(held.Count) : JsonNode.Parse(ClaimedTotal);
        return Results.Ok(new { totalNum = total, data = rows });
    }
}

/// <summary>A token in the test wallet.</summary>
public sealed record Holding(string TokenId, int Copies = 1, string Contract = ExchangeStandIn.Contract);
