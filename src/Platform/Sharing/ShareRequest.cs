using Engine.Graphics;

namespace Platform.Sharing;

/// <summary>A picture and a text that the player wants to pass on.</summary>
/// <param name="FileName">May hold anything that a player typed. An ending of ".jpg" makes a JPEG, all else a PNG.</param>
public sealed record ShareRequest(Texture Picture, string FileName, string Text)
{
    public string Title { get; init; } = "Share";
    public string Subject { get; init; } = "";
    public string Address { get; init; } = "";

    /// <summary>Called when the dialog closes.</summary>
    public Action<ShareResult>? Closed { get; init; }

    /// <summary>
    /// The text as it is shown and copied: its codes resolved, and the address in its place or else at the end.
    /// </summary>
    public string ResolvedText
    {
        get
        {
            var text = Text.Replace("%0a", "\n", StringComparison.OrdinalIgnoreCase).Replace("%23", "#");
            return (text.Contains("%URL%") ? text.Replace("%URL%", Address) : $"{text}\n{Address}").Trim();
        }
    }
}

/// <summary>What the player did with a share.</summary>
public enum ShareResult
{
    NotShared,

    /// <summary>The picture was saved, or the text copied.</summary>
    Shared,
}
