using Avatar.Rig;
using Engine.Content;
using Engine.Graphics;
using Engine.Voxels;

namespace Avatar.Traits;

/// <summary>A part of an avatar, named by its file. The file is read only when the part is first worn or pictured.</summary>
public abstract class PartDefinition
{
    private readonly Lazy<Func<SceneObject>> _template;
    private readonly Lazy<Texture> _icon;

    private protected PartDefinition(ContentLibrary content, string path, Func<string, VoxelModel, Func<SceneObject>> makeTemplate)
    {
        Name = KeyOf(TraitFiles.NameOf(path));
        _template = new(() => makeTemplate(Name, content.LoadModel(path)));
        _icon = new(() => FigurePictures.IconOf(Template()));
    }

    /// <summary>In upper case, without blanks.</summary>
    public string Name { get; }

    public Func<SceneObject> Template => _template.Value;
    public Texture Icon => _icon.Value;

    internal static string KeyOf(string name) => name.Replace(" ", "").ToUpperInvariant();
}

/// <summary>How the files of traits are named, and searched.</summary>
internal static class TraitFiles
{
    /// <summary>"hats/wizard-hat.model" is "WIZARD HAT".</summary>
    public static string NameOf(string path) => Path.GetFileName(path).Split('.')[0].Replace('-', ' ').ToUpperInvariant();

    public static IReadOnlyList<T> Read<T>(ContentLibrary content, string folder, Func<string, T> define) =>
        [.. content.List(folder, Models.Ending).Select(define)];

    public static T? Find<T>(IReadOnlyList<T> parts, string? name) where T : PartDefinition =>
        name is not null && PartDefinition.KeyOf(name) is var key ? parts.FirstOrDefault(part => part.Name == key) : null;
}
