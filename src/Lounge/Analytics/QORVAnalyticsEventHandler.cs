/*
 * Turns calls from the lounge's features into named analytics events, and times the stays that
 * need a duration. One-off events go through Record or RecordLoungeStartupEvent to
 * SendWithAccount, which attaches the session's account details and sends nothing without a
 * session. Lobby, studio and collection share one state in Enter, where opening one area closes
 * the stay in the one before, while timeless mode is timed apart as a toggle. Created has to run
 * first, since it initializes the analytics service.
 */
using Online.Events;
using Online.Wallet;
using Platform.Analytics;

namespace Lounge.Analytics;

/// <summary>Records which features of the lounge are used, and for how long. The newest one in the scene counts.</summary>
public sealed class QORVAnalyticsEventHandler : Behaviour
{
    /// <summary>
    /// Starts as Collection, so the first lobby or studio visit has no earlier stay to close.
    /// </summary>
    private CurrentFeature _currentFeature = CurrentFeature.Collection;
    /// <summary>
    /// The World.Time.Elapsed reading at the last change of area, read only after Enter has set it,
    /// because a stay in the collection is not sent.
    /// </summary>
    private double _featureSince;
    /// <summary>
    /// Null while timeless mode is off, otherwise the Elapsed reading when it was switched on.
    /// </summary>
    private double? _timelessSince;

    private enum CurrentFeature
    {
        /// <summary>
        /// Enter builds event names from these member names, so renaming Lobby would also rename
        /// the "featureLobby" event and its "featureLobbyTime" value.
        /// </summary>
        Collection = 0,
        Lobby = 1,
        Studio = 2,
    }

    public static QORVAnalyticsEventHandler? Instance => World.Current.Instance<QORVAnalyticsEventHandler>();

    public bool analyticsEnvDev { get; init; }

    public void RecordLoungeStartupEvent() => SendWithAccount("userWallet");

    public void RecordFeatureDownloadEvent() => Record("featureDownload", "Download");

    public void RecordFeatureHNYEvent() => Record("featureNewYear", "HNY");

    public void RecordFeatureHootEvent() => Record("featureHootie", "Hootie");

    public void RecordFeatureShareEvent() => Record("featureShare", "Share");

    public void RecordFeatureMarketopenEvent() => Record("featureMarketopen", "Open Marketplace");

    public void RecordImpressionHalloweenEvent() => Record("impressionHalloween", "Halloween Impression");

    public void RecordSentimentPositiveEvent() => RecordSentiment("Positive");

    public void RecordSentimentNegativeEvent() => RecordSentiment("Negative");

    public void RecordFeatureScreenshotEvent()
    {
        // The pattern fails on a missing event, a null message and an empty message alike, and all
        // three count as a plain screenshot.
        if (ZephlinEventManager.Instance.EngagingEvent is { CustomTweetMessage.Length: > 0 })
            Record("impressionGaiaEvent", "GAIA Screenshot");
        else
            Record("featureScreenshot", "Screenshot");
    }

    public void RecordFeatureLobbyEvent() => Enter(CurrentFeature.Lobby);

    public void RecordFeatureStudioEvent() => Enter(CurrentFeature.Studio);

    public void RecordFeatureCollectionEvent() => Enter(CurrentFeature.Collection);

    /// <summary>Starts timing the black-and-white mode, or sends how long it was on.</summary>
    public void RecordFeatureTimelessEvent()
    {
        World.Log.LogInformation("ZQA: Feature - Timeless Mode - {Edge} Event", _timelessSince is null ? "Start" : "End");
        if (_timelessSince is { } since)
            SendStay("featureTimeless", since);
        // Flips the state last, because the log line and the send above both read the old value.
        _timelessSince = _timelessSince is null ? World.Time.Elapsed : null;
    }

    protected override void Created()
    {
        // The older instance must go before SetInstance, after which Instance would no longer lead
        // to it.
        Instance?.Owner.Destroy();
        World.SetInstance(this);
        AnalyticsService.Current.Initialize(analyticsEnvDev ? "dev" : "production");
        World.Log.LogInformation("ZQA: Analytics User ID: {User}", AnalyticsService.Current.UserId);
    }

    private static void SendWithAccount(string name)
    {
        if (LoopringSessionManager.Instance is not { } session)
            return;
        AnalyticsService.Current.Record(name, new Dictionary<string, object>
        {
            ["accountENS"] = session.accountENS,
            ["accountID"] = session.accountID,
            ["accountL1"] = session.accountL1Add,
            ["accountNFTs"] = session.nftIds.Count,
        });
    }

    private void Record(string name, string description)
    {
        World.Log.LogInformation("ZQA: Record {Description} Event", description);
        SendWithAccount(name);
    }

    private void RecordSentiment(string mood)
    {
        World.Log.LogInformation("ZQA: Record Sentiment {Mood} Event", mood);
        if (LoopringSessionManager.Instance is { } session)
            AnalyticsService.Current.Record("sentiment" + mood, new Dictionary<string, object> { ["accountL1"] = session.accountL1Add });
    }

    /// <summary>A stay is sent when the next of the three areas opens.</summary>
    private void Enter(CurrentFeature feature)
    {
        // Reopening the current area keeps its start time, so the stay goes on as one.
        if (feature == _currentFeature)
            return;
        if (feature != CurrentFeature.Collection)
            World.Log.LogInformation("ZQA: Record Open {Feature} Event", feature);
        // Entering the lobby at 10 and the studio at 25 sends "featureLobby" with 15 here, before
        // the next line overwrites both fields.
        if (_currentFeature != CurrentFeature.Collection)
            SendStay("feature" + _currentFeature, _featureSince);
        (_currentFeature, _featureSince) = (feature, World.Time.Elapsed);
    }

    private void SendStay(string name, double since) =>
        AnalyticsService.Current.Record(name, new Dictionary<string, object> { [name + "Time"] = (float)(World.Time.Elapsed - since) });
}
