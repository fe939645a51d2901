using Engine.Content;

namespace Platform.Texts;

/// <summary>The game's texts by term. Every file in the language's folder adds its terms to one table.</summary>
public static class Localisation
{
    private const string Folder = "texts/en";

    public static IReadOnlyDictionary<string, string> Table => World.Current.Content.Load(Folder, ReadFolder);

    /// <summary>A term without a text is logged and stands for itself.</summary>
    public static string Text(string term)
    {
        if (Table.TryGetValue(term, out var text))
            return text;
        World.Current.Log.LogWarning("The term {Term} has no text", term);
        return term;
    }

    /// <summary>The text with a placeholder, such as <c>%NAME%</c>, filled in.</summary>
    public static string Text(string term, string placeholder, object value) =>
        Text(term).Replace(placeholder, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture),
            StringComparison.Ordinal);

    private static Dictionary<string, string> ReadFolder(ContentLibrary content, string folder)
    {
        var table = new Dictionary<string, string>();
        foreach (var file in content.List(folder, ".yaml"))
        {
            foreach (var (term, text) in content.LoadYaml<Dictionary<string, string>>(file))
            {
                if (!table.TryAdd(term, text))
                    throw new ContentException(file, $"Another file already has the term {term}.");
            }
        }
        return table;
    }
}
