/*
 * Holds the effects and music levels, saves each change and turns it into actual loudness through
 * a fixed gain. Effects go to the global Sounds.Volume and to listeners of the event; music goes
 * to the sources in BGMSources. Creation loads the saved levels through the same Modify methods,
 * and destruction gives back the global volume found at the start.
 */
using Arcade.Cannon.Saving;
using Engine.Audio;
using Platform.Cloud;
using Platform.Stores;

namespace Arcade.Cannon.Sound;

/// <summary>The cannon game's two volumes, each from 0 to 1. While it lives, it sets how loud <see cref="Sounds.Play"/> is.</summary>
public sealed class CannonAudioManager : Behaviour
{
    private const float DefaultLevel = 0.5f;
    private const float EffectsGain = 0.3f;
    private const float MusicGain = 0.5f;

    private float _volumeOutside;

    /// <summary>Raised with <see cref="FXVolume"/>.</summary>
    public event Action<float>? OnVolumeDelegate;

    public static CannonAudioManager? Instance => World.Current.Instance<CannonAudioManager>();

    public List<AudioSource> BGMSources { get; } = [];
    public float FxLevel { get; private set; }
    public float BgmLevel { get; private set; }
    /// <summary>
    /// The level is the slider's value, not the loudness: a level of 0.5 plays at 0.15.
    /// </summary>
    public float FXVolume => FxLevel * EffectsGain;

    public void ModifyFX(float level)
    {
        // The clamped level is assigned within this call, so FXVolume below already uses it.
        MirroredSaves.SetFloat(CannonKeys.EffectsVolume, FxLevel = Math.Clamp(level, 0, 1));
        Sounds.Volume = FXVolume;
        OnVolumeDelegate?.Invoke(FXVolume);
    }

    public void ModifyBgm(float level)
    {
        MirroredSaves.SetFloat(CannonKeys.MusicVolume, BgmLevel = Math.Clamp(level, 0, 1));
        // Reaches just the sources listed now; one that is added later keeps its own volume until
        // the next call.
        foreach (var source in BGMSources)
            source.Volume = BgmLevel * MusicGain;
    }

    protected override void Created()
    {
        World.SetInstance(this);
        // Must be taken before ModifyFX overwrites the global volume, or Destroyed would restore
        // the wrong one.
        _volumeOutside = Sounds.Volume;
        ModifyFX(SaveStore.Current.GetFloat(CannonKeys.EffectsVolume, DefaultLevel));
        ModifyBgm(SaveStore.Current.GetFloat(CannonKeys.MusicVolume, DefaultLevel));
    }

    protected override void Destroyed() => Sounds.Volume = _volumeOutside;
}
