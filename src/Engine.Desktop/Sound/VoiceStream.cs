using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Sound;

/// <summary>Keeps one voice's SDL stream filled. SDL applies gain and pitch as it mixes, so both take effect at once.</summary>
internal sealed unsafe class VoiceStream(Voice voice, SDL_AudioDeviceID device) : IDisposable
{
    // Enough to ride out a full garbage collection, which halts the feeding thread but not SDL's.
    private const int FramesAhead = ISound.SampleRate / 2;
    private const int BlockFrames = 2048;

    // A sound that is entered or left in its middle would click. It fades in over these frames, and out by this factor per feed.
    private const int FadeInFrames = 512;
    private const float FadeOutFactor = 0.6f, Inaudible = 0.004f;

    private readonly int _channels = voice.Sound.Channels;
    private SDL_AudioStream* _stream;
    private ISampleReader? _reader;
    private long _framesPut = (long)(voice.Position * ISound.SampleRate);
    private float _gain;
    private bool _isBound, _isFlushed, _needsFadeIn = voice.Position > 0;

    public Voice Voice => voice;

    private int QueuedFrames => SDL_GetAudioStreamQueued(_stream) / (_channels * sizeof(float));

    /// <summary>Tops the stream up and tells whether there is still something to hear.</summary>
    public bool Feed()
    {
        if (voice.IsOver)
            return _isBound && SetGain(_gain * FadeOutFactor) > Inaudible;
        if (_stream is null)
            Open();
        SetGain(voice.Volume);
        SDL_SetAudioStreamFrequencyRatio(_stream, voice.Pitch);
        TopUp();
        SetBound(!voice.IsPaused);
        voice.MoveTo((double)(_framesPut - QueuedFrames) / ISound.SampleRate);
        return !_isFlushed || SDL_GetAudioStreamAvailable(_stream) > 0;
    }

    public void Dispose()
    {
        voice.Stop();
        SDL_DestroyAudioStream(_stream);
        _reader?.Dispose();
    }

    private void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = _channels, freq = ISound.SampleRate };
        _stream = SDL_CreateAudioStream(&format, &format);
        if (_stream is null)
            throw new InvalidOperationException(SDL_GetError());
        _reader = voice.Sound.Open(_framesPut);
    }

    private void TopUp()
    {
        var block = stackalloc float[BlockFrames * _channels];
        while (!_isFlushed && QueuedFrames < FramesAhead)
        {
            if (_reader!.IsAtEnd && !TryRewind())
                return;
            var count = _reader.Read(new Span<float>(block, BlockFrames * _channels));
            if (count == 0)
                return;
            for (var i = 0; _needsFadeIn && i < Math.Min(count, FadeInFrames * _channels); i++)
                block[i] *= (float)i / (FadeInFrames * _channels);
            _needsFadeIn = false;
            SDL_PutAudioStreamData(_stream, (nint)block, count * sizeof(float));
            _framesPut += count / _channels;
        }
    }

    private bool TryRewind()
    {
        if (!voice.Loop)
        {
            SDL_FlushAudioStream(_stream);
            _isFlushed = true;
            return false;
        }
        _reader!.Dispose();
        _reader = voice.Sound.Open(0);
        return true;
    }

    private float SetGain(float gain)
    {
        SDL_SetAudioStreamGain(_stream, gain);
        return _gain = gain;
    }

    private void SetBound(bool bound)
    {
        if (bound && !_isBound)
            SDL_BindAudioStream(device, _stream);
        else if (!bound && _isBound)
            SDL_UnbindAudioStream(_stream);
        _isBound = bound;
    }
}
