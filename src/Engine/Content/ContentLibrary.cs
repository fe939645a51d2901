using System.Collections.Concurrent;

namespace Engine.Content;

/// <summary>
/// The game's authored files, by path. Each is read once and then shared, also between threads and worlds, so what is
/// loaded must never be changed. Files are named in lower case; a path may be asked for in any case.
/// </summary>
public sealed class ContentLibrary(string root)
{
    private const string FolderName = "content";

    private readonly ConcurrentDictionary<(string Key, Type Kind), Lazy<object>> _loaded = new();

    public string Root { get; } = root;

    /// <summary>Finds the content folder beside the program or, in a source tree, above it.</summary>
    public static ContentLibrary Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, FolderName) is var candidate && Directory.Exists(candidate))
                return new ContentLibrary(candidate);
        }
        throw new StartupException($"The game's \"{FolderName}\" folder is missing; put it back beside the program.");
    }

    public string FullPath(string path) => Path.Combine(Root, path.ToLowerInvariant());

    public bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>The paths of a folder's files with the ending, in ordinal order. A missing folder has none.</summary>
    public IReadOnlyList<string> List(string folder, string ending, SearchOption depth = SearchOption.TopDirectoryOnly) =>
        Directory.Exists(FullPath(folder))
            ? [.. Directory.EnumerateFiles(FullPath(folder), "*" + ending, depth)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)]
            : [];

    public Stream Open(string path) =>
        Exists(path) ? File.OpenRead(FullPath(path)) : throw new ContentException(path, "There is no such file.");

    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    /// <summary>The <typeparamref name="T"/> kept under the key, which is usually its path, made on first use.</summary>
    public T Load<T>(string key, Func<ContentLibrary, string, T> make) where T : class =>
        (T)_loaded.GetOrAdd(
            (key, typeof(T)),
            static (entry, maker) => new Lazy<object>(() => maker.make(maker.library, entry.Key)),
            (library: this, make)).Value;
}
