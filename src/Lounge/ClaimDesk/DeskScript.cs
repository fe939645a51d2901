/*
 * Loads the clerk's dialogue from YAML and names the positions that code jumps to. Load turns each
 * entry into a DialogLine, asking the caller's actionOf for the action behind its cue.
 */
using Engine.Content;
using Online.Claims;

namespace Lounge.ClaimDesk;

/// <summary>What a line of the script can set off.</summary>
public enum DeskCue
{
    None,
    DoClaimsText,
    ShowClaimOptions,
    BeginWalkAnimation,
    ExplainEmptyShelf,
    EndDialog,
}

/// <summary>The clerk's script, and the positions in it that code jumps to.</summary>
public static class DeskScript
{
    /// <summary>
    /// These numbers are positions in the YAML list, so adding, removing or moving an entry there
    /// means changing them here.
    /// </summary>
    public const int Count = 5;
    public const int Accepted = 7;
    public const int StillBusy = 8;
    public const int Claimed = 9;
    public const int Farewell = 10;
    public const int Rejected = 11;
    public const int NothingToClaim = 12;
    public const int Failed = 13;
    public const int NeedsWallet = 14;
    public const int NeedsService = 15;
    public const int Unconfirmed = 16;
    public const int Unreached = 17;

    private const string Path = "claims/script.yaml";

    /// <summary>
    /// One gives "1 NFT waiting", three gives "3 NFTs waiting". The opening quote has no partner
    /// because DialogUI trims and adds quotes when it shows a line.
    /// </summary>
    public static string CountText(int waiting) => $"\"Great news! You have {waiting} NFT{(waiting == 1 ? "" : "s")} waiting to be claimed!";

    public static ScenarioComponent Load(Func<DeskCue, Action?> actionOf)
    {
        var lines = World.Current.Content.LoadYaml<List<Entry>>(Path).Select(entry => new DialogLine
        {
            Line = entry.Say,
            ProceedID = entry.Next,
            DialogEndEvent = actionOf(entry.Then),
            WillAutoExecute = entry.AtOnce,
        });
        return new ScenarioComponent { Scenarios = [new ScenarioObject { DialogLines = [.. lines] }] };
    }

    private sealed record Entry
    {
        public string Say { get; init; } = "";
        /// <summary>
        /// An entry without a next line ends its chain.
        /// </summary>
        public int Next { get; init; } = DialogLine.EndOfChain;
        public DeskCue Then { get; init; }
        public bool AtOnce { get; init; }
    }
}
