using Driver.RandomPlay;
using Engine.Interface;

namespace App.Tests.Robustness;

public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(Surroundings.Demo)]
    [InlineData(Surroundings.Sandbox)]
    [InlineData(Surroundings.FailingServices)]
    public void A_random_player_meets_no_fault_and_no_dead_end(Surroundings surroundings)
    {
        using var player = new RandomPlayer(seed: (int)surroundings);

        var failure = Record.Exception(() => player.Play(steps: 400));

        Assert.True(failure is null, $"{failure}\nThese steps led there:\n{string.Join('\n', player.Steps)}");
    }

    /// <summary>
    /// Behind the curtain of a photo, nothing can be pressed until the picture has reached the host, which a busy machine
    /// makes long: the random player must know that it is on its way before it calls the screen a dead end.
    /// </summary>
    [Fact]
    public void A_photo_on_its_way_to_the_host_is_in_flight_and_a_settle_lets_it_arrive_with_the_clock_standing_still()
    {
        using var app = TestApp.InSandbox(avatars: 4);
        app.LogIn().PastWelcome().OpenStudio().Click("Photo").Settle(TimeSpan.FromMinutes(1));
        app.Sandbox.Break(Endpoints.ImageUpload, Fault.Hang);

        app.Click("Take photo").Until(() => app.Sandbox.Requests(Endpoints.ImageUpload).Count > 0);
        Assert.Equal("a capture", app.InFlight[0]);
        Assert.EndsWith("request", app.InFlight[1].TrimEnd('s'));

        app.Sandbox.Mend(Endpoints.ImageUpload);
        var now = app.Clock.GetUtcNow();
        app.Settle(TimeSpan.FromMinutes(1));

        Assert.Equal(now, app.Clock.GetUtcNow());
        Assert.Empty(app.InFlight);
        Assert.True(app.Shows("The picture is uploaded.") && !UserInterface.Current.IsHidden);
    }
}
