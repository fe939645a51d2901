/*
 * Decodes a video on a background thread and hands its pictures to whoever calls TakeFrame. Run
 * starts ffmpeg once, or again after each good pass for a loop, and Collect sorts its output into
 * the frame queue and the sound track. IsAtEnd tells that the video is over, and Failure why it
 * broke off. Dispose cancels the token, which stops the thread and kills the process.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using Engine.Audio;
using Engine.Video;
using SkiaSharp;

namespace Engine.Desktop.Video;

/// <summary>Runs ffmpeg from a thread of its own, and ends it when disposed. A full queue of frames holds both back.</summary>
internal sealed class FfmpegStream : IVideoStream
{
    // Also covers the start of the next ffmpeg when a loop comes round.
    private const int FramesAhead = 10;

    private readonly BlockingCollection<SKImage> _frames = new(FramesAhead);
    private readonly CancellationTokenSource _closing = new();
    private SoundTrack? _sound;

    public FfmpegStream(ProcessStartInfo command, bool loop) =>
        new Thread(() => Run(command, loop)) { Name = "Video", IsBackground = true }.Start();

    public ISound? Sound => _sound;
    /// <summary>
    /// True only after CompleteAdding and with the queue empty, so the last decoded frames can
    /// still be taken.
    /// </summary>
    public bool IsAtEnd => _frames.IsCompleted;
    public string? Failure { get; private set; }

    public SKImage? TakeFrame() => _frames.TryTake(out var frame) ? frame : null;

    public void Dispose()
    {
        _closing.Cancel();
        while (TakeFrame() is { } frame)
            frame.Dispose();
    }

    private void Run(ProcessStartInfo command, bool loop)
    {
        try
        {
            do
                Failure = DecodeOnce(command);
            while (loop && Failure is null);
        }
        catch (Win32Exception)
        {
            Failure = "Install ffmpeg to see videos.";
        }
        catch (Exception failure)
        {
            Failure = failure.Message;
        }
        // Comes after Failure is set, so a reader that finds IsAtEnd true can already read the
        // reason.
        _frames.CompleteAdding();
    }

    private string? DecodeOnce(ProcessStartInfo command)
    {
        _closing.Token.ThrowIfCancellationRequested();
        using var process = Process.Start(command)!;
        using var killOnClosing = _closing.Token.Register(process.Kill);
        string? complaint = null;
        // The stream's end arrives as null data, which must not wipe the last complaint.
        process.ErrorDataReceived += (_, line) => complaint = line.Data ?? complaint;
        process.BeginErrorReadLine();
        try
        {
            var hadFrames = Collect(new AviReader(process.StandardOutput.BaseStream));
            process.WaitForExit();
            return hadFrames && process.ExitCode == 0 ? null : complaint ?? "It holds no picture.";
        }
        finally
        {
            process.Kill();
        }
    }

    private bool Collect(AviReader avi)
    {
        var hadFrames = false;
        while (avi.Next())
        {
            if (avi.Frame() is { } frame)
            {
                // Waits while ten frames are queued. Cancelling makes it throw, which is how
                // Dispose frees a blocked thread.
                _frames.Add(frame, _closing.Token);
                hadFrames = true;
            }
            else if (avi.Samples is { IsEmpty: false } samples)
                (_sound ??= new SoundTrack()).Append(samples);
        }
        return hadFrames;
    }
}
