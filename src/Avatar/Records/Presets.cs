using Avatar.Traits;
using Engine.Content;

namespace Avatar.Records;

/// <summary>Reads the authored avatars, and holds their authors to the vocabulary of each slot.</summary>
public static class Presets
{
    /// <summary>Every preset in this folder and below it is an entry of the catalogue.</summary>
    public const string BuiltInFolder = "BuiltInBoys";

    /// <summary>The cannon game's characters, without its free starter.</summary>
    public const string RosterFolder = BuiltInFolder + "/roster";

    /// <summary>The cannon game's free starter.</summary>
    public const string StarterPath = BuiltInFolder + "/house/character_000.yaml";

    public static IReadOnlyList<ZephlinConfig> LoadPresets(this ContentLibrary content, string folder) =>
        [.. content.List(folder, ".yaml", SearchOption.AllDirectories).Select(content.LoadPreset)];

    public static ZephlinConfig LoadPreset(this ContentLibrary content, string path) =>
        content.Load(path.ToLowerInvariant(), static (library, file) => Parse(library.ReadText(file), file));

    public static ZephlinConfig Parse(string text, string path)
    {
        var preset = YamlContent.Parse<ZephlinConfig>(text, path);
        Check("body", preset.BodyChoice, OrvexStringData.bodyList);
        Check("face", preset.FaceChoice, OrvexStringData.faceList);
        Check("hat", preset.HatChoice, OrvexStringData.hatList);
        Check("weapon", preset.WeaponChoice, OrvexStringData.weaponList);
        Check("back item", preset.BackChoice, OrvexStringData.backList);
        Check("waist item", preset.WaistChoice, OrvexStringData.waistList);
        Check("neck item", preset.NeckChoice, OrvexStringData.neckList);
        return preset;

        void Check(string slot, string choice, IReadOnlyList<string> vocabulary)
        {
            if (choice != "" && !vocabulary.Contains(choice))
                throw new ContentException(path, $"There is no {slot} named \"{choice}\".");
        }
    }
}
