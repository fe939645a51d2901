using Avatar.Records;
using Engine.Content;

namespace Arcade.Cannon.Scenery;

/// <summary>A landscape, and the collections whose characters fly over it.</summary>
public sealed record GroundTemplateSetting
{
    public ZephlinCollectionEnum[] GroundTypes { get; init; } = [];

    /// <summary>The paths of its tiles' models.</summary>
    public string[] GroundTemplates { get; init; } = [];

    public Color Water { get; init; }

    /// <summary>A collection without a landscape of its own gets that of <see cref="ZephlinCollectionEnum.Harvolk"/>.</summary>
    public static GroundTemplateSetting Of(ContentLibrary content, ZephlinCollectionEnum collection)
    {
        var settings = content.LoadYaml<List<GroundTemplateSetting>>("cannon/grounds.yaml");
        return settings.Find(setting => setting.GroundTypes.Contains(collection))
            ?? settings.First(setting => setting.GroundTypes.Contains(ZephlinCollectionEnum.Harvolk));
    }
}
