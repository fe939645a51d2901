/*
 * Covers the events page, from the order of the list through entering an event and sending a
 * picture to the way dates are shown. AtTheEvents logs in and waits until the events are all read,
 * so its tests start from a complete list. Entering changes the shared navigation state and the
 * engaged event, and the sandbox's recorded requests show what was uploaded and reported. The date
 * tests go straight to EventDates without a lounge.
 */
using System.Text.Json;
using Driver;
using Engine.Input;
using Lounge.Events;
using Lounge.Navigation;
using Online.Events;
using Sandbox.Services;
using Sandbox.Services.Wallets;
using Velthorn.Events;

namespace App.Tests.InLounge;

public sealed class EventsPanelTests
{
    [Fact]
    public void Active_events_come_first_and_only_a_live_one_with_a_function_can_be_entered()
    {
        using var app = AtTheEvents();
        // The page has filled its lists already, so this second fill must not list an event twice.
        EventPanelUI.Instance!.PopulateEventLists();

        Assert.Equal([31, 5, 247, 52, 18, 9], EventPanelUI.Instance.ActiveEvents.Select(row => row.EventData.EventID));
        Assert.Single(app.Tick().ControlList, control => control.StartsWith("Enter now", StringComparison.Ordinal));
        (string Title, bool CanEnter)[] events =
            [("Halloween", true), ("Cannon Cup", false), ("New Year", true), ("Museum Opening", false)];
        // Texts holds whole labels, so "Enter" is found only when the page has that very button;
        // "Enter now" in a row does not count.
        foreach (var (title, canEnter) in events)
            Assert.Equal(canEnter, app.ScrollTo(title).Click(title).Sees("How to participate:").Texts.Contains("Enter"));
    }

    [Fact]
    public void Enter_starts_only_the_event_on_display_and_its_photo_is_uploaded()
    {
        using var app = AtTheEvents();

        // New Year is looked at first and left, so an Enter that still held the earlier pick would
        // start the wrong event.
        app.Click("New Year").Click("Halloween").Click("Enter");
        Assert.Equal(NavigationState.Halloween, PermaNavigationUI.Instance!.CurrentNavigation);
        Assert.Equal(31, ZephlinEventManager.Instance.EngagingEvent?.EventID);
        Assert.False(PermaNavigationUI.Instance.GaiaEventScene!.IsShown);

        app.Click("Photo").Click("Take photo").Sees("The picture is uploaded.");
        Assert.Single(app.Sandbox.Requests(Endpoints.ImageUpload));
    }

    [Fact]
    public void A_New_Year_greeting_is_uploaded_and_counts_for_the_wallet_until_the_event_is_left()
    {
        using var app = AtTheEvents();

        // Halloween is on display, yet "Enter now" belongs to the New Year row and must start that
        // event. The reported event number, 5, confirms it below.
        app.Click("Halloween").Click("Enter now").Click("Photo").TabTo("Message").Press(Key.Enter);
        app.TypeByKeys("More dancing").Click("Send with a photo");
        // The report travels to the service, so the test waits for it before reading its content.
        app.Until(() => app.Sandbox.Requests(Endpoints.SubmitEvent).Any(), () => "Taking part was never reported.");

        Assert.Single(app.Sandbox.Requests(Endpoints.ImageUpload));
        var entry = JsonElement.Parse(Assert.Single(app.Sandbox.Requests(Endpoints.SubmitEvent)).Body);
        var (address, eventId) = (entry.GetProperty("address").GetString(), entry.GetProperty("current_event").GetInt32());
        Assert.Equal((TestWallet.Address, 5), (address, eventId));

        // Leaving the event must also take its set away when the player goes back to the studio.
        app.Click("Events").Click("New Year").Click("Leave event").Click("Studio");
        Assert.False(PermaNavigationUI.Instance!.GaiaEventScene!.IsShown);
    }

    /// <summary>
    /// Null leaves the service working, so the entry counts and is not offered again. With the
    /// server error the picture has to be sent once more, so entering stays on offer.
    /// </summary>
    [Theory]
    [InlineData(null, "Your entry went through. You are taking part in the event.", false)]
    [InlineData(Fault.ServerError, "Your entry did not go through. Send the picture again to take part.", true)]
    public void A_sent_entry_is_told_and_not_offered_again_while_the_player_is_in_the_event(Fault? fault, string told, bool offered)
    {
        using var app = AtTheEvents();
        if (fault is { } broken)
            app.Sandbox.Break(Endpoints.SubmitEvent, broken);

        app.Click("Enter now").Wait(1).Click("Photo").Click("Message");
        app.Click("Your wish for the new year").Type("More dancing").Click("Send with a photo").Sees(told);
        app.Click("Events").Click("New Year").Sees("How to participate:");

        // A sent entry gives false, false, true: no way in from the row or the page, and the mark
        // "Entered". A failed one gives the reverse.
        Assert.Equal((offered, offered, !offered), (app.Shows("Enter now"), app.Texts.Contains("Enter"), app.Shows("Entered")));
        Assert.Equal(!offered, app.Shows("Your entry is in"));

        // Once out of the event, the player may go back to its set.
        app.Click("Leave event").Tick();
        // After leaving, the way in is back in both cases, but the mark stays only for an entry
        // that went through.
        Assert.Equal((true, !offered), (app.Shows("Enter now"), app.Shows("Entered")));
    }

    [Fact]
    public void In_the_demo_the_page_says_what_it_needs()
    {
        using var app = new TestApp();

        app.OpenLounge().Click("Events").Sees("No events to show").Sees("not set up");
        Assert.False(app.Shows("Select an Event"), "The page asks for a pick from a list that is empty.");

        app.Click("Home").Sees("Where would you like to go?");
    }

    [Fact]
    public void A_guest_may_read_about_a_live_event_but_not_enter_it()
    {
        using var app = TestApp.InSandbox();

        // The services are there but nobody has logged in, so the events can be read while
        // entering asks for a wallet.
        app.OpenLounge().Click("Events").Sees("Halloween").Click("New Year").Sees("Connect a wallet");

        Assert.DoesNotContain(app.Texts, text => text is "Enter" or "Enter now");
    }

    [Fact]
    public void Records_of_the_wrong_types_are_left_out_rather_than_listed_as_blank_events()
    {
        using var app = TestApp.InSandbox(avatars: 4);
        // Set before the login, so that the first reading of the events already meets the
        // malformed records.
        app.Sandbox.Break(Endpoints.Events, Fault.WrongTypes);

        app.LogIn().PastWelcome().Click("Events");
        // Without this wait, empty lists could simply mean that nothing had been read yet.
        app.Until(() => !ZephlinEventManager.Instance.IsLoading, () => "The events were never all read.");

        Assert.Empty(ZephlinEventManager.Instance.ActiveEvents.Concat(ZephlinEventManager.Instance.InactiveEvents));
        Assert.DoesNotContain("ENDED", app.Texts);
    }

    /// <summary>
    /// The dots in the pattern match any character, so the date separator may vary with the
    /// culture.
    /// </summary>
    [Fact]
    public void An_event_without_a_start_shows_only_its_end() =>
        Assert.Matches(@"^3.05.27$", EventDates.WithYear(new ZephlinEventData { EndDateTime = new DateTime(2027, 3, 5) }));

    /// <summary>
    /// Dates are read as month-day-year. "2026-11-01" has the year first and "13-40-2027" has no
    /// such month, so both are unknown. When neither end can be read, the word stands once instead
    /// of as a range.
    /// </summary>
    [Theory]
    [InlineData("03-01-2027", "03-05-2027", @"^3.01.27 - 3.05.27$")]
    [InlineData("", "2026-11-01", "^unknown$")]
    [InlineData("2026-11-01", "03-05-2027", @"^unknown - 3.05.27$")]
    [InlineData("03-01-2027", "13-40-2027", @"^3.01.27 - unknown$")]
    public void A_date_that_cannot_be_read_shows_as_unknown(string start, string end, string shown)
    {
        using var game = new TestWorld();

        var listed = new ZephlinEventData(new EventData { EventStartDate = start, EventEndDate = end });

        Assert.Matches(shown, EventDates.WithYear(listed));
    }

    /// <summary>
    /// The caller owns the returned app and must dispose it.
    /// </summary>
    private static TestApp AtTheEvents()
    {
        var app = TestApp.InSandbox(avatars: 4);
        app.LogIn().PastWelcome().Click("Events").Sees("Halloween Photo Shoot");

        // A lounge that starts while the events are read lists those read so far, until all are in.
        app.Until(() => !ZephlinEventManager.Instance.IsLoading, () => "The events were never all read.");
        return app;
    }
}
