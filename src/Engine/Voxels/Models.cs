using Engine.Content;
using Engine.Graphics;

namespace Engine.Voxels;

/// <summary>The way to the models of the content folder. A path may leave out its ending.</summary>
public static class Models
{
    public const string Ending = ".model";

    /// <summary>A new object that shows the model, with its props, points and lights.</summary>
    public static SceneObject Create(string path, int layer = 0) => World.Current.Content.LoadModel(path).Create(layer);

    /// <summary>The same for a room or a landscape: all but its named props are merged into a few large meshes.</summary>
    public static SceneObject CreateScenery(string path, int layer = 0)
    {
        var scenery = World.Current.Content.LoadModel(path).Create(layer, isStatic: true);
        scenery.Attach(new MeshMerger { RootObject = scenery }).Merge();
        return scenery;
    }

    /// <summary>The shared model, perhaps with other colours for some names of its palette.</summary>
    public static VoxelModel LoadModel(this ContentLibrary content, string path, params (string Name, Color Color)[] colors) =>
        Load(content, FileOf(path), colors.ToDictionary(entry => entry.Name, entry => new Paint(entry.Color)), []);

    /// <summary>
    /// A model from text that is in no file. The path names it in mistakes, and is where its includes are looked for.
    /// </summary>
    public static VoxelModel ParseModel(this ContentLibrary content, string text, string path) =>
        new(path, ModelScript.Run(content, path, text, new Palette(), []));

    internal static string FileOf(string path) =>
        (path.EndsWith(Ending, StringComparison.Ordinal) ? path : path + Ending).ToLowerInvariant();

    internal static VoxelModel Load(ContentLibrary content, string file, Dictionary<string, Paint> colors,
        IEnumerable<string> placers) =>
        content.Load(
            file + string.Concat(colors.Select(entry => $" {entry.Key}={entry.Value.Color.ToPacked()},{entry.Value.Glow}")),
            (_, _) => new VoxelModel(
                file, ModelScript.Run(content, file, content.ReadText(file), new Palette { Forced = colors }, placers)));
}
