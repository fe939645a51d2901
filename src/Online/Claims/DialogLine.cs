namespace Online.Claims;

/// <summary>One line of a scripted dialog.</summary>
public sealed class DialogLine
{
    public const int EndOfChain = -1;

    public string Line { get; set; } = "";

    /// <summary>The position of the line that follows.</summary>
    public int ProceedID { get; init; } = EndOfChain;

    /// <summary>What happens once the line has been shown.</summary>
    public Action? DialogEndEvent { get; set; }

    /// <summary>Whether the end event runs as soon as the line stands in full, instead of at the next press.</summary>
    public bool WillAutoExecute { get; init; }
}
