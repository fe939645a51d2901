using System.Globalization;
using Online.Events;

namespace Lounge.Events;

/// <summary>When an event runs, with the device's date separator. One without a start shows only its end.</summary>
public static class EventDates
{
    public const string Unknown = "unknown";

    public static string WithYear(ZephlinEventData shown) => Span(shown, "M/dd/yy");

    public static string WithoutYear(ZephlinEventData shown) => Span(shown, "M/dd");

    private static string Span(ZephlinEventData shown, string format)
    {
        var end = shown.IsEndUnknown ? Unknown : shown.EndDateTime.ToString(format, CultureInfo.CurrentCulture);
        var start = shown.IsStartUnknown ? Unknown : shown.StartDateTime.ToString(format, CultureInfo.CurrentCulture);
        return shown.EventStartDate == "" ? end : $"{start} - {end}";
    }
}
