/*
 * Checks the baked sounds and music against their source texts and then by their decoded samples.
 * Names lists the sources in a folder, so a new one is covered without a change here. ReadFrom
 * decodes a clip from a given frame to its end.
 */
using System.Security.Cryptography;
using System.Text;
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class BakedSoundTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("sounds", ".sound")]
    [InlineData("music", ".abc")]
    public void Every_source_was_baked_after_its_last_change(string folder, string ending) =>
        Assert.All(Names(folder, ending), name =>
        {
            var content = TestWorld.SharedContent;
            // The baked file must contain the hash of its source text, so changing even one
            // character of the source fails the test until it is baked again.
            var stamp = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(content.ReadText($"{folder}/{name}{ending}"))));
            Assert.True(content.ReadText($"baked/{folder}/{name}.ogg").Contains(stamp), $"Run scripts/bake {folder}.");
        });

    /// <summary>
    /// The loudest sample of each effect decides: below 0.05 it counts as silent, above 0.99 as
    /// clipped.
    /// </summary>
    [Fact]
    public void Every_effect_can_be_heard_and_none_clips() =>
        Assert.All(Names("sounds", ".sound"), name => Assert.InRange(ReadFrom(AudioClip.Effect(name), 0).Max(MathF.Abs), 0.05f, 0.99f));

    [Fact]
    public void Every_track_plays_from_any_place_to_its_very_end_and_joins_its_start() =>
        Assert.All(Names("music", ".abc"), name =>
        {
            var track = AudioClip.Music(name);
            // The product is taken in double, since a float holds whole numbers exactly only up to
            // about 16.7 million.
            var frames = (long)Math.Round((double)track.Length * ISound.SampleRate);
            using var fromStart = track.Open(0);
            // Two samples make one frame, left and right.
            var start = new float[2];
            fromStart.Read(start);

            foreach (var left in new[] { 20, 700, 5000, 60_001 })
            {
                var end = ReadFrom(track, frames - left);
                // Samples come in pairs, so half their count is the number of frames; one frame
                // either way allows for the rounding of the length.
                Assert.InRange(end.Count / 2, left - 1, left + 1);
                // The left sample of the last frame must lie close to that of the first, or a
                // looping track would click at the seam.
                Assert.Equal(start[0], end[^2], tolerance: 0.1f);
            }
        });

    private static IEnumerable<string> Names(string folder, string ending) =>
        TestWorld.SharedContent.List(folder, ending).Select(path => Path.GetFileNameWithoutExtension(path));

    private static List<float> ReadFrom(AudioClip clip, long frame)
    {
        using var reader = clip.Open(frame);
        var (samples, block) = (new List<float>(), new float[4096]);
        // Read returns how many samples it wrote, and only that part of the block is taken, as the
        // rest may hold samples from the round before.
        while (!reader.IsAtEnd)
            samples.AddRange(block.AsSpan(0, reader.Read(block)));
        return samples;
    }
}
