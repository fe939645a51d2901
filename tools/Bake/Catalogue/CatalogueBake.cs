/*
 * Builds the avatar catalogue from the presets and two gzipped JSON files and writes it among the
 * baked content. Bake first checks the backgrounds, then fills in missing collection files, and
 * only then unpacks both for CatalogueBuilder. The builder throws before the output file is
 * created, so rejected input leaves an earlier catalogue in place.
 */
using System.IO.Compression;
using System.Text.Json;
using Avatar.Catalogue;
using Avatar.Records;
using Avatar.Traits;
using Engine.Content;

namespace Bake.Catalogue;

/// <summary>Bakes the catalogue. A collection file that is missing is first written from the seeded sample.</summary>
internal sealed class CatalogueBake : IBakeKind
{
    private const string RankingFile = "catalogue/ranking.json.gz";
    private const string StacksFile = "catalogue/stacks.json.gz";

    public string Name => "catalogue";
    public string Summary => "the avatar catalogue, from the presets and the two files in content/catalogue/";

    public void Bake(Workshop workshop, IReadOnlyList<string> arguments)
    {
        var content = workshop.Content;
        // Built only for its checks: the first mistake it reports is thrown and ends the bake.
        _ = new BackgroundDatabase(content, reject: mistake => throw mistake);
        var settings = content.LoadYaml<CatalogueSettings>("catalogue/settings.yaml");
        // Made on first use, so nothing is drawn while both files exist, and if both are missing
        // they come from the same sample.
        var sample = new Lazy<SampleCollection>(() => new SampleCollection(settings.SampleSeed, settings.SampleBackgrounds));
        WriteIfMissing(content, RankingFile, () => sample.Value.Ranks);
        WriteIfMissing(content, StacksFile, () => sample.Value.Stacks);

        var builder = new CatalogueBuilder(settings.StacksMarketBase, Console.WriteLine);
        var catalogue = builder.ReadRanking(
            content.LoadPresets(Presets.BuiltInFolder), Unpack(content, RankingFile), Unpack(content, StacksFile));
        catalogue.Write(File.Create(workshop.Baked(Path.GetRelativePath("baked", ZephlinRankingData.ResourcePath))));
    }

    private static void WriteIfMissing<T>(ContentLibrary content, string path, Func<T> make)
    {
        if (content.Exists(path))
            return;
        using var packed = new GZipStream(File.Create(content.FullPath(path)), CompressionLevel.SmallestSize);
        JsonSerializer.Serialize(packed, make());
    }

    private static string Unpack(ContentLibrary content, string path)
    {
        try
        {
            // Data that is not gzip shows up only when it is read, so ReadToEnd must stay inside
            // the try.
            using var reader = new StreamReader(new GZipStream(content.Open(path), CompressionMode.Decompress));
            return reader.ReadToEnd();
        }
        catch (InvalidDataException)
        {
            throw new ContentException(path, "The file is not packed with gzip.");
        }
    }

    private sealed class CatalogueSettings
    {
        public string StacksMarketBase { get; init; } = "";
        public int SampleSeed { get; init; }
        public List<string> SampleBackgrounds { get; init; } = [];
    }
}
