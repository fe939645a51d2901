using Platform.Hosting;
using Platform.Records;
using Platform.Stores;

namespace Platform.Analytics;

/// <summary>Records named events as JSON lines in the data folder. Nothing leaves the machine, so no consent is needed.</summary>
public sealed class AnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private const string UserKey = "ANALYTICS_USER";
    private const long MaxFileBytes = 4 << 20;

    private readonly World _world = World.Current;

    public static AnalyticsService Current => World.Current.Get<AnalyticsService>();

    public string EnvironmentName { get; private set; } = "production";

    /// <summary>A random id for this data folder, known once the service is initialised.</summary>
    public string UserId { get; private set; } = "";

    public void Initialize(string environmentName)
    {
        EnvironmentName = environmentName;
        UserId = Preferences.Current.GetString(UserKey, Guid.NewGuid().ToString("N"));
        Preferences.Current.SetString(UserKey, UserId);
    }

    /// <summary>
    /// Written at once; there is no buffer to flush. A full file makes way for a new one, and one old file is kept.
    /// </summary>
    public void Record(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var path = DataFiles.Current.PathOf(FileName);
        var line =
            new Line(_world.Clock.GetLocalNow(), EnvironmentName, UserId, name, parameters ?? new Dictionary<string, object>());
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxFileBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllLines(path, [Json.Write(line)]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _world.Log.LogWarning("The event {Name} was not recorded: {Reason}", name, failure.Message);
        }
    }

    private sealed record Line(
        DateTimeOffset Time, string Environment, string User, string Event, IReadOnlyDictionary<string, object> Parameters);
}
