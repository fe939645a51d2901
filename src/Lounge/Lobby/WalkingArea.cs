namespace Lounge.Lobby;

/// <summary>Where in the world the lobby lies. Walkers float one unit above its floor, which is at height 0.</summary>
public static class WalkingArea
{
    public static readonly Bounds Whole = new(new Vector3(-245, 1, 55), new Vector3(-155, 1, 145));

    /// <summary>The middle of the dance floor, where walkers arrive.</summary>
    public static readonly Bounds Entrance = new(new Vector3(-205, 1, 95), new Vector3(-195, 1, 105));
}
