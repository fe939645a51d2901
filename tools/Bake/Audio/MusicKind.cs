/*
 * Turns an ABC tune into one stereo track: checks the voices, performs each alone, mixes them at
 * their written levels, closes the loop and sets the final loudness. Both checks come before the
 * synthesiser runs, so a mistake in the source is reported early.
 */
using System.Text.RegularExpressions;

namespace Bake.Audio;

/// <summary>
/// Bakes tunes in ABC notation. Each voice is performed alone and mixed by measured loudness, whatever its instrument.
/// </summary>
internal sealed class MusicKind() : AudioKind(".abc", quality: 2)
{
    private const double TrackLoudness = -16;

    public override string Name => "music";
    public override string Summary => "[NAME...]  the tracks of content/music/ that changed, or those named";

    protected override Samples Render(string path, string source)
    {
        var midi = MidiFile.FromAbc(source);
        // Levels are matched to voices by order, not by name, so the V: lines must stand in the
        // order of the MIDI tracks.
        var levels =
            Regex.Matches(source, @"^V:.*% *(-?[\d.]+) dB", RegexOptions.Multiline).Select(voice =>
                double.Parse(voice.Groups[1].Value)).ToList();
        if (levels.Count != midi.Voices)
            throw new BakeException($"Each of the {midi.Voices} voices needs its level once, as in \"V:bass % -4 dB\".");
        // The length of the first voice serves as the loop length for all, which is only right if
        // they agree.
        var beats = Enumerable.Range(0, midi.Voices).Select(midi.BeatsOf).ToList();
        if (beats.Distinct().Count() > 1)
            throw new BakeException($"The voices differ in length: {string.Join(", ", beats)} quarter notes.");

        var track = new Samples(channels: 2, []);
        for (var voice = 0; voice < midi.Voices; voice++)
        {
            var solo = Synthesiser.Perform(midi.Solo(voice));
            // A voice marked -4 dB aims at -20, so a solo measured at -26 is raised by 6 dB.
            track.Add(solo, Samples.Gain(TrackLoudness + levels[voice] - solo.MeasureLoudness()));
        }
        track.TrimEnd();
        // Without a "% once" line the tune loops: 64 beats of 0.5 s make 32 s, and what rings on
        // after that is laid over the start.
        if (!Regex.IsMatch(source, "^% once$", RegexOptions.Multiline))
            track.FoldTail(beats[0] * midi.BeatSeconds);
        // Mixing and folding have changed the loudness, so it is measured anew on the finished
        // track.
        track.Amplify(Samples.Gain(TrackLoudness - track.MeasureLoudness()));
        return track;
    }
}
