using Avatar.Records;
using Engine.Audio;
using Engine.Content;

namespace Arcade.Cannon.Sound;

/// <summary>Plays the track of the active character's collection.</summary>
public sealed class CannonBgmManager(AudioSource bgmSource) : Behaviour
{
    private ZephlinCollectionEnum _activeCollection = ZephlinCollectionEnum.OG;
    private AudioClip? _activeClip;

    public static CannonBgmManager? Instance => World.Current.Instance<CannonBgmManager>();

    /// <summary>Whoever borrows it for another track calls <see cref="ResumeMusic"/> afterwards.</summary>
    public AudioSource BgmSource => bgmSource;

    /// <summary>A collection without a track of its own keeps the one that plays.</summary>
    public void SwitchBgm(ZephlinCollectionEnum collection)
    {
        var tracks = World.Content.LoadYaml<Dictionary<ZephlinCollectionEnum, string>>("cannon/music.yaml");
        if (collection == _activeCollection || !tracks.TryGetValue(collection, out var track))
            return;
        (_activeCollection, _activeClip) = (collection, AudioClip.Music(track));
        ResumeMusic();
    }

    public void ResumeMusic()
    {
        bgmSource.Loop = true;
        if (_activeClip is not null)
            bgmSource.Play(_activeClip);
    }

    protected override void Created() => World.SetInstance(this);
}
