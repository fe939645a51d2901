namespace Lounge.Navigation;

/// <summary>The poses to which a camera returns when the studio or the lobby opens. Rotations are Euler degrees.</summary>
public sealed class StudioCameraControl : Behaviour
{
    public Vector3 BasePosition { get; init; }
    public Vector3 BaseRotation { get; init; }
    public Vector3 LobbyPosition { get; init; }
    public Vector3 LobbyRotation { get; init; }

    public void ResetCamera() => (Owner.Position, Owner.Rotation) = (BasePosition, Rotations.Euler(BaseRotation));

    public void ResetLobby() => (Owner.Position, Owner.Rotation) = (LobbyPosition, Rotations.Euler(LobbyRotation));
}
