/*
 * Checks the course of cannons: the weighted choice of the next wave, the rules between
 * neighbouring waves, the teaching section for new players and the growth of difficulty. The waves
 * come from the shared game content, so a change there can alter what these tests expect.
 */
using Arcade.Cannon.Course;

namespace Arcade.Tests.Cannon;

public sealed class WaveTests
{
    private readonly CannonWaveDatabase _waves = CannonWaveDatabase.Load(TestWorld.SharedContent);

    /// <summary>
    /// The weights stack up in order: Coin covers draws 0 to 9, Empty 10 to 29 and Obstacle 30 to
    /// 59. The rows test both sides of each border.
    /// </summary>
    [Theory]
    [InlineData(9, CannonWaveType.Coin)]
    [InlineData(10, CannonWaveType.Empty)]
    [InlineData(29, CannonWaveType.Empty)]
    [InlineData(30, CannonWaveType.Obstacle)]
    public void A_draw_picks_a_successor_by_weight(int draw, CannonWaveType expected)
    {
        var setting = new CannonWaveSetting
        {
            TransitionableWaves = { [CannonWaveType.Coin] = 10, [CannonWaveType.Empty] = 20, [CannonWaveType.Obstacle] = 30 },
        };
        Assert.Equal(expected, setting.Datify().SuccessorAt(draw));
    }

    [Fact]
    public void A_long_course_shows_every_wave_and_never_asks_for_a_shot_that_cannot_be_made()
    {
        // The fixed seed makes the course the same on each run.
        var plan = new CoursePlan(_waves, new RandomSource(1), teaches: true);
        CannonWaveData[] course = [_waves.StartWave, .. Enumerable.Range(0, 1000).SelectMany(_ => plan.TakeSection().ContainedWaves)];

        Assert.Equal(33, course.Distinct().Count());
        // Pairs each wave with the one after it. Two waves without cannons may not meet, and an
        // Auto or Start cannon needs a next wave that has cannons, none of them Strafe or Warp.
        Assert.All(course.Zip(course.Skip(1)), pair =>
        {
            var (wave, next) = pair;
            Assert.True(wave.Cannons.Count + next.Cannons.Count > 0, "A gap is one slot at most.");
            if (wave.Cannons.Any(kind => kind is TypeCannon.Auto or TypeCannon.Start))
                Assert.True(next.Cannons.Count > 0 && !next.Cannons.Any(kind => kind is TypeCannon.Strafe or TypeCannon.Warp));
        });
    }

    [Fact]
    public void Only_the_first_ten_courses_teach()
    {
        using var game = new PlatformWorld();
        // Each plan for the player counts as a course within this one world, so the sequence must
        // be walked only once, which ToArray does.
        var teaches = Enumerable.Range(0, 12).Select(_ => CoursePlan.ForPlayer(game.World).TakeSection() == _waves.StartingSection);
        Assert.Equal([.. Enumerable.Repeat(true, 10), false, false], teaches.ToArray());
    }

    /// <summary>
    /// At age 5 nothing grows. The slot of 22 is stretched by 1.3 at age 8 and 1.7 at age 18.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 22)]
    [InlineData(8, 2.05f, 28.6f)]
    [InlineData(18, 3.1f, 37.4f)]
    public void Difficulty_tops_out_by_age(int age, float speed, float slot)
    {
        var difficulty = new CannonSpeedModifier();
        for (var distance = 0; distance < 20000; distance++)
            difficulty.Follow(distance);
        Assert.Equal(speed, difficulty.SpeedModifier(age, flyingMultiplier: 11), 3);
        Assert.Equal(slot, 22 * difficulty.DistanceModifier(age), 3);
    }
}
