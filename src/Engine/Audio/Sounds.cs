namespace Engine.Audio;

/// <summary>Plays an effect from anywhere: <c>Sounds.Play("coin")</c>.</summary>
public static class Sounds
{
    /// <summary>
    /// Scales every effect that <see cref="Play"/> starts. An <see cref="AudioSource"/> has a volume of its own.
    /// </summary>
    public static float Volume
    {
        get => World.Current.Get<Level>().Volume;
        set => World.Current.Get<Level>().Volume = value;
    }

    public static ISoundDevice Device => World.Current.Find<ISoundDevice>() ?? World.Current.Get<SilentDevice>();

    /// <summary>The effect plays to its end, also across a change of scene.</summary>
    public static void Play(string effect, float volume = 1, float pitch = 1) =>
        Device.Play(new Voice(AudioClip.Effect(effect)) { Volume = volume * Volume, Pitch = pitch });

    private sealed class Level
    {
        public float Volume { get; set; } = 0.5f;
    }
}
