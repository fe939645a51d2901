using System.Collections.Concurrent;
using Sandbox.Services.Wallets;

namespace Sandbox.Services.StandIns;

/// <summary>The scoring table, which answers in the order of arrival.</summary>
public sealed class ScoresStandIn
{
    /// <summary>The test wallet's own row: low enough to be beaten in a short game.</summary>
    public const int OwnBest = 12;

    private static readonly string[] Rivals =
    [
        "Juniper", "Orin", "Pip", "Rusty", "Bolt", "Marigold", "Kestrel", "Noodle", "Sable", "Tumble", "Waffles", "Indigo",
        "Mochi", "Fennec", "Quill", "Biscuit", "Nova", "Pebble", "Zigzag", "Clementine", "Hopper", "Tofu", "Comet", "Bramble",
        "Dizzy", "Maple", "Sprocket", "Luna", "Gizmo", "Pickle", "Echo", "Wren", "Turnip", "Socks",
    ];

    public ConcurrentQueue<ScoreRow> Rows { get; } = new();

    /// <summary>The body of the answer to a score that is taken, in whatever shape a test gives it.</summary>
    public string Receipt { get; set; } = """{"msg":"success"}""";

    public void Add(string wallet, string name, object score, string tokenId = "DEMO", string game = "JUMPER") =>
        Rows.Enqueue(new ScoreRow(Rows.Count + 1, wallet, game, "ZEPHLIN", name, $"{score}", tokenId));

    /// <summary>Fills the table to its 35 rows, from 640 metres down to 3.</summary>
    internal void Fill(IReadOnlyList<Holding> avatars)
    {
        Add(TestWallet.Address, "Sandy", OwnBest);
        foreach (var (place, name) in Rivals.Index())
        {
            var avatar = avatars.ElementAtOrDefault(place)?.TokenId ?? "DEMO";
            Add($"0x{place + 1:x40}", name, (int)(640 * Math.Pow(0.852, place)), avatar);
        }
    }

    internal void Map(IEndpointRouteBuilder app)
    {
        app.MapGet(Endpoints.Scores + "{metaverse}/{game}", (string metaverse, string game) =>
            new { msg = "success", data = Rows.Where(row => row.metaverseID == metaverse && row.gameID == game) });
        app.MapPost(Endpoints.AddScore, (ScoreRow row) =>
        {
            Rows.Enqueue(row with { id = Rows.Count + 1 });
            return Results.Text(Receipt, "application/json");
        });
    }
}

/// <summary>A row as the scoring service keeps it.</summary>
public sealed record ScoreRow(int id, string walletAddress, string gameID, string metaverseID, string username, string score,
    string tokenID);
