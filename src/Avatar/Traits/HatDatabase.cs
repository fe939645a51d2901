/*
 * Lists the hats found in one content folder and finds one by name; listing makes a definition per
 * file, while each model is read only when its template or icon is first asked for.
 */
using Avatar.Rig;
using Avatar.Templates;
using Engine.Content;
using Engine.Graphics;

namespace Avatar.Traits;

/// <summary>The hats of content/hats.</summary>
public sealed class HatDatabase(ContentLibrary content, string folder)
{
    public static HatDatabase Instance =>
        World.Current.Content.Load("Hats", static (library, path) => new HatDatabase(library, path));

    public IReadOnlyList<HatDefinition> Hats { get; } = TraitFiles.Read(content, folder, path => new HatDefinition(content, path));

    public static void Cache() => _ = Instance;

    /// <summary>
    /// Blanks and case do not count: "wizard hat" finds "WIZARDHAT". A null or unknown name gives
    /// null.
    /// </summary>
    public HatDefinition? GetHatDefinition(string? name) => TraitFiles.Find(Hats, name);
}

/// <summary>A hat of the catalogue.</summary>
public sealed class HatDefinition(ContentLibrary content, string path)
    : PartDefinition(content, path, static (name, model) => new WearableTemplate(name, model, WearableType.Hat).Create)
{
    public string HatName => Name;
    public Func<SceneObject> HatTemplate => Template;
    public Texture HatIcon => Icon;
}
