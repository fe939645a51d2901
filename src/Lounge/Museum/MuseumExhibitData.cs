using Engine.Content;
using Engine.Graphics;

namespace Lounge.Museum;

/// <summary>One exhibit: a file in <c>content/museum/exhibits</c>.</summary>
public sealed record MuseumExhibitData
{
    public ExhibitType ExType { get; init; }
    public string ExName { get; init; } = "";
    public string ExDate { get; init; } = "";
    public string ExExplanation { get; init; } = "";
    public string ExCollection { get; init; } = "";
    public string ExMedium { get; init; } = "";

    /// <summary>The video's path in the content folder.</summary>
    public string ExAnimAddress { get; init; } = "";

    /// <summary>The square picture's path in the content folder; of a video, that of a still.</summary>
    public string ExImage { get; init; } = "";

    /// <summary>In the order of their file names.</summary>
    public static IReadOnlyList<MuseumExhibitData> LoadAll(ContentLibrary content) =>
        [.. content.List("museum/exhibits", ".yaml").Select(content.LoadYaml<MuseumExhibitData>)];

    public Texture LoadImage() => World.Current.Content.LoadTexture(ExImage);
}

/// <summary>What an exhibit shows.</summary>
public enum ExhibitType
{
    Image = 0,
    Animation = 1,
}
