namespace Arcade.Jump;

/// <summary>The platforms, hazards and power-up of one run. For each platform that goes, one is added at the top.</summary>
internal sealed class Course(GameManager game, GameConfig config)
{
    private const int StillPlatforms = 11;
    private const int SafePlatforms = 21;
    private const float PowerUpMissedBy = 20;

    /// <summary>The tallest hazard reaches this far above its platform.</summary>
    private const float HazardReach = 8;

    private readonly float _throw = PowerUpComponent.LaunchSpeed * PowerUpComponent.LaunchSpeed / (2 * MathF.Abs(config.Gravity));

    private int _spawnedCount;
    private float _top;
    private bool _topBreaks;
    private bool _topHurts;
    private float _rocketHeight;

    public List<SceneObject> Platforms { get; } = [];
    public List<SceneObject> Hazards { get; } = [];

    private RandomSource Random => game.World.Random;
    private Vector3 Centre => game.Owner.Position;

    public void Build()
    {
        PlacePowerUp(new Vector3(Centre.X + Draw(config.MinMaxHorizontalSpacing), Random.Range(100f, 200f), Centre.Z));
        for (var i = 0; i < config.StartingPlatforms; i++)
            AddPlatform(mayMove: i >= StillPlatforms, mayHurt: i >= SafePlatforms);
    }

    public void Clear()
    {
        Platforms.ForEach(slot => slot.Destroy());
        Platforms.Clear();
        Hazards.Clear();
    }

    public void Recycle(SceneObject slot)
    {
        if (!Platforms.Remove(slot))
            return;
        if (game.Hootie.Position.Y - slot.Position.Y < -PowerUpMissedBy)
            PlacePowerUp(game.AtEitherEdge(_top + Random.Range(200f, 500f)));
        slot.Destroy();
        Hazards.RemoveAll(static hazard => hazard.IsDestroyed);
        AddPlatform();
    }

    public void AddPlatform(bool mayMove = true, bool mayHurt = true)
    {
        _top += Draw(config.MinMaxVerticalSpacing);
        var offset = Draw(config.MinMaxHorizontalSpacing);
        var holder = new PlatformHolder(game);
        var slot = game.Owner.Add(new SceneObject($"Platform_{++_spawnedCount}") { holder });
        slot.Position = new Vector3(Centre.X + offset, _top, 0);
        Platforms.Add(slot);

        // A hazard reaches higher than the next platform, so two in a row could wall a way off.
        mayHurt &= !_topHurts && !IsInTheRocketsWay(_top);
        _topHurts = false;
        if (config.AvailablePlatforms.GetRandom() is not { } kind)
            return;

        // Two broken platforms in a row would leave a gap that no bounce and jump can cross.
        if (_topBreaks && kind.JumpForce < 0)
            kind = Array.Find(config.AvailablePlatforms, static other => other.JumpForce > 0) ?? kind;
        _topBreaks = kind.JumpForce < 0;
        holder.LoadPlatform(kind);
        holder.isLive = mayMove;
        var hurts = kind.HazardChance > 0 && Random.Chance(kind.HazardChance) && mayHurt;
        if (hurts && config.AvailableHazards.GetRandom() is { } hazard)
            AddHazard(slot, hazard, isOnTheRight: offset > 0);
    }

    private void AddHazard(SceneObject slot, HazardConfig kind, bool isOnTheRight)
    {
        var hazard = slot.Add(HazardComponent.Build(kind, game));
        hazard.LocalPosition += Vector3.UnitY;
        hazard.LocalEuler = new Vector3(0, isOnTheRight ? 180 : 0, 0);
        Hazards.Add(hazard);
        _topHurts = true;
    }

    /// <summary>
    /// A player whom the rocket throws up passes platforms too fast to see what is on them, so there are none with hazards
    /// in the way.
    /// </summary>
    private bool IsInTheRocketsWay(float height) => height > _rocketHeight - HazardReach && height < _rocketHeight + _throw;

    private void PlacePowerUp(Vector3 position)
    {
        _rocketHeight = position.Y;
        game.Hootie.Position = position;
        game.Hootie.Show();
    }

    private float Draw(Vector2 range) => Random.Range(range.X, range.Y);
}
