using Engine.Audio;
using Engine.Graphics;

namespace Engine.Video;

/// <summary>Plays a video into a texture, whatever the time scale. It stops when its object is hidden or destroyed.</summary>
public sealed class VideoPlayer : Behaviour
{
    private const int TicksPerFrame = GameTime.TicksPerSecond / IVideoStream.FramesPerSecond;
    private const float Volume = 0.5f;

    // A server that sends a byte now and then never trips a read timeout.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private IVideoStream? _stream;
    private Voice? _voice;
    private bool _isWanted;
    private int _ticksToNextFrame;
    private long? _waitingSince;

    /// <summary>The first frame is in the texture.</summary>
    public event Action? Prepared;

    public event Action? Ended;

    /// <summary>The video cannot be played, or broke off. The reason has been logged.</summary>
    public event Action? Failed;

    /// <summary>
    /// A path in the content folder, or an http or https address. Setting another stops the video and clears the picture.
    /// </summary>
    public string Source
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Stop();
            Texture.Replace(Blank().Image);
        }
    } = "";

    /// <summary>Counts from the next <see cref="Prepare"/>.</summary>
    public bool Loop { get; set; }


    /// <summary>The same texture for good: clear at first, then the latest frame, at the video's size.</summary>
    public Texture Texture { get; } = Blank();

    public bool IsPrepared { get; private set; }
    public bool IsPlaying => IsPrepared && _isWanted;

    /// <summary>Whether the latest attempt to play has failed.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Starts loading, up to the first frame. A bad source fails at once.</summary>
    public void Prepare()
    {
        if (_stream is not null || IsDestroyed)
            return;
        HasFailed = false;
        if (Locate() is { } address)
            _stream = (World.Find<IVideoDecoder>() ?? World.Get<BlankDecoder>()).Open(address, Loop);
        else
            Fail("It is neither a content file nor a web address.");
    }

    /// <summary>Plays as soon as the video is prepared.</summary>
    public void Play()
    {
        _isWanted = true;
        Prepare();
    }

    /// <summary>Lets go of the video, so that the next play starts it anew. The last frame stays.</summary>
    public void Stop()
    {
        _voice?.Stop();
        _stream?.Dispose();
        (_voice, _stream, _waitingSince, _ticksToNextFrame) = (null, null, null, 0);
        IsPrepared = _isWanted = false;
    }

    protected override void Update()
    {
        if (_stream is null)
            return;
        FollowWithSound(_stream.Sound);
        if (!IsPrepared || (_isWanted && --_ticksToNextFrame <= 0))
            ShowNextFrame(_stream);
    }

    protected override void Disabled() => Stop();

    protected override void Destroyed() => Stop();

    private static Texture Blank() => Texture.Paint(1, 1, canvas => canvas.Clear());

    private Uri? Locate()
    {
        if (Uri.TryCreate(Source, UriKind.Absolute, out var address))
            return address.Scheme is "http" or "https" ? address : null;
        return World.Content.Exists(Source) ? new Uri(World.Content.FullPath(Source)) : null;
    }

    private void FollowWithSound(ISound? sound)
    {
        if (_voice is null && IsPlaying && sound is not null)
            Sounds.Device.Play(_voice = new Voice(sound) { Volume = Volume });
        if (_voice is not null)
            (_voice.Volume, _voice.IsPaused) = (Volume, !_isWanted);
    }

    private void ShowNextFrame(IVideoStream stream)
    {
        if (stream.TakeFrame() is { } frame)
        {
            Texture.Replace(frame);
            (_ticksToNextFrame, _waitingSince) = (TicksPerFrame, null);
            if (IsPrepared)
                return;
            IsPrepared = true;
            Prepared?.Invoke();
        }
        else if (stream.IsAtEnd)
            Finish(stream.Failure);
        else if (World.Clock.GetElapsedTime(_waitingSince ??= World.Clock.GetTimestamp()) > Patience)
            Fail("No picture came in time.");
    }

    private void Finish(string? failure)
    {
        if (failure is not null)
        {
            Fail(failure);
            return;
        }
        Stop();
        Ended?.Invoke();
    }

    private void Fail(string reason)
    {
        Stop();
        HasFailed = true;
        World.Log.LogWarning("The video {Source} cannot be played: {Reason}", Source, reason);
        Failed?.Invoke();
    }
}
