using Engine.Content;
using Engine.Graphics;

namespace Avatar.Traits;

/// <summary>The backgrounds of content/background: NAME.svg, and for further plates NAME.2.svg and so on.</summary>
public sealed class BackgroundDatabase
{
    public const string Fallback = "COSMOS";

    private const string Folder = "Background";

    private readonly Dictionary<string, BackGroundData> _backgrounds = [];
    private readonly List<string> _offered = [];

    /// <param name="content">Where the backgrounds are.</param>
    /// <param name="reject">Told of each file whose name is taken already, which is then left out.</param>
    public BackgroundDatabase(ContentLibrary content, Action<ContentException> reject)
    {
        foreach (var files in content.List(Folder, ".svg").GroupBy(TraitFiles.NameOf))
        {
            var background = new BackGroundData(content, [.. files.OrderBy(file => file.Length)]);
            if (!_backgrounds.TryAdd(background.BGName, background))
                reject(new ContentException(files.First(), $"There already is a background named \"{background.BGName}\"."));
            else if (background.isLabEnabled)
                _offered.Add(background.BGName);
        }
    }

    public static BackgroundDatabase Instance => World.Current.Content.Load(Folder, static (content, _) =>
        new BackgroundDatabase(content, mistake => World.Current.Log.LogError("{Mistake}", mistake.Message)));

    public IReadOnlyDictionary<string, BackGroundData> BackgroundDictionary => _backgrounds;

    /// <summary>The names that the lab offers.</summary>
    public IReadOnlyList<string> BackgroundTypes => _offered;

    public BackGroundData? GetBackDefinition(string? name) =>
        name is null ? null : _backgrounds.GetValueOrDefault(PartDefinition.KeyOf(name)) ?? _backgrounds.GetValueOrDefault(Fallback);
}

/// <summary>The picture behind an avatar.</summary>
public sealed class BackGroundData(ContentLibrary content, IReadOnlyList<string> files)
{
    /// <summary>The first is the one behind portraits.</summary>
    public IReadOnlyList<Texture> BGPlates => field ??= [.. files.Select(content.LoadTexture)];

    /// <summary>In upper case, without blanks.</summary>
    public string BGName { get; } = PartDefinition.KeyOf(TraitFiles.NameOf(files[0]));

    public bool isLabEnabled { get; } = !content.ReadText(files[0]).Contains("data-lab=\"no\"");
}
