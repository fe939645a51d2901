using System.Text.Json.Serialization;
using Arcade.Cannon.Saving;
using Platform.Texts;

namespace Arcade.Cannon.Missions;

/// <summary>One day's mission. The fields' names and their order are its stored form.</summary>
public sealed class ActiveMission
{
    private const string Unknown = "UNIMPLEMENTED";

    public int TargetAmount;
    public MissionState CurrentState;
    public string InternalStart = "";
    public string InternalEnd = "";
    public string SerializedStartDate = "";
    public string SerializedEndDate = "";
    public MissionRewardType RewardType;
    public int RewardAmount;
    public int AccumulatedAmount;
    public MissionTypes MissionType;

    /// <summary>In local time; the present where the stored text is no date.</summary>
    [JsonIgnore]
    public DateTime StartDate
    {
        get => Parse(InternalStart);
        set => InternalStart = DateText.SerializeDateTime(value);
    }

    [JsonIgnore]
    public DateTime EndDate
    {
        get => Parse(InternalEnd);
        set => InternalEnd = DateText.SerializeDateTime(value);
    }

    public string GetMissionTitle => Terms is { } terms ? Localisation.Text(terms.Title) : Unknown;

    public string GetMissionDescription => Terms is { } terms ? Localisation.Text(terms.Description, "%%VALUE%%", TargetAmount) : Unknown;

    public string GetMissionBannerText => Terms is { } terms ? $"{Localisation.Text(terms.Banner)} {Progress}" : Unknown;

    public string StateText => Localisation.Text(CurrentState switch
    {
        MissionState.Completed => "MISSION_STATE_COMPLETED",
        MissionState.Completable => "MISSION_STATE_COMPLETABLE",
        MissionState.Failed => "MISSION_STATE_FAILED",
        _ => "MISSION_STATE_PROGRESS",
    });

    private string Progress => MissionType switch
    {
        MissionTypes.TotalDistance => $"{AccumulatedAmount}/{TargetAmount}m",
        MissionTypes.Score => $"{TargetAmount}",
        _ => $"{AccumulatedAmount}/{TargetAmount}",
    };

    private (string Banner, string Title, string Description)? Terms => MissionType switch
    {
        MissionTypes.TotalDistance => ("MISSION_BANNER_DISTANCE", "MISSION_TITLE_DISTANCE", "MISSION_DESC_DISTANCE"),
        MissionTypes.Games => ("MISSION_BANNER_GAMES", "MISSION_TITLE_GAMES", "MISSION_DESC_GAMES"),
        MissionTypes.Cannons => ("MISSION_BANNER_CANNON", "MISSION_TITLE_CANNON", "MISSION_DESC_CANNON"),
        MissionTypes.Score => ("MISSION_BANNER_SCORE", "MISSION_TITLE_SCORE", "MISSION_DESC_SCORE"),
        MissionTypes.Coins => ("MISSION_BANNER_COINS", "MISSION_TITLE_COINS", "MISSION_DESC_COINS"),
        _ => null,
    };

    /// <summary>Whether the mission's day has passed at that moment; an end that is no date counts as that moment.</summary>
    public bool HasEndedBy(DateTime now) => now >= (DateText.DeserializeDateTime(InternalEnd)?.DateTime ?? now);

    public void SerializeDates() =>
        (SerializedStartDate, SerializedEndDate) = (DateText.DayAndMonth(StartDate), DateText.DayAndMonth(EndDate));

    /// <summary>Sets the progress, and tells whether it reaches the goal.</summary>
    public bool CompareAmount(int amount) => (AccumulatedAmount = amount) >= TargetAmount;

    /// <summary>Adds to the progress, and tells whether it reaches the goal.</summary>
    public bool AccumulateAmount(int amount) => CompareAmount(AccumulatedAmount + amount);

    private static DateTime Parse(string text) => (DateText.DeserializeDateTime(text) ?? DateText.Now).DateTime;
}
