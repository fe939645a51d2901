/*
 * Answers GETs for an address's holdings, balance, transfers and token metadata. The holdings are
 * paged out of TokenIds, with a total that ClaimedTotal can override; both are read per request,
 * so a test may change them between calls. The other answers are fixed, apart from echoing the
 * address or token id asked for.
 */
using System.Text.Json.Nodes;

namespace Sandbox.Services.StandIns;

/// <summary>The Stacks API, where any address holds the same tokens.</summary>
public sealed class StacksStandIn
{
    public const string Address = "SP2SANDB0XWA11ET0000000000000000000000000";
    public const string Contract = "SP3SANDB0XMAKER00000000000000000000000000.avatars::avatar";

    public List<int> TokenIds { get; set; } = [1, 2, 3];

    /// <summary>Set to make the service lie about the number of holdings: the JSON of the value that it sends.</summary>
    public string? ClaimedTotal { get; set; }

    internal void Map(IEndpointRouteBuilder app)
    {
        app.MapGet(Endpoints.Holdings, Holdings);
        app.MapGet(Endpoints.StacksAddress + "{principal}/stx", () =>
            new { balance = "12500000", total_sent = "0", locked = "0", lock_height = 0 });
        // The same balance as in the answer above, in hex: 0x00bebc20 is 12500000. Change the two
        // together.
        app.MapGet(Endpoints.StacksAccount + "{principal}", () =>
            new { balance = "0x00bebc20", locked = "0x00", unlock_height = 0, nonce = 7 });
        app.MapGet(Endpoints.StacksAddress + "{principal}/transactions_with_transfers", (string principal) => new
        {
            limit = 20,
            offset = 0,
            total = 1,
            results = new[]
            {
                new { tx = new { tx_id = $"0x{1:x64}", sender_address = principal }, stx_sent = "180", stx_received = "0" },
            },
        });
        app.MapGet(Endpoints.StacksMetadata + "{contract}/{id}", (int id) => new
        {
            token_uri = $"ipfs://avatars/{id}.json",
            metadata = new
            {
                sip = 16,
                name = $"Dodedude #{id}",
                properties = new { collection = "Dodedude", total_supply = 500 },
            },
        });
    }

    private IResult Holdings(string principal, int limit, int offset, string tx_metadata)
    {
        // Taken as text so that case counts: "True" is refused here, though a bool parameter would
        // accept it.
        if (tx_metadata is not ("true" or "false"))
            return Results.BadRequest(new { error = "querystring/tx_metadata must be boolean" });
        // With ids 1, 2, 3, a limit of 2 and an offset of 2 give only 3; an offset past the end
        // gives an empty list.
        var results = TokenIds.Skip(offset).Take(limit).Select(id => new
        {
            asset_identifier = Contract,
            value = new { hex = $"0x01{id:x32}", repr = $"u{id}" },
            block_height = 120345,
            tx_id = $"0x{id:x64}",
        });
        // Counts all the tokens, not just this page. ClaimedTotal is parsed as JSON, so it can
        // also send a string or null.
        var total = ClaimedTotal is null ? JsonValue.Create(TokenIds.Count) : JsonNode.Parse(ClaimedTotal);
        return Results.Ok(new { limit, offset, total, results });
    }
}
