/*
 * Makes a definition for each neck item file in a folder and finds them by name, with
 * World.Current's content library supplying the database under the key "Necks".
 */
using Avatar.Rig;
using Avatar.Templates;
using Engine.Content;
using Engine.Graphics;

namespace Avatar.Traits;

/// <summary>The neck items of content/necks.</summary>
public sealed class NeckDatabase(ContentLibrary content, string folder)
{
    public static NeckDatabase Instance =>
        World.Current.Content.Load("Necks", static (library, path) => new NeckDatabase(library, path));

    public IReadOnlyList<NeckDefinition> Necks { get; } = TraitFiles.Read(content, folder, path => new NeckDefinition(content, path));

    public static void Cache() => _ = Instance;

    /// <summary>
    /// Both sides are compared as keys, so "Red Cape" would match a file red-cape as "REDCAPE";
    /// null, or a name without a file, gives null.
    /// </summary>
    public NeckDefinition? GetNeckDefinition(string? name) => TraitFiles.Find(Necks, name);
}

/// <summary>A neck item of the catalogue.</summary>
public sealed class NeckDefinition(ContentLibrary content, string path)
    : PartDefinition(content, path, static (name, model) => new WearableTemplate(name, model, WearableType.Neck).Create)
{
    public string NeckName => Name;
    public Func<SceneObject> NeckTemplate => Template;
    public Texture NeckIcon => Icon;
}
