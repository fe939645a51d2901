/*
 * Names the states of SoundtrackManager; None and Transition have no track, and Timeless plays
 * once.
 */
namespace Lounge.Music;

/// <summary>Whose music is playing.</summary>
public enum SoundStage
{
    Collection = 0,
    Studio = 1,
    Lobby = 2,
    Timeless = 3,
    HalloweenStudio = 4,
    None = 5,
    Claim = 6,
    Transition = 7,
    Arcade = 8,
    Jump = 9,
    Museum = 10,
    Bar = 11,
    NewYear = 12,
    Lab = 13,
}
