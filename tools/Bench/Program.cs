/*
 * Runs the named benchmarks, or all of them when none is named, each in a child process that
 * enters here again with the flag.
 */
using Bench;

var all = typeof(Benchmark).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
    .Select(type => (Benchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal)
    .ToDictionary(benchmark => benchmark.Name);

if (args is [ChildRun.Flag, var name, var part])
{
    all[name].Run(part);
    return 0;
}

if (args.FirstOrDefault(asked => !all.ContainsKey(asked)) is { } unknown)
{
    Console.Error.WriteLine($"There is no benchmark named \"{unknown}\"; there are {string.Join(", ", all.Keys)}.");
    return 2;
}

// Count goes through them all, so one failure does not stop the rest.
var failures = (args.Length > 0 ? args : [.. all.Keys]).Count(chosen => !ChildRun.Succeeds(chosen));
return failures == 0 ? 0 : 1;
