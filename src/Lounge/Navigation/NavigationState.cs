namespace Lounge.Navigation;

/// <summary>The lounge's areas. Labs, Museum and Bar are scenes of their own, and so never the current area.</summary>
public enum NavigationState
{
    Collection = 0,
    Studio = 1,
    Lobby = 2,
    Claim = 3,
    Play = 4,
    Halloween = 5,
    Labs = 6,
    Arcade = 7,
    Main = 8,
    Events = 9,
    Museum = 10,
    Bar = 11,
}
