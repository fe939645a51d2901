namespace Engine.Interface;

/// <summary>The theme's distances and sizes, in steps of 8.</summary>
public static class Space
{
    public const float None = 0;
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;
    public const float Huge = 40;

    /// <summary>Between the window's edge and what stands on the screen.</summary>
    public const float Edge = 40;

    public const float Icon = 32;
    public const float LargeIcon = 64;
    public const float Control = 72;
    public const float Thumbnail = 128;
    public const float Tile = 176;

    /// <summary>The width of a panel beside the scene.</summary>
    public const float Panel = 600;

    public const float Dialog = 880;

    /// <summary>The width of a panel that takes most of a landscape screen.</summary>
    public const float Page = 1440;
}
