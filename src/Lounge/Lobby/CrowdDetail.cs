namespace Lounge.Lobby;

/// <summary>How finely the lobby is drawn for so many walkers. What a dense crowd hides anyway is what goes first.</summary>
public readonly record struct CrowdDetail(int Walkers)
{
    /// <summary>A cast shadow draws its figure twice, so a larger crowd makes do with the blobs under its feet.</summary>
    public bool WalkersCastShadows => Walkers <= 40;

    public bool FurnitureCastsShadows => Walkers <= 300;

    /// <summary>A walker less tall on screen than this is drawn in its coarse form.</summary>
    public float CoarseBelowPixels => float.Lerp(60, 110, Math.Clamp((Walkers - 50) / 400f, 0, 1));
}
