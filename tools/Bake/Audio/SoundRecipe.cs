/*
 * Turns the text of a recipe into one finished mono sound. Render feeds the lines in order to
 * Follow, which adds layers to _sound, runs effects over it, or notes the level and loop overlap;
 * Finish then loops or trims the sum and sets its loudness. Line order counts: a "then" line
 * treats only the layers added before it, while "level" and "loop" may stand anywhere, since only
 * Finish reads them.
 */
using Engine.Content;

namespace Bake.Audio;

/// <summary>Follows the lines of an effect's recipe, which docs/sound.md describes.</summary>
internal sealed class SoundRecipe
{
    private const double StandardPunch = -11;
    private const string CutRumble = "highpass 25";

    // Layers are summed this far below full scale, or sox would clip them.
    private const double Headroom = -14;

    private Samples _sound = new(channels: 1, []);
    private double _level, _loopOverlap;

    public static Samples Render(string path, string source)
    {
        var recipe = new SoundRecipe();
        foreach (var (index, line) in source.Split('\n').Index())
        {
            try
            {
                if (line.Trim() is [not '#', ..] step)
                    recipe.Follow(Tool.Words(step));
            }
            catch (Exception mistake) when (mistake is BakeException or FormatException)
            {
                // Mistakes get the path and a line number counted from 1; those thrown by Finish
                // concern the whole recipe and carry none.
                throw new ContentException(path, index + 1, mistake.Message);
            }
        }
        return recipe.Finish();
    }

    private void Follow(string[] words, double at = 0, double gain = 0)
    {
        switch (words)
        {
            case ["level", var decibels]: _level = double.Parse(decibels); break;
            case ["loop", var seconds]: _loopOverlap = double.Parse(seconds); break;
            // The prefixes "at" and "gain" call Follow again with the rest, so "at 0.5 gain -6
            // synth ..." places a layer half a second in and 6 dB lower. A repeated prefix
            // replaces the earlier value.
            case ["at", var seconds, .. var rest]: Follow(rest, Math.Max(0, double.Parse(seconds)), gain); break;
            case ["gain", var decibels, .. var rest]: Follow(rest, at, double.Parse(decibels)); break;
            case ["synth", ..]: AddLayer(Synthesiser.Sox(string.Join(' ', words)), at, gain); break;
            case ["abc", var program, var tempo, .. var notes]:
                AddLayer(Perform(program, tempo, string.Join(' ', notes)), at, gain);
                break;
            case ["then", .. var effects]: _sound = Synthesiser.Sox(string.Join(' ', effects), _sound); break;
            default: throw new BakeException("Expected level, loop, at, gain, synth, abc or then, with its values.");
        }
    }

    private static Samples Perform(string program, string tempo, string notes)
    {
        var instrument = program == "drums" ? "channel 10" : $"program {int.Parse(program)}";
        var midi = MidiFile.FromAbc($"X:1\nM:none\nL:1/8\nQ:1/4={int.Parse(tempo)}\nK:C\n%%MIDI {instrument}\n"
            + $"%%MIDI chordattack 0\n%%MIDI beat 105 105 105 1\n{notes}\n");
        // Adds left and right into one channel; AddLayer evens out the volume afterwards.
        return new Samples(channels: 1,
            [.. Synthesiser.Perform(midi.Whole()).Values.Chunk(2).Select(frame => frame[0] + frame[1])]);
    }

    /// <summary>
    /// Brings each layer to the same peak, about 0.2 at gain 0, whatever its own volume; a silent
    /// one has no peak to divide by.
    /// </summary>
    private void AddLayer(Samples layer, double at, double gain) =>
        _sound.Add(layer, layer.Peak > 0 ? Samples.Gain(Headroom + gain) / layer.Peak
            : throw new BakeException("This layer is silent."), at);

    private Samples Finish()
    {
        if (_sound.Peak == 0)
            throw new BakeException("The recipe makes no sound.");
        _sound = Synthesiser.Sox(CutRumble, _sound);
        if (_loopOverlap > 0)
            _sound.BlendEnds(_loopOverlap);
        else
            _sound.TrimEnd();
        // The second bound keeps the loudest sample at 1 or below, even if the wanted punch is
        // then missed.
        _sound.Amplify(Math.Min(Samples.Gain(StandardPunch + _level) / _sound.MeasurePunch(), 1 / _sound.Peak));
        return _sound;
    }
}
