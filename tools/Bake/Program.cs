/*
 * Runs the kind that the first argument names, or each content kind without arguments, in the
 * order of Kinds.All. Exits with 0, with 1 after a reported mistake, or with 2 for an unknown
 * kind.
 */
using System.Globalization;
using Bake;
using Engine.Content;

// Lets double.Parse read "0.5" alike under any system language.
CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var kinds = Kinds.All.Where(kind => args.Length == 0 ? kind.IsContent : kind.Name == args[0]).ToList();
if (kinds.Count == 0)
{
    Console.Error.WriteLine("Usage: scripts/bake [KIND] [ARGUMENTS]");
    foreach (var kind in Kinds.All)
        Console.Error.WriteLine($"  {kind.Name,-10} {kind.Summary}");
    return 2;
}

try
{
    var workshop = new Workshop(ContentLibrary.Locate());
    foreach (var kind in kinds)
        kind.Bake(workshop, [.. args.Skip(1)]);
    return 0;
}
catch (Exception mistake) when (mistake is BakeException or ContentException)
{
    Console.Error.WriteLine(mistake.Message);
    return 1;
}
