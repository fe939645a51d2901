using System.Globalization;
using Avatar.Context;
using Online.Wallet;
using Platform.Records;
using Platform.Web;

namespace Online.Scoring;

/// <summary>The client of the shared score table. It holds one game's table, best first, and the wallet's best in it.</summary>
public sealed class ScoringManager : Behaviour
{
    public const int TableSize = 35;

    private const string MetaverseId = "ZEPHLIN";
    private const int LastRowSearched = 40;

    private readonly Dictionary<string, int> _bestByGame = [];

    public static ScoringManager? Instance => World.Current.Instance<ScoringManager>();

    /// <summary>Whether there is a service to ask. Without one the table stays empty and every send fails.</summary>
    public static bool IsSetUp => ScoringSettings.Current.Base is not null;

    public string GameID { get; private set; } = "JUMPER";
    public List<ScoreRecord> ScoreDatabase { get; private set; } = [];
    public int CurrentBest { get; private set; }
    public ScoreRecord? BestRecord { get; private set; }

    /// <summary>How the last fetch ended, so that a board can tell an empty table from one that did not come.</summary>
    public RequestResult FetchResult { get; private set; }

    /// <summary>Gives the token id that goes with a new score. The arcade points it at its own player.</summary>
    public Func<string> AvatarPlayed { get; set; } = () => MetaverseConstants.ACTIVE_NFT_TOKEN_ID;

    // The table is fetched before the login, when a row without a wallet would pass for the player's.
    public static bool IsOwn(ScoreRecord row) => row.Wallet != "" && row.Wallet == Constants.WALLET;

    /// <summary>Calls back once the game's table is held, which is at once if it is the present one.</summary>
    public async Task BeginFetch(string gameId, Action done)
    {
        if (gameId != GameID)
        {
            // If the fetch fails, a score is still measured against the best in its own game.
            _bestByGame[GameID] = CurrentBest;
            (GameID, CurrentBest) = (gameId, _bestByGame.GetValueOrDefault(gameId));
            await TryFetch();
        }
        done();
    }

    public async Task TryFetch()
    {
        var game = GameID;
        (ScoreDatabase, BestRecord, FetchResult) = ([], null, RequestResult.InProgress);
        var answer = (await Http.Current.GetAsync(ScoringSettings.Current.Base.At($"get-scores/{MetaverseId}/{game}"), Http.JsonContent))
            .Answer<ScoreRoot>();
        if (game != GameID)
            return;
        var rows = answer.Record?.data;
        FetchResult = answer.IsSuccess && rows is null ? RequestResult.DataProcessingError : answer.Result;
        if (rows is null)
            return;
        (ScoreDatabase, CurrentBest) = (BestFirst(rows.Select(ToRecord).OfType<ScoreRecord>()), 0);
        LoadSavedBest();
    }

    /// <summary>Raises the best to the wallet's best row. It never lowers it.</summary>
    public void LoadSavedBest()
    {
        foreach (var row in ScoreDatabase.Where(row => IsOwn(row) && row.ScoreValue > CurrentBest))
            (CurrentBest, BestRecord) = (row.ScoreValue, row);
    }

    public bool WillRegisterNewScore(int score) => score > CurrentBest;

    /// <summary>Whether the score enters the table, and at which place, counted from 0.</summary>
    public bool WillRegisterTop(int score, out int placement)
    {
        placement = ScoreDatabase.Take(TableSize).TakeWhile(row => row.ScoreValue >= score).Count();
        return placement < TableSize;
    }

    public void RemoveSelfScore()
    {
        for (var i = Math.Min(LastRowSearched, ScoreDatabase.Count - 1); i >= 0; i--)
        {
            if (IsOwn(ScoreDatabase[i]))
                ScoreDatabase.RemoveAt(i);
        }
    }

    public void RegisterNewBest(int score, string username, Action<RequestResult> done) => Run(() => RegisterScore(score, username, done));

    /// <summary>Enters the score in the table held at once, and then sends it.</summary>
    public async Task RegisterScore(int score, string username, Action<RequestResult> done)
    {
        var row = TakeAsBest(score, username);
        ScoreDatabase = [.. BestFirst([.. ScoreDatabase, row]).Take(TableSize)];
        done(await Send(row));
    }

    /// <summary>Sends a score under no name of the player's, and leaves the table as it is.</summary>
    public Task<RequestResult> RegisterSelfBestScore(int score) => Send(TakeAsBest(score, "Self"));

    /// <summary>Sends one fixed row, to see whether the service takes scores.</summary>
    public Task<RequestResult> TrySend() => Send(new ScoreRecord { ScoreValue = 1, Username = "Test", Wallet = "0x0", TokenID = "DEMO" });

    protected override void Created() => World.TakeOver(this);

    protected override void Started() => Run(TryFetch);

    private static List<ScoreRecord> BestFirst(IEnumerable<ScoreRecord> rows) => [.. rows.OrderByDescending(row => row.ScoreValue)];

    private ScoreRecord? ToRecord(Datum row)
    {
        if (int.TryParse(row.score, CultureInfo.InvariantCulture, out var score))
            return new ScoreRecord { ScoreValue = score, Username = row.username, Wallet = row.walletAddress, TokenID = row.tokenID };

        // The table holds whole metres, and rounding would list a height that nobody sent.
        World.Log.LogWarning("A row of {User} is left off the table: its score \"{Score}\" is not a whole number.",
            row.username, row.score);
        return null;
    }

    private ScoreRecord TakeAsBest(int score, string username)
    {
        CurrentBest = score;
        return BestRecord = new ScoreRecord { ScoreValue = score, Username = username, Wallet = Constants.WALLET, TokenID = AvatarPlayed() };
    }

    private async Task<RequestResult> Send(ScoreRecord row)
    {
        var score = row.ScoreValue.ToString(CultureInfo.InvariantCulture);
        var body = Json.Write(new ScoreSendRequest(row.Wallet, GameID, MetaverseId, row.Username, score, row.TokenID));
        var reply = await Http.Current.PostJsonAsync(ScoringSettings.Current.Base.At($"add-score"), body);
        return reply.Receipt().Result;
    }
}
