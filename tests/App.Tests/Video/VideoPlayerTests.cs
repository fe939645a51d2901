/*
 * Plays small clips through a VideoPlayer with the ffmpeg decoder and checks pictures, sound,
 * looping, endings and failures. The clips are made by the ffmpeg program, which must therefore be
 * installed, and are sent by a tiny HTTP server on the loopback address. A test calls Serve before
 * it starts the player; without Serve the listener still takes connections but gives no answer,
 * which the waiting test relies on. Texture.Version serves as the count of pictures shown, and
 * _endings counts the Ended events.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine.Audio;
using Engine.Desktop.Video;
using Engine.Video;
using SkiaSharp;

namespace App.Tests.Video;

public sealed class VideoPlayerTests : IDisposable
{
    /// <summary>
    /// Half a second at 30 frames a second, as RedAboveBlue makes it; change both together.
    /// </summary>
    private const int ClipFrames = 15;

    private readonly TestWorld _world = new();
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly VideoPlayer _player;
    private int _endings;

    public VideoPlayerTests()
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint knows only once the
        // listener has started, so this comes before the address is built.
        _server.Start();
        _world.World.Provide<IVideoDecoder>(new FfmpegDecoder());
        _player = _world.Spawn(new VideoPlayer { Source = $"http://{_server.LocalEndpoint}/clip.mp4" });
        _player.Ended += () => _endings++;
    }

    public void Dispose()
    {
        _world.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_waits_on_its_first_picture_and_then_plays_every_frame_to_its_end(bool hasSound)
    {
        Serve("200 OK", RedAboveBlue(hasSound));
        var before = _player.Texture.Version;

        _player.Prepare();
        _world.Until(() => _player.IsPrepared || _player.HasFailed);
        // Thirty more ticks would show further pictures if the prepared clip did not wait on its
        // first.
        _world.Tick(30);
        using var picture = SKBitmap.FromImage(_player.Texture.Image);
        Assert.Equal((64, 32, 1), (picture.Width, picture.Height, _player.Texture.Version - before));
        // Row 2 lies in the red upper half and row 29 in the blue lower half. The bounds are loose
        // because the compression shifts colours a little.
        Assert.True(picture.GetPixel(9, 2) is { Red: > 200, Blue: < 50 } && picture.GetPixel(9, 29) is { Red: < 50, Blue: > 200 });

        _player.Play();
        // Stops past frame 7 of 15, while the clip still plays, because the voice is looked for
        // during playback.
        _world.Until(() => _player.Texture.Version - before > ClipFrames / 2);
        Assert.Equal(hasSound, _world.World.Get<SilentDevice>().Voices.Any());
        _world.Until(() => !_player.IsPlaying);
        Assert.Equal((1, ClipFrames, false), (_endings, _player.Texture.Version - before, _player.HasFailed));
    }

    [Fact]
    public void A_looped_clip_comes_round_without_ending()
    {
        Serve("200 OK", RedAboveBlue(withSound: false));
        _player.Loop = true;

        _player.Play();
        // Two rounds make 30 pictures. Failure and ending also stop the wait, so that the
        // assertion reports them instead of a timeout.
        _world.Until(() => _player.Texture.Version > 2 * ClipFrames || _player.HasFailed || _endings > 0);

        Assert.True(_player.IsPlaying);
    }

    [Theory]
    [InlineData("404 Not Found", "")]
    [InlineData("200 OK", "no video")]
    [InlineData("200 OK", "#EXTM3U\n#EXT-X-TARGETDURATION:1\n#EXT-X-MEDIA-SEQUENCE:0\n#EXTINF:1,\nfile:///etc/passwd\n")]
    public void A_bad_reply_fails(string status, string body)
    {
        Serve(status, Encoding.ASCII.GetBytes(body));

        _player.Play();
        _world.Until(() => _player.HasFailed);

        Assert.Equal(0, _endings);
    }

    [Theory]
    [InlineData("baked/videos/none.mp4", "neither a content file nor a web address")]
    [InlineData("file:///etc/passwd", "neither a content file nor a web address")]
    [InlineData("baked/sounds/click.ogg", "Install ffmpeg")]
    public void What_is_missing_is_told_in_the_log(string source, string told)
    {
        // Takes the place of the decoder given in the constructor. Only the source that exists as
        // content gets as far as starting the program, hence its different message.
        _world.World.Provide<IVideoDecoder>(new FfmpegDecoder("no-such-program"));
        _player.Source = source;

        _player.Play();
        _world.Until(() => _player.HasFailed);

        Assert.Contains(_world.Log.Lines, line => line.Contains(told));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_decoder_that_waits_for_a_server_ends_with_its_player_or_its_patience(bool destroyed)
    {
        _player.Play();
        using var connection = _world.Await(_server.AcceptSocketAsync());

        if (destroyed)
            _player.Owner.Destroy();
        // Longer than the player's patience with a silent server, so a player that is still there
        // must have failed by now, while a destroyed one must not report a failure.
        _world.Wait(16);

        Assert.Equal(!destroyed, _player.HasFailed);
        _world.Until(() => HasHungUp(connection));
    }

    // Answers with one byte at a time, so that the decoder's own read timeout never ends it.
    private static bool HasHungUp(Socket connection)
    {
        // The first send after the other side has closed can still succeed, so the caller repeats
        // this until an error comes back.
        connection.Send("x"u8, SocketFlags.None, out var error);
        return error != SocketError.Success;
    }

    private static byte[] RedAboveBlue(bool withSound)
    {
        using var folder = new TemporaryFolder();
        // The red source is 64x16 and the padding adds blue below it up to 64x32.
        var inputs = "-f lavfi -i color=red:64x16:30,pad=64:32:color=blue" + (withSound ? " -f lavfi -i sine" : "");
        // The arguments are split at spaces, so none of them may contain one; the path is passed
        // on its own for that reason.
        using var ffmpeg = Process.Start("ffmpeg", [.. $"-nostdin -v error {inputs} -t 0.5 -movflags +faststart".Split(' '), folder.PathOf("a.mp4")]);
        ffmpeg.WaitForExit();
        return File.ReadAllBytes(folder.PathOf("a.mp4"));
    }

    /// <summary>
    /// Runs in the background and answers one connection after another, until disposing the
    /// listener makes the accept throw and ends the loop.
    /// </summary>
    private void Serve(string status, byte[] body) => Task.Run(async () =>
    {
        while (true)
        {
            using var client = await _server.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            // Reads the request up to its blank line before answering.
            while (await request.ReadLineAsync() is { Length: > 0 }) { }
            client.Client.Send([.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n"), .. body]);
        }
    });
}
