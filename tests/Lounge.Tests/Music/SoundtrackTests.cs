/*
 * Checks which track SoundtrackManager plays, and from where, as areas ask for theirs. The tests
 * call its static Start methods, let game time pass and look at Heard, the one of its two players
 * that is running.
 */
using Engine.Audio;
using Lounge.Music;

namespace Lounge.Tests.Music;

public sealed class SoundtrackTests : IDisposable
{
    private readonly PlatformWorld _game = new();
    private readonly SoundtrackManager _music;

    public SoundtrackTests() => _music = _game.Spawn(new SoundtrackManager());

    /// <summary>
    /// Fails when neither or both are playing, so every use also checks that just one is heard.
    /// </summary>
    private AudioSource Heard => Assert.Single([_music.CollectionSource, _music.LobbyStudioSource], player => player.IsPlaying);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_next_track_starts_where_the_other_player_stopped()
    {
        _game.Wait(12);
        SoundtrackManager.StartStudio();
        AssertHeard("studio", at: 12);

        _game.Wait(3);
        SoundtrackManager.StartCollection();
        _game.Wait(1);
        // Asking again for the running track must not restart it: 12 + 3 + 1 seconds give 16.
        SoundtrackManager.StartCollection();
        AssertHeard("collection", at: 16);
    }

    [Fact]
    public void The_timeless_track_follows_the_player_from_area_to_area_and_hands_back_to_the_last()
    {
        SoundtrackManager.StartLobby();
        SoundtrackManager.StartTimeless();
        _game.Wait(5);
        SoundtrackManager.StartArcade();
        AssertHeard("timeless", at: 5);
        SoundtrackManager.StartCollection();
        AssertHeard("timeless", at: 5);

        // Five seconds have been played, so this ends one second past the end of the clip.
        _game.Wait(AudioClip.Music("timeless").Length - 4);
        Assert.Same(AudioClip.Music("collection"), Heard.Clip);

        SoundtrackManager.StartStudio();
        // Timeless is no longer playing, so this call must leave the studio track alone.
        SoundtrackManager.TimelessEnded();
        Assert.Same(AudioClip.Music("studio"), Heard.Clip);
    }

    [Fact]
    public void A_newer_manager_takes_over_so_that_only_one_track_is_heard()
    {
        _game.Spawn(new SoundtrackManager());
        _game.Tick();

        Assert.True(_music.IsDestroyed);
        // The device counts the voices of both managers, whereas Heard knows only the players of
        // the first.
        Assert.Single(_game.World.Get<SilentDevice>().Voices);
    }

    private void AssertHeard(string track, float at)
    {
        Assert.Same(AudioClip.Music(track), Heard.Clip);
        Assert.Equal(at, Heard.Position, tolerance: 0.1f);
    }
}
