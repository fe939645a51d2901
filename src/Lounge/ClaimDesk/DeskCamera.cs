using Engine.Graphics;
using Lounge.Lobby;

namespace Lounge.ClaimDesk;

/// <summary>Stands before the counter, and slides along it to keep the clerk in the picture.</summary>
internal sealed class DeskCamera(BasicWander clerk) : Behaviour
{
    private const float Easing = 2.5f;

    /// <summary>A wide picture shows the room's ends early, so it follows only part of the way.</summary>
    private const float LandscapeShare = 0.6f;

    private static readonly Vector3 Eye = new(0, 4.6f, 16.5f);
    private static readonly Vector3 Pitch = new(7, 180, 0);

    public static SceneObject Build(Atmosphere light, BasicWander clerk)
    {
        var eye = new SceneObject("Camera") { new Camera { Atmosphere = light, FieldOfView = 35, MinAspect = 0.8f }, new DeskCamera(clerk) };
        (eye.LocalPosition, eye.LocalEuler) = (Eye, Pitch);
        return eye;
    }

    protected override void AfterUpdate()
    {
        var goal = clerk.Owner.LocalPosition.X * (World.Window.IsPortrait ? 1 : LandscapeShare);
        Owner.LocalPosition = Eye with { X = float.Lerp(Owner.LocalPosition.X, goal, Easing * DeltaTime) };
    }
}
