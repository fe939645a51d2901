using Engine.Effects;

namespace Lounge.Lab.Room;

/// <summary>The tip of a coil. It crackles, and when charged its lightning strikes the avatar.</summary>
internal sealed class Coil(SceneObject target) : Behaviour
{
    private const int Joints = 9;
    private const float FlickerSeconds = 0.07f;
    private const float IdleReach = 0.8f;
    private const float Jitter = 0.09f;

    private static readonly Vector3 Chest = new(0, 2, 0);

    private readonly LineRenderer _bolt = new() { Width = 0.06f, Tint = Color.Hex(0xE4FFFB), Layer = Laboratory.RoomLayer };
    private readonly ParticleSystem _sparks = new("lab/coil") { Layer = Laboratory.RoomLayer };

    // A stream of its own, so that the flicker never changes what a seeded shuffle gives.
    private readonly RandomSource _random = new(target.World.Random.Range(0, int.MaxValue));
    private float _untilFlicker;

    public bool IsCharged { get; set; }

    protected override void Created()
    {
        Owner.Add(_bolt);
        Owner.Add(_sparks);
    }

    protected override void Update()
    {
        if ((_untilFlicker -= DeltaTime) > 0)
            return;
        _untilFlicker = FlickerSeconds;
        var tip = Owner.Position;
        var end = IsCharged ? target.Position + Chest + Scatter(0.8f) : tip + Vector3.UnitY * IdleReach / 2 + Scatter(IdleReach);
        var jitter = Jitter * Vector3.Distance(tip, end);
        _bolt.Points.Clear();
        for (var joint = 0; joint <= Joints; joint++)
            _bolt.Points.Add(Vector3.Lerp(tip, end, (float)joint / Joints) + Scatter(joint == 0 ? 0 : jitter));
    }

    private Vector3 Scatter(float reach) => _random.Range(new Vector3(-reach), new Vector3(reach));
}
