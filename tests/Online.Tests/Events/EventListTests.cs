/*
 * Checks how the event manager turns the portal's list into the active and inactive lists, and how
 * taking part is reported back. Most tests go through Loaded, which puts a prepared list into the
 * sandbox, opens the login scene and waits until the manager has stopped loading. The manager is
 * reached through its static Instance, so a world must be open before List is read.
 */
using Online.Events;
using Platform.Records;
using Platform.Stores;
using Sandbox.Services;
using Velthorn.Events;

namespace Online.Tests.Events;

public sealed class EventListTests
{
    private static ZephlinEventManager List => ZephlinEventManager.Instance;

    [Fact]
    public void Events_are_split_by_state_and_sorted_by_their_end()
    {
        using var app = Loaded(_ =>
            [Event("c", 1, "03-10"), Event("a", 2, "03-01"), Event("b", 3, "03-05"), Event("y", 0, "03-01"), Event("x", 0, "03-10")]);

        // States 1, 2 and 3 all count as active and run from the earliest end to the latest; state
        // 0 is inactive and runs the other way, so x (03-10) stands before y (03-01). The stored
        // latest event is a, the active one that ends first.
        Assert.Equal(["a", "b", "c"], List.ActiveEvents.Select(listed => listed.EventTitle));
        Assert.Equal(["x", "y"], List.InactiveEvents.Select(listed => listed.EventTitle));
        Assert.Equal("a", Preferences.Current.GetString("LATESTEVENT"));

        static EventData Event(string title, int state, string end) =>
            new() { EventTitle = title, CurrentEventState = state, EventEndDate = end + "-2026" };
    }

    [Fact]
    public void While_a_banner_is_on_its_way_no_half_list_shows()
    {
        using var app = new OnlineWorld();
        app.Sandbox.Break(Endpoints.Pictures + "247.png", Fault.Hang);
        // Waiting for a picture request proves that the list itself has arrived and that loading
        // is held up by the hanging banner alone. Without it the checks below could pass before
        // anything was fetched.
        app.Open().Game.Until(() => app.Sandbox.Requests(Endpoints.Pictures).Any());

        Assert.Equal((true, 0, 0), (List.IsLoading, List.ActiveEvents.Count, List.InactiveEvents.Count));
        app.Sandbox.Mend(Endpoints.Pictures + "247.png");
        app.Game.Until(() => !List.IsLoading);
        Assert.Equal(List.ActiveEvents.OrderBy(listed => listed.EndDateTime), List.ActiveEvents);
        Assert.NotEmpty(List.InactiveEvents);
    }

    [Fact]
    public void An_event_is_put_into_the_lounges_form()
    {
        using var game = new TestWorld();
        var now = game.Clock.GetLocalNow().DateTime;

        var listed = new ZephlinEventData(
            new EventData { EventTitle = "A New Year!", EventEndDate = "2026-01-02", CustomTweetMessage = "#a\\nb\nc" });

        // A backslash followed by n becomes %0a, while the real line break before c stays as it
        // is. The functionality falls back to GAIA when none is given.
        Assert.Equal(("GAIA", "%23a%0ab\nc"), (listed.CustomFunctionality, listed.CustomTweetMessage));
        // The expected dates are counted from the game's clock, not the machine's: the start is
        // now and the end six days later.
        Assert.Equal((now, now.AddDays(6)), (listed.StartDateTime, listed.EndDateTime));
    }

    [Fact]
    public void A_picture_is_built_in_or_else_comes_from_the_first_web_address_given()
    {
        var onDisk = new Uri(TestWorld.SharedContent.FullPath("events/pictures/halloween.svg")).AbsoluteUri;
        using var app = Loaded(pictures =>
        [
            new() { EventTitle = "built in", ImageID = "HALLOWEEN", ImageURL = pictures + "1.png" },
            new() { EventTitle = "first", ImageID = "../pictures/halloween", ImageURL = pictures + "2.png", EventBanner = pictures + "3.png" },
            new() { EventTitle = "second", EventBanner = pictures + "4.png" },
            new() { EventTitle = "file", ImageURL = onDisk, EventBanner = pictures + "5.png" },
        ]);

        // A known ImageID wins, so 1.png is not requested. An ID with a path in it is not taken as
        // built in, although that file exists, and ImageURL goes before EventBanner: 2.png is
        // fetched and 3.png is not. A file address gives no picture, and 5.png is not tried in its
        // place.
        Assert.Equal(["file"], List.InactiveEvents.Where(listed => listed.EventImage is null).Select(listed => listed.EventTitle));
        Assert.Equal(["/pictures/2.png", "/pictures/4.png"], app.Sandbox.Requests(Endpoints.Pictures).Select(seen => seen.Target));
    }

    [Fact]
    public void A_later_list_has_the_hidden_panel_filled_without_asking_the_portal_again()
    {
        using var app = Loaded(_ => []);
        var panel = app.Game.Spawn(new CountingPanel());
        panel.Owner.Hide();

        // The panel was spawned after the first list had come, so the single fill comes with the
        // second manager, which must reuse that list: the portal still counts one request.
        app.Game.Spawn(new ZephlinEventManager());
        app.Game.Wait(1);

        Assert.Equal((1, 1), (panel.Fills, app.Sandbox.Requests(Endpoints.Events).Count));
    }

    [Fact]
    public void Taking_part_is_reported_to_the_portal()
    {
        using var app = new OnlineWorld();

        app.Await(EventManager.Instance.SubmitEvent("0xme", 247, 1));

        Assert.Equal(
            """{"address":"0xme","current_event":247,"metaverse_id":1}""", Assert.Single(app.Sandbox.Requests(Endpoints.SubmitEvent)).Body);
    }

    /// <summary>
    /// A server error, a reset, a cut-off answer and an HTML page leave the entry untaken; an
    /// answer whose values have the wrong types still counts.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(Fault.ServerError, false)]
    [InlineData(Fault.Reset, false)]
    [InlineData(Fault.CutOff, false)]
    [InlineData(Fault.Html, false)]
    [InlineData(Fault.WrongTypes, true)]
    public void An_entry_counts_only_when_the_portal_answers_for_it(Fault? fault, bool isTaken)
    {
        using var app = new OnlineWorld();
        if (fault is { } broken)
            app.Sandbox.Break(Endpoints.SubmitEvent, broken);

        var entry = EventManager.Instance.SubmitEvent("0xme", 5, 1);
        app.Await(entry);

        Assert.Equal(isTaken, entry.Result);
        Assert.Contains(isTaken ? "SUCCESS!" : "FAIL!", app.Game.Log.Lines);
    }

    /// <summary>
    /// The answer must be set before Open, because opening the scene starts the fetch. The list is
    /// built from a function, since the address of the pictures is known only once the sandbox
    /// exists. The caller disposes of the world.
    /// </summary>
    private static OnlineWorld Loaded(Func<string, List<EventData>> events)
    {
        var app = new OnlineWorld();
        app.Sandbox.Answer(Endpoints.Events, Json.Write(new EventRoot { myEvents = events(app.Sandbox.Address + Endpoints.Pictures) }));
        app.Open().Game.Until(() => !List.IsLoading);
        return app;
    }

    private sealed class CountingPanel : Behaviour, IEventPanel
    {
        public int Fills { get; private set; }

        public void PopulateEventLists() => Fills++;
    }
}
