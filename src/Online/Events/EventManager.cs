/*
 * Talks to the events portal: GetEvents replaces the kept list with what the portal sends, and
 * SubmitEvent posts a wallet's entry and gives back whether it was confirmed. A read that fails
 * shows only as an empty list and a log line. Callers must therefore await GetEvents before they
 * use Events.
 */
using Online;
using Online.Events;
using Platform.Records;
using Platform.Web;

namespace Velthorn.Events;

/// <summary>The client of the events portal.</summary>
public sealed class EventManager
{
    /// <summary>The lounge's number on the portal.</summary>
    public const int LoungeMetaverseId = 1;

    private const int LoggedCharacters = 4000;

    public static EventManager Instance => World.Current.Get<EventManager>();
    public static bool IsSetUp => EventSettings.Current.Base is not null;

    /// <summary>What the last read brought.</summary>
    public List<EventData> Events { get; private set; } = [];

    private static ILogger Log => World.Current.Log;

    public async Task GetEvents()
    {
        // Emptied before the request, so a missing address or a failed read leaves nothing from an
        // earlier one.
        Events = [];
        if (!IsSetUp)
            return;
        var address = EventSettings.Current.Base.At($"v1/events/get/{LoungeMetaverseId}");
        Log.LogWarning("Trying to get to: {Address}", address);
        var reply = await Http.Current.GetAsync(address);
        if (reply.Read<EventRoot>() is not { } root)
        {
            Log.LogError("Failed to grab event data.");
            return;
        }
        // Take cuts the logged body to 4000 characters; a shorter one is logged whole.
        Log.LogDebug("{Body}", string.Concat(reply.Text.Take(LoggedCharacters)));
        Log.LogInformation("Got info");
        Events = root.myEvents;
    }

    /// <summary>Gives whether the portal took the entry.</summary>
    public async Task<bool> SubmitEvent(string Wallet, int EventId, int MetaverseId)
    {
        var body = Json.Write(new EventSubmission(Wallet, EventId, MetaverseId));
        Log.LogInformation("Request: {Body}", body);
        var reply = await Http.Current.PostJsonAsync(EventSettings.Current.Base.At($"v1/events/submit"), body);
        // A success reply whose body is not the service's is no receipt, so the entry counts as
        // not taken.
        var isTaken = reply.Receipt().IsSuccess;
        Log.LogInformation("{Outcome}", isTaken ? "SUCCESS!" : "FAIL!");
        return isTaken;
    }
}
