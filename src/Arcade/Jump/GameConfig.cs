namespace Arcade.Jump;

/// <summary>The jump game's tuning. It cannot change, so a run needs no copy of its own.</summary>
public sealed record GameConfig
{
    public const string Path = "arcade/jump/game.yaml";

    public PlatformConfig[] AvailablePlatforms { get; init; } = [];
    public HazardConfig[] AvailableHazards { get; init; } = [];

    /// <summary>The least and the greatest offset of a platform from the centre line.</summary>
    public Vector2 MinMaxHorizontalSpacing { get; init; }

    /// <summary>The least and the greatest rise from one platform to the next.</summary>
    public Vector2 MinMaxVerticalSpacing { get; init; }

    public int StartingPlatforms { get; init; } = 100;
    public float Gravity { get; init; } = -14.715f;
}

/// <summary>A kind of platform.</summary>
public sealed record PlatformConfig
{
    /// <summary>The speed given to whatever lands. Below 0 the platform breaks.</summary>
    public float JumpForce { get; init; } = 10;

    /// <summary>The greatest roll, in degrees.</summary>
    public float MaxRotation { get; init; }

    /// <summary>Half the travel to the side.</summary>
    public float HorizontalMove { get; init; }

    public float VerticalMove { get; init; }
    public float Speed { get; init; }
    public float HazardChance { get; init; }

    /// <summary>A model, whose first region is what can be landed on.</summary>
    public string PlatformTemplate { get; init; } = "";

    public string AudioToPlay { get; init; } = "bounce-plain";
    public string Effect { get; init; } = "dust";
}

/// <summary>A kind of hazard.</summary>
public sealed record HazardConfig
{
    /// <summary>A model, whose first region is what kills.</summary>
    public string HazardTemplate { get; init; } = "";

    /// <summary>A continuous hazard kills whoever enters it; any other is solid, and goes off when landed on.</summary>
    public bool isContinuous { get; init; }

    public string DeathReason { get; init; } = "Hazard got you!";

    /// <summary>The seconds for which it stays on, and then off; 0 for one that is always there.</summary>
    public float TriggerTimer { get; init; }

    public string? Effect { get; init; }
    public string? Sound { get; init; }
}
