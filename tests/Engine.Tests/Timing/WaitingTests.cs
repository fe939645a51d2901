/*
 * Checks how delayed calls, routines and tweens count game time, and what ends them. A test starts
 * such work on one spawned Idler, moves the world on, and reads _calls, which the callbacks and
 * the CountAfter routine raise.
 */
namespace Engine.Tests.Timing;

public sealed class WaitingTests : IDisposable
{
    private readonly TestWorld _game = new();
    private readonly Idler _idler;
    private int _calls;

    public WaitingTests() => _idler = _game.Spawn(new Idler());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_second_is_exactly_sixty_ticks_of_game_time()
    {
        _idler.After(1, () => _calls++);
        _idler.StartRoutine(CountAfter(Wait.Seconds(1)));
        Tween.MoveLocal(_idler.Owner, Vector3.UnitX, 1).Then(() => _calls++);

        // 59 ticks leave all three waits one tick short, and 100 ticks at scale 0 add nothing, so
        // the single tick that follows is the sixtieth.
        _game.Tick(59);
        _game.World.Time.Scale = 0;
        _game.Tick(100);
        Assert.Equal(0, _calls);

        _game.World.Time.Scale = 1;
        _game.Tick();
        Assert.Equal((3, Vector3.UnitX), (_calls, _idler.Owner.Position));
    }

    [Fact]
    public void Hiding_stops_routines_for_good_but_not_delayed_calls_or_tweens()
    {
        var routine = _idler.StartRoutine(CountAfter(Wait.Seconds(0.5f)));
        // The weights 1, 10 and 100 show in the sum who was called: 110 means that only the
        // routine is missing.
        _idler.After(0.5f, () => _calls += 10);
        Tween.Scale(_idler.Owner, Vector3.Zero, 0.5f).Then(() => _calls += 100);

        _idler.Owner.Hide();
        _idler.Owner.Show();
        _game.Wait(1);

        Assert.Equal((110, true), (_calls, routine.IsFinished));
    }

    [Fact]
    public void Everything_ends_with_its_object()
    {
        _idler.StartRoutine(CountAfter(Wait.NextTick));
        _idler.After(0, () => _calls++);
        Tween.Over(_idler.Owner, 1, _ => _calls++);

        _idler.Owner.Destroy();
        _game.Wait(2);

        Assert.Equal(0, _calls);
    }

    [Fact]
    public void The_end_of_the_frame_comes_only_with_a_draw()
    {
        _idler.StartRoutine(CountAfter(Wait.EndOfFrame));
        _game.World.Tick();
        _game.World.Tick();
        Assert.Equal(0, _calls);

        _game.World.EndFrame();
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void A_tween_that_goes_back_and_forth_ends_where_it_began()
    {
        // The delay of 0.5 s and two legs of 0.5 s make 1.5 s: the peak is at 1 s, the start again
        // at 1.5 s.
        var tween = Tween.MoveLocal(_idler.Owner, Vector3.UnitY, 0.5f).Delayed(0.5f).Looped(2, backAndForth: true);

        _game.Wait(1);
        Assert.Equal(1, _idler.Owner.Position.Y, 0.001f);
        _game.Wait(0.5f);

        Assert.Equal((0, true), (_idler.Owner.Position.Y, tween.IsFinished));
    }

    [Theory]
    [InlineData(144, 600)]
    [InlineData(60, 600)]
    [InlineData(24, 600)]
    [InlineData(2, 100)]
    public void Ten_seconds_have_the_same_ticks_at_any_frame_rate_that_can_catch_up(int framesPerSecond, int ticks)
    {
        // At 2 frames a second, 20 frames give only 100 ticks, so a frame of half a second yields
        // 5, not 30.
        var loop = new GameLoop();
        Assert.Equal(ticks, Enumerable.Range(0, 10 * framesPerSecond).Sum(_ => loop.TicksDue(TimeSpan.FromSeconds(1.0 / framesPerSecond))));
    }

    private Routine CountAfter(Wait wait)
    {
        yield return wait;
        _calls++;
    }

    private sealed class Idler : Behaviour;
}
