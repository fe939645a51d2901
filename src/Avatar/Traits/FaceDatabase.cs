using Engine.Content;
using Engine.Graphics;

namespace Avatar.Traits;

/// <summary>The table of faces.</summary>
public sealed class FaceDatabase
{
    public IReadOnlyList<FaceDefinition> AvailableFaces { get; init; } = [];

    /// <summary>What a body wears until it is given a face.</summary>
    public FaceDefinition? PlainFace { get; init; }

    public FaceDefinition? Find(string? name) => AvailableFaces.FirstOrDefault(face => face.FaceName == name);

    private FaceSheet Sheet => LazyInitializer.EnsureInitialized(ref field,
        () => new FaceSheet(PlainFace is null ? AvailableFaces : [PlainFace, .. AvailableFaces]));

    /// <summary>Has the material show the face, from the sheet of all faces where it can.</summary>
    public void Show(FaceDefinition face, bool isWhiteFace, Material material) =>
        Sheet.Show(face.TextureFor(isWhiteFace), material);

    /// <summary>Gives the material the face's picture, perhaps replacing it first, and tells whether there is such a face.</summary>
    public bool GetFaceMaterial(string? name, ref Material material, bool bIsWhiteFace)
    {
        if (Find((name is [.. var trimmed, ' '] ? trimmed : name)?.ToUpperInvariant()) is not { } face)
            return false;
        if (face.MaterialOverride is { } replacement)
            material = replacement with { };
        Show(face, bIsWhiteFace, material);
        return true;
    }

    public Texture? GetFaceTexture(string? name) => Find(name)?.FaceTexture;

    /// <summary>The tint for a face's picture: white keeps the colours of one that has its own.</summary>
    public Color GetUIColor(string? name) => Find(name)?.MaterialOverride is null ? Color.Black : Color.White;
}

/// <summary>Holds the table of faces.</summary>
public sealed class FaceManager
{
    private const string Folder = "faces";

    public FaceManager(ContentLibrary content, string path)
    {
        if (!content.Exists(path))
        {
            World.Current.Log.LogError("NO FACES!");
            return;
        }
        Faces = new FaceDatabase
        {
            AvailableFaces = [.. content.List(Folder, ".yaml").Select(file => new FaceDefinition(content, file, path))],
            PlainFace = new FaceDefinition(content, Folder + "/shared/plain.yaml", path),
        };
    }

    public static FaceManager Instance =>
        World.Current.Content.Load("Data/FaceDatabase.yaml", static (content, path) => new FaceManager(content, path));

    public FaceDatabase Faces { get; } = new();

    public static void Cache() => _ = Instance;
}
