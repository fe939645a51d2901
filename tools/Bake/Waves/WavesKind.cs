/*
 * Turns the arguments into a WaveDraft and prints its entries to the console, without writing to
 * the wave file. The first wave named is the one to show, and any others replace its stored
 * successors.
 */
using Arcade.Cannon.Course;

namespace Bake.Waves;

/// <summary>Prints a wave's successors with their weights and chances, ready to be pasted into the wave file.</summary>
internal sealed class WavesKind : IBakeKind
{
    private const string Redraw = "--redraw";

    public string Name => "waves";
    public string Summary =>
        $"WAVE [SUCCESSOR...] [{Redraw}]: shows a cannon wave's chances, or drafts weights for new successors";
    public bool IsContent => false;

    public void Bake(Workshop workshop, IReadOnlyList<string> arguments)
    {
        var named = arguments.Where(argument => argument != Redraw).Select(Parse).ToList();
        if (named.Count == 0)
            throw new BakeException($"Usage: scripts/bake {Name} {Summary}");

        var weighted = CannonWaveDatabase.Load(workshop.Content).GetWaveData(named[0]).ActualTransitionableWaves;
        // Repeated names are dropped, so a successor gets one entry. With none named, the stored
        // ones are kept.
        var successors = named.Count > 1 ? named.Skip(1).Distinct() : weighted.Select(entry => entry.Wave);
        var draft = new WaveDraft([.. successors], weighted, Random.Shared);
        if (arguments.Contains(Redraw))
        {
            draft.ForceCreateData();
        }
        else
        {
            draft.ConvertData();
            // Chance divides by the total that this sets, so it must run before printing;
            // ForceCreateData calls it itself.
            draft.NumberfyData();
        }

        Console.WriteLine("TransitionableWaves:");
        foreach (var entry in draft.ActualTransitionableWaves)
            Console.WriteLine($"  {entry.Wave}: {entry.Weight} # {draft.Chance(entry):P1}");
    }

    /// <summary>
    /// TryParse also accepts numbers, so IsDefined turns away those that match no wave.
    /// </summary>
    private static CannonWaveType Parse(string name) =>
        Enum.TryParse<CannonWaveType>(name, ignoreCase: true, out var wave) && Enum.IsDefined(wave)
            ? wave
            : throw new BakeException($"There is no wave called {name}.");
}
