using Arcade.Cannon.Guns;
using Arcade.Cannon.Pickups;
using Avatar.Context;

namespace Arcade.Cannon.Course;

/// <summary>Lays the planned sections out along +Z, one after the other as the player leaves cannons behind.</summary>
public sealed class CourseLayout : Behaviour
{
    public const float BaseZ = 22;

    /// <summary>Half the width of the lane in which cannons are placed.</summary>
    public const float Xwidth = 10;

    private const float TwinClearance = 0.35f * Xwidth;
    private const float LongWaveSlots = 1.7f;
    private const float RemovalDistance = 100;

    private readonly List<CannonObject> _cannons = [];
    private SceneObject? _placed;
    private CoursePlan _plan = null!;
    private CannonWave? _lastWave;
    private float _midPoint;
    private float _lastSlotZ;
    private int _cannonSpawnIndex;
    private int _lastRemovedWave;

    public CannonObject StartCannon { get; } = CannonObject.Create(TypeCannon.Start, Vector3.Zero);

    /// <summary>The cannons on the course, in the order of their placing.</summary>
    public IReadOnlyList<CannonObject> SpawnedCannons => _cannons;

    /// <summary>The slot of the cannon that the player entered last.</summary>
    public int LastFiredCannonZ { get; private set; }

    /// <summary>The distance between slots, which grows with the difficulty.</summary>
    public float Zdistance => Math.Clamp(BaseZ * Game.Difficulty.DistanceModifier(MetaverseConstants.PLAYER_AGE), 10, 40);

    private static CannonGameManager Game => CannonGameManager.Instance;

    /// <summary>Clears the old course away and lays out the first section of a new one.</summary>
    public void LayOut(CoursePlan plan)
    {
        _placed?.Destroy();
        _placed = Owner.Add(new SceneObject("Waves"));
        _cannons.Clear();
        (_plan, _lastWave, _lastSlotZ, _cannonSpawnIndex, _lastRemovedWave, LastFiredCannonZ) = (plan, null, 0, 0, -1, 0);
        SpawnSection();
    }

    public void NoteEntered(CannonObject cannon) => (_lastRemovedWave, LastFiredCannonZ) = (cannon.WaveIndex - 1, cannon.StartZ);

    /// <summary>Whether a place is out of sight behind the player for good, even after a recovery.</summary>
    public bool IsLeftBehind(float z) => LastFiredCannonZ - z > RemovalDistance;

    public void ToggleCannonLaser(bool isOn) => _cannons.ForEach(cannon => cannon.ToggleLaser(isOn));

    protected override void Created() => Owner.Add(StartCannon.Owner);

    protected override void Update()
    {
        for (var i = 0; i < _cannons.Count && _cannons[i].WaveIndex < _lastRemovedWave; i++)
        {
            if (_cannons[i].CannonType != TypeCannon.Start && Game.Score.Distance - _cannons[i].StartZ > RemovalDistance)
                TestCannonRemove(_cannons[i--]);
        }
    }

    private void TestCannonRemove(CannonObject cannon)
    {
        _cannons.Remove(cannon);
        cannon.Owner.Destroy();
        if (_midPoint < cannon.StartZ)
            SpawnSection();
    }

    private void SpawnSection()
    {
        var section = _plan.TakeSection();

        // A section too short to have a middle streams the next one as soon as one of its cannons is left behind.
        _midPoint = 0;
        for (var i = 0; i < section.ContainedWaves.Count; i++)
        {
            _lastSlotZ += Zdistance;
            if (i == CannonSection.MidPointIndex)
                _midPoint = _lastSlotZ;
            Fill(section.ContainedWaves[i], _lastSlotZ);
        }

        // The last wave has nothing to aim at yet.
        _lastWave?.ToggleWaveState(false);
    }

    private void Fill(CannonWaveData wave, float z)
    {
        switch (wave.TypeWave)
        {
            case WaveType.Coin: _placed!.Add(CoinObject.Create(z)); break;
            case WaveType.Powerup: _placed!.Add(Game.PowerUps.GeneratePowerup(z)); break;
            case WaveType.Obstacle: _placed!.Add(CannonObstacle.GenerateObstacle(z)); break;
            case WaveType.Single or WaveType.Double: Link(new CannonWave(z, SpawnWave(wave.Cannons, z))); break;
        }
    }

    private CannonObject[] SpawnWave(IReadOnlyList<TypeCannon> kinds, float z)
    {
        if (kinds.Count == 1)
            return [SpawnCannon(kinds[0], -Xwidth, Xwidth, z)];
        var left = World.Random.Range(0, 2);
        return [SpawnCannon(kinds[left], -Xwidth, -TwinClearance, z), SpawnCannon(kinds[1 - left], TwinClearance, Xwidth, z)];
    }

    private CannonObject SpawnCannon(TypeCannon kind, float fromX, float toX, float z)
    {
        var cannon = CannonObject.Create(kind, new Vector3(World.Random.Range(fromX, toX), 0, z), _cannonSpawnIndex++);
        _placed!.Add(cannon.Owner);
        cannon.ToggleLaser(Game.PowerUps.IsActive(PowerUpType.Laser));
        _cannons.Add(cannon);
        return cannon;
    }

    private void Link(CannonWave wave)
    {
        if (_lastWave is null)
            StartCannon.Aim(wave.SpawnedCannons[0]);
        _lastWave?.AimWave(wave);
        _lastWave?.ToggleLongWave(wave.Z - _lastWave.Z > LongWaveSlots * Zdistance);
        _lastWave = wave;
    }
}
