using Engine.Audio;

namespace Bake.Audio;

/// <summary>Makes samples: of MIDI through fluidsynth, and of effect chains through sox.</summary>
internal static class Synthesiser
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const string Room = "-o synth.reverb.room-size=0.55 -o synth.reverb.damp=0.35 -o synth.reverb.level=0.7";

    private static readonly string[] RawMono = Tool.Words($"-t f32 -r {ISound.SampleRate} -c 1");

    /// <summary>Gives two channels.</summary>
    public static Samples Perform(byte[] midi)
    {
        using ScratchFile source = new(), raw = new();
        File.WriteAllBytes(source.Path, midi);
        var options =
            Tool.Words($"-niq -C0 -g 0.5 -r {ISound.SampleRate} -T raw -O float -o synth.dynamic-sample-loading=1 {Room}");
        Tool.Run("fluidsynth", [.. options, "-F", raw.Path, SoundFont, source.Path]);
        return Samples.Read(raw.Path, channels: 2);
    }

    /// <summary>
    /// Runs sox's effects on one channel of sound or, without any, on silence. Its noise is the same every time.
    /// </summary>
    public static Samples Sox(string effects, Samples? input = null)
    {
        using ScratchFile raw = new();
        string[] source = input is null ? ["-r", $"{ISound.SampleRate}", "-c", "1", "-n"] : [.. RawMono, "-"];
        Tool.Run("sox", ["-R", "-V1", .. source, .. RawMono, raw.Path, .. Tool.Words(effects)], input is null ? null
            : input.WriteTo);
        return Samples.Read(raw.Path, channels: 1);
    }
}
