using Driver;
using Lounge.Events;
using Online.Events;

namespace App.Tests.InLounge;

public sealed class EventsPanelTests
{
    [Fact]
    public void Active_events_come_first_and_only_a_live_one_with_a_function_can_be_entered()
    {
        using var app = AtTheEvents();
        EventPanelUI.Instance!.PopulateEventLists();

        Assert.Equal([31, 5, 247, 52, 18, 9], EventPanelUI.Instance.ActiveEvents.Select(row => row.EventData.EventID));
        Assert.Single(app.Tick().ControlList, control => control.StartsWith("Enter now", StringComparison.Ordinal));
        foreach (var (title, canEnter) in new[] { ("Halloween", true), ("Cannon Cup", false), ("New Year", true), ("Museum Opening", false) })
            Assert.Equal(canEnter, app.ScrollTo(title).Click(title).Sees("How to participate:").Texts.Contains("Enter"));
    }

    [Fact]
    public void In_the_demo_the_page_says_what_it_needs()
    {
        using var app = new TestApp();

        app.OpenLounge().Click("Events").Sees("not set up").Sees("Select an Event to see the details");

        app.Click("Home").Sees("Where would you like to go?");
    }

    [Fact]
    public void A_guest_may_read_about_a_live_event_but_not_enter_it()
    {
        using var app = TestApp.InSandbox();

        app.OpenLounge().Click("Events").Sees("Halloween").Click("New Year").Sees("Connect a wallet");

        Assert.DoesNotContain(app.Texts, text => text is "Enter" or "Enter now");
    }

    [Fact]
    public void An_event_without_a_start_shows_only_its_end() =>
        Assert.Matches(@"^3.05.27$", EventDates.WithYear(new ZephlinEventData { EndDateTime = new DateTime(2027, 3, 5) }));

    private static TestApp AtTheEvents()
    {
        var app = TestApp.InSandbox(avatars: 4);
        app.LogIn().PastWelcome().Click("Events").Sees("Halloween Photo Shoot");
        return app;
    }
}
