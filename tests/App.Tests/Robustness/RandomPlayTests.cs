using Driver.RandomPlay;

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
}
