namespace Lounge.Studio.Sets;

/// <summary>Draws a piece of a set towards the middle of the stage while the window is too narrow to show it.</summary>
internal sealed class NarrowInPortrait(float place = 1, float width = 1) : Behaviour
{
    private Vector3 _place;
    private Vector3 _scale;

    protected override void Created() => (_place, _scale) = (Owner.LocalPosition, Owner.LocalScale);

    protected override void Update() => (Owner.LocalPosition, Owner.LocalScale) = World.Window.IsPortrait
        ? (_place with { X = _place.X * place }, _scale with { X = _scale.X * width })
        : (_place, _scale);
}
