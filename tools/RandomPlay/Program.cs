/*
 * Plays random games from many seeds in parallel and reports the places they reached and the seeds
 * that failed. One thread per processor takes seeds from a shared queue until it is empty, and
 * adds what it finds to a shared dictionary and failure count. The main thread reads those only
 * after joining the threads. The exit code is 0 when no seed failed, 1 when one did and 2 for bad
 * arguments.
 */
using System.Collections.Concurrent;
using Driver.RandomPlay;

// Text that is no integer becomes -1, so the check for negative numbers rejects it as well.
int[] given = [.. args.Select(argument => int.TryParse(argument, out var number) ? number : -1)];
if (given.Length > 3 || given.Any(number => number < 0))
{
    Console.Error.WriteLine("Usage: scripts/random-play [SEEDS] [STEPS] [FIRST_SEED]");
    return 2;
}

// Arguments count by position: "50 100" plays seeds 0 to 49 for 100 steps each.
var (seeds, steps, first) = (given is [var a, ..] ? a : 200, given is [_, var b, ..] ? b : 2000, given is [_, _, var c] ? c : 0);
var waiting = new ConcurrentQueue<int>(Enumerable.Range(first, seeds));
var visits = new ConcurrentDictionary<string, (int Seeds, long Steps)>();
var failures = 0;

// Threads of their own, because the pool's are needed for the requests of the games being played.
var players = Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(PlayWaitingSeeds)).ToList();
players.ForEach(player => player.Start());
players.ForEach(player => player.Join());

foreach (var (place, (reached, stepsThere)) in visits.OrderBy(visit => visit.Key, StringComparer.Ordinal))
    Console.WriteLine($"{place}: reached by {reached}, {stepsThere} steps");
Console.WriteLine($"{seeds - failures} passed, {failures} failed");
return failures == 0 ? 0 : 1;

void PlayWaitingSeeds()
{
    while (waiting.TryDequeue(out var seed))
    {
        using var player = new RandomPlayer(seed);
        try
        {
            player.Play(steps);
        }
        catch (Exception failure)
        {
            Interlocked.Increment(ref failures);
            var folder = Directory.CreateDirectory(Path.Combine("artifacts", "random-play")).FullName;
            var tour = Path.Combine(folder, $"seed-{seed}{(player.Surroundings == Surroundings.Demo ? "" : ".sandbox")}.tour");
            File.WriteAllLines(tour, player.Steps);
            Console.WriteLine($"Seed {seed} ({player.Surroundings}) failed; its steps are in {tour}\n{failure}\n");
        }
        // This runs after a failure too, so a failed seed's places still count.
        foreach (var (place, stepsThere) in player.PlacesSeen)
            visits.AddOrUpdate(place, (1, stepsThere), (_, sum) => (sum.Seeds + 1, sum.Steps + stepsThere));
    }
}
