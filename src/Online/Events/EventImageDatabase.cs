using Engine.Content;
using Engine.Graphics;

namespace Online.Events;

/// <summary>The event pictures that come with the game. A picture's key is its file's name in capitals.</summary>
public sealed class EventImageDatabase
{
    private const string Folder = "events/pictures";

    // The key comes from the portal, so it is compared with the files that there are and never made into a path.
    public Texture? GetSpriteFromID(string imageId)
    {
        var content = World.Current.Content;
        var file = content.List(Folder, ".svg").FirstOrDefault(path => Path.GetFileNameWithoutExtension(path).ToUpperInvariant() == imageId);
        return file is null ? null : content.LoadTexture(file);
    }
}
