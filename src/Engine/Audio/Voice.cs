namespace Engine.Audio;

/// <summary>One playing of a sound. The game sets how it plays; the device, maybe on another thread, moves it along.</summary>
public sealed class Voice(ISound sound, float position = 0)
{
    private const float MinPitch = 0.05f, MaxPitch = 8;

    private volatile bool _isOver;

    public ISound Sound { get; } = sound;
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and takes half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, MinPitch, MaxPitch); } = 1;

    public bool Loop { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>The seconds into the sound.</summary>
    public float Position { get; private set; } = position;

    /// <summary>Whether it has played to its end or was stopped. That is for good.</summary>
    public bool IsOver => _isOver;

    public void Stop() => _isOver = true;

    /// <summary>For devices: so many seconds of the sound have been heard, counted from its start and across loops.</summary>
    public void MoveTo(double seconds) => Position = (float)(seconds % Sound.Length);

    /// <summary>For devices: lets time pass without anything being heard.</summary>
    public void PassSilently(float seconds)
    {
        if (IsPaused)
            return;
        var reached = Position + seconds * Pitch;
        if (reached >= Sound.Length && !Loop)
            Stop();
        else
            MoveTo(reached);
    }
}
