using System.Globalization;
using Arcade.Cannon.Saving;
using Arcade.Cannon.Scoring;

namespace Arcade.Cannon.History;

/// <summary>A past run as the records list shows it. The names, the misspelt one too, are its stored form.</summary>
public sealed class RecordedRun
{
    public string SerializedDate = "";
    public string SerializedRun = "";
    public string SerialuzedScore = "";
    public string SerializedTime = "";
    public string SerializedCharacter = "UNKNOWN";

    public static RecordedRun Of(RunResult result, DateTimeOffset start, DateTimeOffset end, string character) => new()
    {
        SerializedDate = DateText.DayAndMonth(start.DateTime),
        SerializedRun = $"{result.Distance}m",
        SerialuzedScore = result.Score.ToString(CultureInfo.InvariantCulture),
        SerializedTime = (end - start).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture),
        SerializedCharacter = character,
    };
}
