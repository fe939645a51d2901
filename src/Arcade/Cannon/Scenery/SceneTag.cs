using Engine.Interface;

namespace Arcade.Cannon.Scenery;

/// <summary>Holds a caption over something on the course, under every screen and only during a run.</summary>
internal sealed class SceneTag(Element pinned) : Behaviour
{
    private readonly Layer _layer = new Layer(order: -10) { pinned }.With(layer => layer.IgnoresPointer = true).Hidden();

    protected override void Created() => Owner.Add(_layer);

    protected override void Update() => _layer.IsShown = CannonGameManager.Instance is { Player.IsInPlay: true, GameIsOver: false };
}
