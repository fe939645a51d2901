/*
 * Catalogues the waist items of a folder: reading it makes a WaistDefinition from each path, whose
 * name is known at once and whose model waits until the template or icon is used.
 */
using Avatar.Rig;
using Avatar.Templates;
using Engine.Content;
using Engine.Graphics;

namespace Avatar.Traits;

/// <summary>The waist items of content/waists.</summary>
public sealed class WaistDatabase(ContentLibrary content, string folder)
{
    /// <summary>
    /// Asks the current world's content on each access instead of keeping a static copy, so the
    /// result follows World.Current.
    /// </summary>
    public static WaistDatabase Instance =>
        World.Current.Content.Load("Waists", static (library, path) => new WaistDatabase(library, path));

    public IReadOnlyList<WaistDefinition> Waists { get; } =
        TraitFiles.Read(content, folder, path => new WaistDefinition(content, path));

    public static void Cache() => _ = Instance;

    public WaistDefinition? GetWaistDefinition(string? name) => TraitFiles.Find(Waists, name);
}

/// <summary>A waist item of the catalogue.</summary>
public sealed class WaistDefinition(ContentLibrary content, string path)
    : PartDefinition(content, path, static (name, model) => new WearableTemplate(name, model, WearableType.Waist).Create)
{
    public string WaistName => Name;
    public Func<SceneObject> WaistTemplate => Template;
    public Texture WaistIcon => Icon;
}
