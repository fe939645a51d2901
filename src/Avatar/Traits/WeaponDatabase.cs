/*
 * Catalogues the weapons of a folder and looks them up by name, building each through
 * WeaponTemplate, which, unlike the wearables' template, is given no WearableType.
 */
using Avatar.Templates;
using Engine.Content;
using Engine.Graphics;

namespace Avatar.Traits;

/// <summary>The weapons of content/weapons.</summary>
public sealed class WeaponDatabase(ContentLibrary content, string folder)
{
    public static WeaponDatabase Instance =>
        World.Current.Content.Load("Weapons", static (library, path) => new WeaponDatabase(library, path));

    public IReadOnlyList<WeaponDefinition> Weapons { get; } =
        TraitFiles.Read(content, folder, path => new WeaponDefinition(content, path));

    public static void Cache() => _ = Instance;

    /// <summary>
    /// The first weapon in listing order wins if two files come to the same key, as "side-gun" and
    /// "sidegun" both give "SIDEGUN".
    /// </summary>
    public WeaponDefinition? GetWeaponDefinition(string? name) => TraitFiles.Find(Weapons, name);
}

/// <summary>A weapon of the catalogue.</summary>
public sealed class WeaponDefinition(ContentLibrary content, string path)
    : PartDefinition(content, path, static (name, model) => new WeaponTemplate(name, model).Create)
{
    public string WeaponName => Name;
    public Func<SceneObject> WeaponTemplate => Template;
    public Texture WeaponIcon => Icon;
}
