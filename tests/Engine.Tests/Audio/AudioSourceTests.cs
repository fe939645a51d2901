/*
 * Plays audio sources in a TestWorld and reads back what they report as time is ticked forward.
 * The expected positions are worked out from the clip's length, the pitch and the time waited,
 * with a small tolerance for whole ticks. What still sounds is read from the SilentDevice.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Music_starts_where_it_was_cued_and_loops_while_time_stands_still()
    {
        var source = _world.Spawn(new AudioSource(AudioClip.Music("lobby")) { Loop = true });
        // Playback must not depend on this scale, or the position would stay where it was cued.
        _world.World.Time.Scale = 0;

        source.Position = source.Clip!.Length - 1;
        source.Play();
        _world.Wait(3);

        Assert.True(source.IsPlaying);
        // One of the three seconds reaches the end of the clip, and the other two are played from
        // its start.
        Assert.Equal(2, source.Position, tolerance: 0.02);
    }

    [Fact]
    public void A_clip_ends_sooner_at_a_higher_pitch_and_then_reads_zero()
    {
        var source = _world.Spawn(new AudioSource(AudioClip.Effect("fanfare")) { Pitch = 2, PlaysWhenShown = true });

        // At pitch 2 the clip lasts half its length, so it still plays at 0.45 and is over at
        // 0.55.
        _world.Wait(source.Clip!.Length * 0.45f);
        Assert.True(source.IsPlaying);
        _world.Wait(source.Clip.Length * 0.1f);

        Assert.Equal((false, 0), (source.IsPlaying, source.Position));
    }

    [Fact]
    public void A_seek_goes_on_from_the_new_place_and_a_stop_forgets_it()
    {
        var source = _world.Spawn(new AudioSource(AudioClip.Music("lobby")) { PlaysWhenShown = true });

        source.Position = 10;
        _world.Wait(1);
        Assert.Equal(11, source.Position, tolerance: 0.02);

        source.Stop();
        Assert.Equal(0, source.Position);
    }

    [Fact]
    public void A_source_falls_silent_with_its_object_but_its_one_shots_ring_out()
    {
        var source = _world.Spawn(new AudioSource(AudioClip.Music("lobby")) { Volume = 0.4f, PlaysWhenShown = true });
        source.PlayOneShot(AudioClip.Effect("coin"), 0.5f);

        source.Owner.Destroy();
        _world.Tick();

        // The music is gone and the one-shot alone is left, at its own volume times that of the
        // source: 0.5 * 0.4 = 0.2.
        var heard = Assert.Single(_world.World.Get<SilentDevice>().Voices);
        Assert.Equal((AudioClip.Effect("coin"), 0.2f), (heard.Sound, heard.Volume));
    }
}
