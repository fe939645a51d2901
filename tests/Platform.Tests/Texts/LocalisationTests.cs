/*
 * Searches the C# sources under src for localisation terms and fails with the list of those that
 * Localisation.Table lacks. A new term in code therefore needs its entry in the table.
 */
using System.Text.RegularExpressions;
using Platform.Texts;

namespace Platform.Tests.Texts;

public sealed partial class LocalisationTests
{
    [Fact]
    public void Every_term_in_the_sources_has_a_text()
    {
        using var game = new TestWorld();
        var sources = Directory.EnumerateFiles(Path.Combine(game.World.Content.Root, "..", "src"), "*.cs", SearchOption.AllDirectories);
        // A quoted prefix that ends in an underscore, such as "LABEL_", is not taken for a term,
        // since the pattern wants a capital or digit last.
        var terms = sources.SelectMany(file => Term().Matches(File.ReadAllText(file))).Select(match => match.Groups["term"].Value);

        Assert.Empty(terms.Distinct().Except(Localisation.Table.Keys));
    }

    /// <summary>A term is either looked up on the spot, or known by its prefix.</summary>
    [GeneratedRegex("""Localisation\.Text\("(?<term>\w+)"|"(?<term>(LABEL|BANNER|MISSION|PERK)_\w*[A-Z0-9])["]""")]
    private static partial Regex Term();
}
