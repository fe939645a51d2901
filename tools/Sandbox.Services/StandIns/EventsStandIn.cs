/*
 * Serves a fixed list of events and accepts entries to them. Listings store their dates as day
 * offsets, which are turned into real dates at each request, so setting Today moves them all.
 * SandboxServices.Attach sets it from the world's clock. Tests can replace Receipt to change what
 * an accepted entry is told.
 */
using System.Globalization;

namespace Sandbox.Services.StandIns;

/// <summary>The events portal, with live, coming and ended events around today.</summary>
public sealed class EventsStandIn
{
    /// <summary>
    /// These numbers go out as CurrentEventState. They are not worked out from the dates, so a
    /// listing whose days are moved across today needs its state changed by hand.
    /// </summary>
    private const int Ended = 0;
    private const int Soon = 1;
    private const int Live = 2;

    /// <summary>
    /// The two numbers after the state are the first and last day, counted from Today: -2 and 9
    /// mean that the event began two days ago and ends in nine.
    /// </summary>
    private static readonly Listing[] Listings =
    [
        new(5, "New Year on the Terrace", Live, -2, 9, "Fireworks, a skyline and the whole club in party hats.",
            "Enter, write your wish for the year, and send in the picture.", "Midnight over the terrace")
        {
            // In this verbatim string, \n is a backslash and the letter n, not a line break, and
            // reaches the client as those two characters.
            Picture = "NEWYEAR", Share = @"My wish for the new year: XXXXX\n#Zephlin #HappyNewYear",
        },
        new(31, "Halloween Photo Shoot", Live, -5, 4, "The studio has turned into a graveyard. Bring your spookiest pose.",
            "Enter, pose your avatar among the pumpkins, and share the picture.", "Moonrise over the graveyard")
        {
            Picture = "HALLOWEEN", Function = "HALLOWEENPHOTOSHOOT",
        },
        new(247, "Cannon Cup", Live, -1, 13, "Two weeks to fly further than any other member.",
            "Play the cannon game in the arcade and share your game-over picture.", "Clear skies over the course"),
        new(52, "Build-A-Zephlin Contest", Soon, 12, 26, "Mix the traits that you own into someone nobody has met yet.",
            "Build an avatar in the lab and share it.", "Sparks in the lab"),
        new(18, "Rooftop Dance Night", Ended, -30, -28, "Three nights, one dance floor, and no sign of the neighbours.",
            "This event is over. Thank you for coming!", "The roof garden after dark"),
        new(9, "Museum Opening", Ended, -75, -60, "The doors opened on the collection's own story.",
            "This event is over, but the museum stays open.", "Opening night"),
    ];

    /// <summary>The body of the answer to an entry that is taken, in whatever shape a test gives it.</summary>
    public string Receipt { get; set; } = """{"msg":"success"}""";

    /// <summary>The day around which the events lie.</summary>
    public DateTime Today { get; set; } = DateTime.Today;

    internal void Map(IEndpointRouteBuilder app)
    {
        // Property names are sent exactly as spelled here, because LoopbackServer switches the
        // naming policy off. Any metaverse other than 1 gets an empty list rather than an error.
        app.MapGet(Endpoints.Events + "{metaverse}", (int metaverse, HttpRequest request) => new
        {
            myEvents = Listings.Where(_ => metaverse == 1).Select(listing => new
            {
                id = listing.Id,
                EventTitle = listing.Title,
                EventStartDate = Day(listing.FirstDay),
                EventEndDate = Day(listing.LastDay),
                CurrentEventState = listing.State,
                CustomTweetMessage = listing.Share,
                EventDescription = listing.Description,
                EventParticipation = listing.Participation,
                ImageDescription = listing.Caption,
                CustomFunctionality = listing.Function,
                ImageURL = Pictures.AddressOf(request, listing.Id),
                ImageID = listing.Picture,
                MetaverseID = metaverse,
                EventBanner = "",
                EventPrizes = "",
            }),
        });
        // The submission is bound only so that a body that is not valid JSON for it is turned
        // down; its values do not affect the receipt.
        app.MapPost(Endpoints.SubmitEvent, (Submission submission) => Results.Text(Receipt, "application/json"));
    }

    /// <summary>
    /// Month first, with two digits each: on 3 March, -2 gives 03-01 and then the year. The
    /// invariant culture keeps the machine's own calendar out of it.
    /// </summary>
    private string Day(int fromToday) => Today.AddDays(fromToday).ToString("MM-dd-yyyy", CultureInfo.InvariantCulture);

    /// <summary>
    /// The names are those of the JSON fields in the request.
    /// </summary>
    private sealed record Submission(string address, int current_event, int metaverse_id);

    private sealed record Listing(
        int Id, string Title, int State, int FirstDay, int LastDay, string Description, string Participation, string Caption)
    {
        /// <summary>
        /// Empty defaults make listings without these values send "" rather than null.
        /// </summary>
        public string Picture { get; init; } = "";
        public string Function { get; init; } = "";
        public string Share { get; init; } = "";
    }
}
