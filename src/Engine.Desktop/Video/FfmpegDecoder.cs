using System.Diagnostics;
using Engine.Audio;
using Engine.Video;

namespace Engine.Desktop.Video;

/// <summary>Decodes with the ffmpeg program, which hands over raw frames and samples interleaved in one pipe.</summary>
public sealed class FfmpegDecoder(string program = "ffmpeg") : IVideoDecoder
{
    // A video from the web is outside input: it may name no other file or protocol, and gets only the common decoders.
    private const string AnyInput =
        "-nostdin -v error -format_whitelist mov,matroska -codec_whitelist h264,aac,vp8,vp9,opus,vorbis -max_pixels 8300000 -threads 2";
    private const string FileInput = "-protocol_whitelist file";
    private const string WebInput = "-protocol_whitelist http,https,tcp,tls -rw_timeout 5000000 -max_redirects 0";

    // Without the interleave limit, a sound track that ends early would make ffmpeg hoard ten seconds of raw frames.
    private static readonly string Output =
        $"-map 0:v:0 -vf fps={IVideoStream.FramesPerSecond},scale='min(1280,iw)':'min(1280,ih)':force_original_aspect_ratio=decrease " +
        $"-c:v rawvideo -pix_fmt rgba -map 0:a:0? -c:a pcm_f32le -ac {SoundTrack.Stereo} -ar {ISound.SampleRate} " +
        "-max_interleave_delta 200000 -f avi pipe:1";

    public IVideoStream Open(Uri source, bool loop)
    {
        var input = source.IsFile ? FileInput : source.Scheme == "https" ? WebInput + " -tls_verify 1" : WebInput;
        var address = source.IsFile ? "file:" + source.LocalPath : source.AbsoluteUri;
        var command = new ProcessStartInfo(program, [.. $"{AnyInput} {input}".Split(' '), "-i", address, .. Output.Split(' ')])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        return new FfmpegStream(command, loop);
    }
}
