namespace Lounge.Loading;

/// <summary>How the load of so many avatars moves its bar on, and how long it rests after a portrait.</summary>
public readonly record struct LoadPace(int AvatarCount)
{
    /// <summary>The bar and the text move on once for every so many avatars.</summary>
    public int Step => Math.Max(1, AvatarCount / 5);

    public float BarIncrease => 0.8f / Step;
    public float PauseSeconds => MathF.Min(0.5f / Step, 0.01f);
}
