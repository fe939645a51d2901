using System.Collections.Concurrent;
using System.Text.Json;
using Sandbox.Services.Wallets;

namespace Sandbox.Services.StandIns;

/// <summary>The claim service: three tokens are on offer, and the test wallet may redeem two of them, once.</summary>
public sealed class ClaimsStandIn
{
    public static readonly string Giveaway = $"0x{0x61f7:x64}";

    private static readonly Token[] Offers =
        [new("Founders' Key", $"0x{0xc1a1:x64}", 1), new("Rooftop Pass", $"0x{0xc1a2:x64}", 1),
            new("Golden Ticket", $"0x{0xc1a3:x64}", 1)];

    private readonly ConcurrentQueue<string> _claimed = new();

    /// <summary>The data ids claimed so far.</summary>
    public IReadOnlyCollection<string> Claimed => _claimed;

    /// <summary>The body of the answer to a claim that is taken, in whatever shape a test gives it.</summary>
    public string Receipt { get; set; } = "\"Claim added.\"";

    internal void Map(IEndpointRouteBuilder app)
    {
        app.MapGet(Endpoints.Claimable, () => Offers);
        app.MapGet(Endpoints.Redeemable, (string address) =>
            Offers.Take(address == TestWallet.Address ? 2 : 0).Where(offer => !_claimed.Contains(offer.nftData)));
        app.MapPost(Endpoints.Claim, Claim);
    }

    /// <summary>Version 2.0 takes an array of claims; without a version, the route takes one.</summary>
    private IResult Claim(JsonElement body, HttpRequest request)
    {
        Request[] claims = request.Query["api-version"] == "2.0" ? body.Deserialize<Request[]>()!
            : [body.Deserialize<Request>()!];
        if (claims.Any(claim => string.IsNullOrEmpty(claim.Address) || string.IsNullOrEmpty(claim.NftData)))
            return Results.BadRequest("Address and NftData are required.");
        foreach (var claim in claims)
            _claimed.Enqueue(claim.NftData);
        return Results.Text(Receipt, "application/json");
    }

    private sealed record Token(string nftName, string nftData, int amount);

    private sealed record Request(string Address, string NftData);
}
