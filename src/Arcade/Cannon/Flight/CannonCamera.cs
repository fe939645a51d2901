namespace Arcade.Cannon.Flight;

/// <summary>A rig that follows its target along the course, and never goes back by itself.</summary>
public sealed class CannonCamera(SceneObject target) : Behaviour
{
    private const float FirstMax = 1;
    private const float Speed = 2;

    private float _localMax = FirstMax;
    private Vector3 _savedPosition;

    /// <summary>The picture camera sticks to its target instead, wherever that goes.</summary>
    public bool IsRenderCamera { get; init; }

    public void SaveCamera() => _savedPosition = Owner.Position;

    public void RestoreCamera() => (Owner.Position, _localMax) = (_savedPosition, _savedPosition.Z);

    public void ResetPosition() => (Owner.Position, _localMax) = (Vector3.Zero, FirstMax);

    public void ReturnPosition(Vector3 position) => Owner.Position = position;

    protected override void AfterUpdate()
    {
        _localMax = MathF.Max(_localMax, target.Position.Z);
        Owner.Position = IsRenderCamera
            ? target.Position
            : Vector3.UnitZ * float.Lerp(Owner.Position.Z, _localMax, MathF.Min(1, 2 * DeltaTime * Speed));
    }
}
