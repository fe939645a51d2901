using Bake.Audio;

namespace Bake;

/// <summary>Everything that can be baked, in the order in which a full bake runs.</summary>
internal static class Kinds
{
    public static IReadOnlyList<IBakeKind> All { get; } =
    [
        new Catalogue.CatalogueBake(),
        new SoundsKind(),
        new MusicKind(),
        new Video.VideosKind(),
        new Sheets.SheetsKind(),
        new Waves.WavesKind(),
    ];
}
