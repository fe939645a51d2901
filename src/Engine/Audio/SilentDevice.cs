namespace Engine.Audio;

/// <summary>Plays nothing, but moves voices along tick by tick, whatever the time scale, as loudspeakers would.</summary>
public sealed class SilentDevice : ISoundDevice, IWorldSystem
{
    private readonly List<Voice> _voices = [];

    /// <summary>What would be heard now.</summary>
    public IEnumerable<Voice> Voices => _voices.Where(voice => !voice.IsOver && !voice.IsPaused);

    public void Play(Voice voice) => _voices.Add(voice);

    public void Tick(TickPhase phase)
    {
        if (phase != TickPhase.Input)
            return;
        foreach (var voice in _voices)
            voice.PassSilently(GameTime.TickSeconds);
        _voices.RemoveAll(static voice => voice.IsOver);
    }
}
