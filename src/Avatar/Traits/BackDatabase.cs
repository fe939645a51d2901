/*
 * Keeps the catalogue of back items, read from its folder when the database is constructed, and
 * looks them up by name. Each definition passes on a WearableTemplate's Create, with the kind
 * fixed to Back, as the function that makes its item.
 */
using Avatar.Rig;
using Avatar.Templates;
using Engine.Content;
using Engine.Graphics;

namespace Avatar.Traits;

/// <summary>The back items of content/backs.</summary>
public sealed class BackDatabase(ContentLibrary content, string folder)
{
    public static BackDatabase Instance =>
        World.Current.Content.Load("Backs", static (library, path) => new BackDatabase(library, path));

    public IReadOnlyList<BackDefinition> Backs { get; } = TraitFiles.Read(content, folder, path => new BackDefinition(content, path));

    /// <summary>
    /// Discards the result, since reading Instance is enough to have the catalogue loaded.
    /// </summary>
    public static void Cache() => _ = Instance;

    public BackDefinition? GetBackDefinition(string? name) => TraitFiles.Find(Backs, name);
}

/// <summary>A back item of the catalogue.</summary>
public sealed class BackDefinition(ContentLibrary content, string path)
    : PartDefinition(content, path, static (name, model) => new WearableTemplate(name, model, WearableType.Back).Create)
{
    public string BackName => Name;
    public Func<SceneObject> BackTemplate => Template;
    public Texture BackIcon => Icon;
}
