using Engine.Effects;

namespace Arcade.Cannon.Flight;

/// <summary>Keeps a trail on the flying player. Each flight gets its own, so that the last one fades where it was.</summary>
public sealed class TrailSnapper : Behaviour
{
    private const float Seconds = 0.55f;

    private SceneObject? _target;
    private Trail? _trailer;

    public Gradient Colors { get; set; } = new();

    public void Follow(SceneObject? target)
    {
        if (_trailer is { } last)
            After(Seconds, last.Owner.Destroy);
        _target = target;
        _trailer = target is null
            ? null
            : World.Spawn(new SceneObject("Trail") { LocalPosition = target.Position })
                .Attach(new Trail { Seconds = Seconds, StartWidth = 2.4f, Colors = Colors });
    }

    protected override void Update() => _trailer?.Owner.Position = _target!.Position;
}
