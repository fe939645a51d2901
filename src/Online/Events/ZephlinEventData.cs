/*
 * Turns an event from a portal record, a sheet row or an authored content file into the one shape
 * that the lounge lists. The portal and sheet constructors pass their date texts through SetDates,
 * which fills the date times and flags those it had to make up. Pictures are looked up by key in
 * the optional database; the picture stays null without a database or a match, and the caller may
 * then supply another.
 */
using System.Globalization;
using Engine.Graphics;
using Online.UpdateNotes;
using Velthorn.Events;

namespace Online.Events;

/// <summary>One event as the lounge shows it.</summary>
public sealed class ZephlinEventData
{
    /// <summary>
    /// ZephlinEventHandler compares an event's function with these exact texts to choose what its
    /// enter button starts.
    /// </summary>
    public const string NewYearFunction = "GAIA";
    public const string HalloweenFunction = "HALLOWEENPHOTOSHOOT";

    private const string DateFormat = "MM-dd-yyyy";
    private const int DefaultDays = 6;

    public string EventTitle = "";
    public string EventStartDate = "";
    public string EventEndDate = "";
    public EventState CurrentEventState = EventState.Soon;
    public string CustomTweetMessage = "";
    public string EventDescription = "";
    public string EventParticipation = "";
    public Texture? EventImage;
    public string ImageDescription = "";
    public string CustomFunctionality = "";
    public DateTime StartDateTime;
    public DateTime EndDateTime;
    /// <summary>
    /// Only a portal record brings a number; events from the sheet or a content file keep -1.
    /// </summary>
    public int EventID = -1;

    /// <summary>Whether a date's text could not be read, so that its date time is only a stand-in for ordering.</summary>
    public bool IsStartUnknown { get; private set; }

    public bool IsEndUnknown { get; private set; }

    public ZephlinEventData() { }

    public ZephlinEventData(EventData sent, EventImageDatabase? pictures = null)
    {
        (EventID, EventTitle, CurrentEventState) = (sent.id, sent.EventTitle, (EventState)sent.CurrentEventState);
        (EventDescription, EventParticipation, ImageDescription) = (sent.EventDescription, sent.EventParticipation, sent.ImageDescription);
        CustomTweetMessage = ShareText.Encode(sent.CustomTweetMessage);
        // The title outranks the function sent: "New Year Party" gets GAIA whatever the portal
        // says. The match is case-sensitive.
        CustomFunctionality = EventTitle.Contains("New Year") ? NewYearFunction : sent.CustomFunctionality;
        EventImage = pictures?.GetSpriteFromID(sent.ImageID);
        SetDates(sent.EventStartDate, sent.EventEndDate);
    }

    /// <summary>From a row of the events sheet.</summary>
    public ZephlinEventData(IReadOnlyList<string> cells, EventImageDatabase? pictures = null)
    {
        (EventTitle, CurrentEventState) = (Cell(0), int.TryParse(Cell(3), out var state) ? (EventState)state : EventState.Ended);
        (EventDescription, EventParticipation, ImageDescription, CustomFunctionality) = (Cell(5), Cell(6), Cell(7), Cell(8));
        CustomTweetMessage = ShareText.Encode(Cell(4));
        // Only the first line of the picture cell is the key: of "A", a line break and "B", just
        // "A" is looked up.
        EventImage = pictures?.GetSpriteFromID(Cell(10).Split('\n')[0]);
        SetDates(Cell(1), Cell(2));

        // A row may be shorter than the columns read here; an index past its end gives null
        // instead of throwing.
        string Cell(int column) => Spreadsheet.ValueOf(cells.ElementAtOrDefault(column)) ?? "";
    }

    public ZephlinEventData(ZephlinEvent authored, EventImageDatabase? pictures = null)
    {
        (EventTitle, EventStartDate, EventEndDate) = (authored.EventTitle, authored.EventStartDate, authored.EventEndDate);
        (CurrentEventState, CustomTweetMessage) = (authored.CurrentEventState, authored.CustomTweetMessage);
        (EventDescription, EventParticipation) = (authored.EventDescription, authored.EventParticipation);
        (ImageDescription, CustomFunctionality) = (authored.ImageDescription, authored.CustomFunctionality);
        EventImage = pictures?.GetSpriteFromID(authored.EventImage);
    }

    /// <summary>
    /// Month comes before day, both with two digits, and the year has four; other text gives null,
    /// not an exception.
    /// </summary>
    private static DateTime? Parse(string date) =>
        DateTime.TryParseExact(date, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : null;

    private void SetDates(string start, string end)
    {
        // Read once, so both substitutes count from the same moment: with neither date readable,
        // the event spans from now to six days later.
        var now = World.Current.Clock.GetLocalNow().DateTime;
        (EventStartDate, EventEndDate) = (start, end);
        var (first, last) = (Parse(start), Parse(end));
        (StartDateTime, EndDateTime) = (first ?? now, last ?? now.AddDays(DefaultDays));
        (IsStartUnknown, IsEndUnknown) = (first is null, last is null);
    }
}
