using System.Collections.Concurrent;
using System.Diagnostics;
using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Sound;

/// <summary>
/// The system's loudspeakers. A thread of its own opens them, decodes and keeps every voice supplied, so start-up never waits
/// for sound and a long frame never interrupts it. Without a device the voices pass silently.
/// </summary>
public sealed class SdlSoundDevice : ISoundDevice, IDisposable
{
    private static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(10);

    // A sound server that hangs must not keep the game from closing.
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(2);

    private readonly ConcurrentQueue<Voice> _arrivals = new();
    private readonly AutoResetEvent _wake = new(false);
    private readonly Thread _feeder;
    private readonly ILogger _log;
    private volatile bool _isClosing;

    /// <summary>Make it once the window is open: SDL's subsystems must not start at the same moment.</summary>
    public SdlSoundDevice(ILogger log)
    {
        _log = log;
        _feeder = new Thread(Run) { Name = "Sound", IsBackground = true };
        _feeder.Start();
    }

    public int OpenStreams { get; private set; }

    public void Play(Voice voice)
    {
        _arrivals.Enqueue(voice);
        _wake.Set();
    }

    public void Dispose()
    {
        _isClosing = true;
        _wake.Set();
        _feeder.Join(ClosingPatience);
    }

    private unsafe void Run()
    {
        var hasStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var device = hasStarted ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (device == 0)
        {
            _log.LogInformation("There is no sound device, so the game is silent: {Reason}", SDL_GetError());
            PassSilently();
        }
        else
        {
            Feed(device);
            SDL_CloseAudioDevice(device);
        }
        if (hasStarted)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Feed(SDL_AudioDeviceID device)
    {
        List<VoiceStream> streams = [];
        for (; !_isClosing; _wake.WaitOne(FeedInterval))
        {
            while (_arrivals.TryDequeue(out var voice))
                streams.Add(new VoiceStream(voice, device));
            OpenStreams = streams.Count;
            for (var i = streams.Count - 1; i >= 0; i--)
            {
                if (TryFeed(streams[i]))
                    continue;
                streams[i].Dispose();
                streams.RemoveAt(i);
            }
        }
        streams.ForEach(stream => stream.Dispose());
    }

    private bool TryFeed(VoiceStream stream)
    {
        try
        {
            return stream.Feed();
        }
        catch (Exception failure)
        {
            _log.LogWarning(failure, "The sound {Sound} cannot be played", stream.Voice.Sound);
            return false;
        }
    }

    private void PassSilently()
    {
        List<Voice> voices = [];
        for (var sinceLast = Stopwatch.StartNew(); !_isClosing; _wake.WaitOne(FeedInterval))
        {
            var seconds = (float)sinceLast.Elapsed.TotalSeconds;
            sinceLast.Restart();
            foreach (var playing in voices)
                playing.PassSilently(seconds);
            voices.RemoveAll(static playing => playing.IsOver);
            while (_arrivals.TryDequeue(out var voice))
                voices.Add(voice);
        }
    }
}
