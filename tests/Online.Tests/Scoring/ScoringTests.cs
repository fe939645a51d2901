/*
 * Checks the score table of the scoring manager: where a score is placed, how a fetched table is
 * cleaned and sorted, how a new best is entered and sent, and when a table is fetched again. Apart
 * from the placing test, the tests start from Fetched, which fills the sandbox's table and waits
 * for the first fetch. The player's wallet lives in the static Constants.WALLET, which tests set
 * after that fetch.
 */
using Sandbox.Services;
using Online.Scoring;
using Online.Wallet;
using Platform.Web;

namespace Online.Tests.Scoring;

public sealed class ScoringTests
{
    private static ScoringManager Scores => ScoringManager.Instance!;

    [Theory]
    [InlineData(0, 5, true, 0)]
    [InlineData(2, 15, true, 1)]
    [InlineData(2, 10, true, 2)]
    [InlineData(35, 10, false, 35)]
    [InlineData(35, 11, true, 34)]
    [InlineData(50, 100, false, 35)]
    public void A_score_finds_its_place_in_a_table_of_tens(int rows, int score, bool enters, int place)
    {
        var scores = new ScoringManager();
        // Two rows hold 20 and 10, so 15 takes place 1, and 10 goes below its equal to place 2.
        // Places run from 0 to 34: with 35 rows, 11 beats the last 10 and enters at 34, while
        // another 10 would be at 35 and stays out. With 50 rows, 100 would belong further down,
        // but the place is given as 35.
        scores.ScoreDatabase.AddRange(Enumerable.Range(0, rows).Select(row => new ScoreRecord { ScoreValue = 10 * (rows - row) }));

        Assert.Equal((enters, place), (scores.WillRegisterTop(score, out var placement), placement));
    }

    [Fact]
    public void A_fetch_sorts_the_table_drops_odd_scores_and_credits_nobody_with_a_row_without_a_wallet()
    {
        using var app = Fetched(("", "Ann", 100), ("0xme", "Me", 50), ("0xb", "Bob", 300), ("0xc", "Cy", 100), ("0xd", "Di", "12.5"));

        // Ann and Cy both have 100 and keep the order in which they came. Di's row is dropped with
        // a line in the log instead of failing the whole table.
        Assert.Equal(["Bob", "Ann", "Cy", "Me"], Scores.ScoreDatabase.Select(row => row.Username));
        // No wallet is set yet, and Ann's row has none either. The two must not be matched, or her
        // 100 would become the player's best.
        Assert.Equal(0, Scores.CurrentBest);
        Assert.Contains(app.Game.Log.Lines, line => line.Contains("Di") && line.Contains("\"12.5\" is not a whole number"));

        Constants.WALLET = "0xme";
        Scores.LoadSavedBest();
        // An equal score is no new best: with 50 saved, only 51 registers.
        Assert.Equal((false, true), (Scores.WillRegisterNewScore(50), Scores.WillRegisterNewScore(51)));
    }

    [Fact]
    public void A_new_best_replaces_the_own_row_goes_below_its_equals_and_is_sent()
    {
        using var app = Fetched(("0xa", "Ann", 150), ("0xme", "Old", 50), ("0xb", "Bob", 150));
        (Constants.WALLET, Scores.AvatarPlayed) = ("0xme", () => "0xtoken");
        var outcome = RequestResult.InProgress;

        // The old row is taken out by its own call before the new one is entered. The new 150 then
        // goes below both rows that already have 150.
        Scores.RemoveSelfScore();
        Scores.RegisterNewBest(150, "Zo\"ë", result => outcome = result);
        app.Game.Until(() => outcome != RequestResult.InProgress);

        Assert.Equal(["Ann", "Bob", "Zo\"ë"], Scores.ScoreDatabase.Select(row => row.Username));
        Assert.Equal((RequestResult.Success, 150), (outcome, Scores.CurrentBest));
        // The score travels as text, the quotation mark is escaped and the ë is sent as it is.
        Assert.Equal(
            """{"walletAddress":"0xme","gameID":"JUMPER","metaverseID":"ZEPHLIN","username":"Zo\"ë","score":"150","tokenID":"0xtoken"}""",
            Assert.Single(app.Sandbox.Requests(Endpoints.AddScore)).Body);
    }

    /// <summary>
    /// The failures are told apart: an error status is a protocol error, while a body that is cut
    /// off or is HTML is a data processing error. Readable JSON with wrong types still counts as
    /// sent.
    /// </summary>
    [Theory]
    [InlineData(null, RequestResult.Success)]
    [InlineData(Fault.ServerError, RequestResult.ProtocolError)]
    [InlineData(Fault.CutOff, RequestResult.DataProcessingError)]
    [InlineData(Fault.Html, RequestResult.DataProcessingError)]
    [InlineData(Fault.WrongTypes, RequestResult.Success)]
    public void A_score_is_sent_only_when_the_service_answers_for_it(Fault? fault, RequestResult expected)
    {
        using var app = Fetched(("0xa", "Ann", 150));
        if (fault is { } broken)
            app.Sandbox.Break(Endpoints.AddScore, broken);
        var outcome = RequestResult.InProgress;

        Scores.RegisterNewBest(200, "Me", result => outcome = result);
        app.Game.Until(() => outcome != RequestResult.InProgress);

        Assert.Equal(expected, outcome);
    }

    [Fact]
    public void Only_another_games_table_is_fetched_anew()
    {
        using var app = Fetched(("0xa", "Ann", 150));
        var calls = 0;

        app.Await(Scores.BeginFetch("JUMPER", () => calls++));
        app.Await(Scores.BeginFetch("A/B?", () => calls++));

        // Both calls run their callback, but the table of JUMPER is already there from the
        // opening, so only the second call makes a request. Its name must be escaped, or the slash
        // and question mark would change the address.
        Assert.Equal((2, 0), (calls, Scores.ScoreDatabase.Count));
        Assert.Equal(["/get-scores/ZEPHLIN/JUMPER", "/get-scores/ZEPHLIN/A%2FB%3F"],
            app.Sandbox.Requests(Endpoints.Scores).Select(seen => seen.Target));
    }

    [Fact]
    public void Until_a_table_comes_the_best_is_the_last_one_known_in_that_game()
    {
        using var app = Fetched(("0xme", "Me", 50));
        Constants.WALLET = "0xme";
        Scores.LoadSavedBest();

        // The fetch is deliberately not awaited yet: the best must change as soon as the game
        // does, to 0 for a game not seen before and back to 50 for JUMPER.
        var away = Scores.BeginFetch("CANNON", () => { });
        Assert.Equal(0, Scores.CurrentBest);
        app.Await(away);

        var back = Scores.BeginFetch("JUMPER", () => { });
        Assert.Equal(50, Scores.CurrentBest);
        app.Await(back);
    }

    /// <summary>
    /// The sandbox's own rows are cleared and replaced before Open, because the scene starts the
    /// fetch. A score is an object so that a test can also put in a text such as "12.5".
    /// </summary>
    private static OnlineWorld Fetched(params (string Wallet, string Name, object Score)[] rows)
    {
        var app = new OnlineWorld();
        app.Sandbox.Scores.Rows.Clear();
        foreach (var (wallet, name, score) in rows)
            app.Sandbox.Scores.Add(wallet, name, score);
        app.Open().Game.Until(() => Scores.FetchResult == RequestResult.Success);
        return app;
    }
}
