using Avatar.Templates;
using Engine.Content;
using Engine.Graphics;

namespace Avatar.Traits;

/// <summary>The bodies of content/bodies.</summary>
public sealed class BodyDatabase(ContentLibrary content, string folder)
{
    public const string Unknown = "UNKNOWN";

    public static BodyDatabase Instance =>
        World.Current.Content.Load("Bodies", static (library, path) => new BodyDatabase(library, path));

    public IReadOnlyList<BodyDefinition> Bodies { get; } =
        TraitFiles.Read(content, folder, path => new BodyDefinition(content, path));

    public static void Cache() => _ = Instance;

    /// <summary>Blanks and hyphens do not count, but case does. A name that matches nothing gives the "UNKNOWN" body.</summary>
    public BodyDefinition? GetBodyDefinition(string? name) =>
        name?.Replace(" ", "").Replace("-", "") is { } key
            ? Bodies.FirstOrDefault(body => body.BodyName == key) ?? Bodies.LastOrDefault(body => body.BodyName == Unknown)
            : null;
}

/// <summary>A body of the catalogue.</summary>
public sealed class BodyDefinition(ContentLibrary content, string path)
    : PartDefinition(content, path, static (name, model) => new BodyTemplate(name, model).Create)
{
    public string BodyName => Name;
    public Func<SceneObject> BodyTemplate => Template;
    public Texture BodyIcon => Icon;
}
