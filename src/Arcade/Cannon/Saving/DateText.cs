using System.Globalization;

namespace Arcade.Cannon.Saving;

/// <summary>Dates as they are stored (ISO 8601, seven fractional digits) and as lists show them.</summary>
public static class DateText
{
    /// <summary>The local time by the world's clock.</summary>
    public static DateTimeOffset Now => World.Current.Clock.GetLocalNow();

    /// <summary>A moment, with its zone offset.</summary>
    public static string SerializeDateTime(DateTimeOffset moment) => moment.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>A universal time ends in Z; a date that was built from its parts has no zone.</summary>
    public static string SerializeDateTime(DateTime date) => date.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>None for a text that is no date. One without a zone is read in the zone of the world's clock.</summary>
    public static DateTimeOffset? DeserializeDateTime(string? text)
    {
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date))
            return null;
        if (date.Kind == DateTimeKind.Unspecified)
            text = SerializeDateTime(date) + Offset(World.Current.Clock.LocalTimeZone.GetUtcOffset(date));
        return DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var moment) ? moment : null;
    }

    public static string DayAndMonth(DateTime date) => date.ToString("dd/MM", CultureInfo.InvariantCulture);

    /// <summary>A stored "dd/MM" for a list, the month first if the player wants it so.</summary>
    public static string InOrder(string dayAndMonth, bool inverted) =>
        inverted && dayAndMonth.Split('/') is [var day, var month] ? $"{month}/{day}" : dayAndMonth;

    private static string Offset(TimeSpan offset) => (offset < TimeSpan.Zero ? "-" : "+") + offset.ToString(@"hh\:mm");
}
