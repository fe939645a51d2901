using Engine.Audio;

namespace Arcade.Cannon.Sound;

/// <summary>Keeps a source at the effects volume; for a sound that loops or has to be stopped.</summary>
public sealed class VolumableSound(AudioSource ownAudio) : Behaviour
{
    private CannonAudioManager? _volumes;

    protected override void Started()
    {
        _volumes = CannonAudioManager.Instance;
        _volumes?.OnVolumeDelegate += Follow;
        Follow(_volumes?.FXVolume ?? ownAudio.Volume);
    }

    protected override void Destroyed() => _volumes?.OnVolumeDelegate -= Follow;

    private void Follow(float volume) => ownAudio.Volume = volume;
}
