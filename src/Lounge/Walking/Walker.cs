using Avatar.Rig;
using Engine.Graphics;
using Engine.Interface;
using Engine.Physics;
using Lounge.Controls;

namespace Lounge.Walking;

/// <summary>The player on foot: a figure that starts at this object's origin, its inputs, and the camera that follows it.</summary>
public sealed class Walker : SceneObject
{
    private const float FigureRadius = 0.9f;

    public Walker(Atmosphere light) : base("Walker")
    {
        var capsule = new CharacterController(FigureRadius, Figures.Height);
        Camera = new FollowCamera(Inputs);
        var eye = new SceneObject("Camera") { new Camera { FieldOfView = 50, MinAspect = 0.72f, Atmosphere = light }, Camera };
        var controller = new ThirdPersonController(Inputs, capsule, eye);
        Camera.Figure = Character = new ZephlinCharacter(controller);

        Add(Inputs);
        Add(new KeysSteer());
        Add([new SceneObject("Figure") { capsule, controller, Character }, eye]);
        ReturnToStart();
    }

    public StudioInputs Inputs { get; } = StudioInputs.Free();
    public ZephlinCharacter Character { get; }
    public FollowCamera Camera { get; }

    /// <summary>The figure starts out facing the player, to be admired.</summary>
    public void ReturnToStart() => (Character.Owner.LocalPosition, Character.Owner.LocalEuler) = (Vector3.Zero, new Vector3(0, 165, 0));
}
