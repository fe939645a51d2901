namespace Engine.Audio;

/// <summary>The game's one boundary to the loudspeakers. A world that is given none uses a <see cref="SilentDevice"/>.</summary>
public interface ISoundDevice
{
    /// <summary>Plays the voice until it is over. Returns at once.</summary>
    void Play(Voice voice);
}
