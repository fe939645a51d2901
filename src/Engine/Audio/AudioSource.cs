namespace Engine.Audio;

/// <summary>Plays one clip at a time, and falls silent when its object is hidden or destroyed.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Behaviour
{
    private Voice? _voice;
    private float _cue;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    } = clip;

    /// <summary>Starts the clip whenever the object is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    public bool Loop { get; set { field = value; Apply(); } }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set { field = value; Apply(); } } = 1;

    /// <inheritdoc cref="Voice.Pitch"/>
    public float Pitch { get; set { field = value; Apply(); } } = 1;

    public bool IsPlaying => _voice is { IsOver: false };

    /// <summary>The seconds into the clip; 0 once it has stopped. Set while stopped, it is where the next play begins.</summary>
    public float Position
    {
        get => _voice is { IsOver: false } ? _voice.Position : _cue;
        set
        {
            _cue = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (_voice is { IsOver: false })
                Start();
        }
    }

    /// <summary>Starts the clip, anew if it is playing.</summary>
    public void Play() => Start();

    /// <summary>Takes the clip and plays it from its start.</summary>
    public void Play(AudioClip next)
    {
        Stop();
        Clip = next;
        Play();
    }

    /// <summary>
    /// Plays a clip on top of whatever plays, at this source's volume and pitch. It rings out even if the source goes.
    /// </summary>
    public void PlayOneShot(AudioClip shot, float volumeScale = 1) =>
        Sounds.Device.Play(new Voice(shot) { Volume = Volume * volumeScale, Pitch = Pitch });

    public void Stop()
    {
        _voice?.Stop();
        _cue = 0;
    }

    protected override void Enabled()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void Disabled() => Stop();

    protected override void Destroyed() => Stop();

    private void Start()
    {
        if (Clip is null || IsDestroyed)
            return;
        _voice?.Stop();
        _voice = new Voice(Clip, _cue);
        _cue = 0;
        Apply();
        Sounds.Device.Play(_voice);
    }

    private void Apply()
    {
        if (_voice is not null)
            (_voice.Volume, _voice.Pitch, _voice.Loop) = (Volume, Pitch, Loop);
    }
}
