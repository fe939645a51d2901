using Engine.Content;

namespace Bake;

/// <summary>Where a bake reads its sources and writes what it makes.</summary>
internal sealed class Workshop(ContentLibrary content)
{
    public ContentLibrary Content { get; } = content;

    /// <summary>The full path of a file under content/baked/. Its folder is made.</summary>
    public string Baked(string path) => WithFolder(Content.FullPath("baked/" + path));

    /// <summary>The full path of a file under artifacts/, which is never committed. Its folder is made.</summary>
    public string Artifact(string path) => WithFolder(Path.GetFullPath(Path.Combine(Content.Root, "..", "artifacts", path)));

    private static string WithFolder(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
