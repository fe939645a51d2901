/*
 * Creates the posing tools in order of dependence and hangs them in one tree that starts hidden.
 * BoneManager is the shared piece: the group and the gizmo host both receive it, so they work on
 * the same bones. The camera, its control and the framing sit on a single object, and the controls
 * steer that same object.
 */
using Engine.Gizmos;
using Engine.Graphics;
using Engine.Interface;
using Lounge.Controls;
using Lounge.Navigation;
using Lounge.Showcase;
using Lounge.Studio.Posing;
using Lounge.Studio.Slots;

namespace Lounge.Studio;

/// <summary>What both studios work with: the camera, the group, the pose editor and the stored poses.</summary>
public sealed class StudioFloor : SceneObject
{
    private const int GridRadius = 12;

    public StudioFloor() : base("Studio floor")
    {
        var eye = new SceneObject("Camera") { Camera, StudioCamera };
        var grid = new SceneObject("Grid") { new GroundGrid(GridRadius, Theme.Violet.WithAlpha(0.5f)) };
        grid.Hide();
        // Must precede Family and Host, which take it in their constructors. Camera, StudioCamera
        // and Poses already exist, as property initialisers run before this body.
        Bones = new BoneManager { Grid = grid };
        Family = new SceneObject("Group").Attach(new VisualizerFamily(Bones));
        Host = new GizmoHost(new GizmoSurface(Camera), Bones);
        // Attached to the camera's object because the framing compares its owner's position and
        // rotation with the base values.
        Framing = eye.Attach(new StudioFraming(Camera, StudioCamera));
        SaveDialog = new SavedPoseList(Poses);

        Add([
            eye,
            grid,
            Family.Owner,
            new SceneObject("Pose editor") { Bones, Host, new Layer(order: -1) { Host.Surface } },
            new SceneObject("PoseManager") { Poses, Poses.DeletePoseMenu, SaveDialog.Dialog },
            new SceneObject("Controls")
            {
                new StudioInputs { StudioCamera = eye, cursorLocked = false, TouchJumps = false, CameraRotationSpeed = 0.2f },
                new KeysSteer { TakesArrowsAndButtons = false },
            },
        ]);
        Hide();
    }

    /// <summary>
    /// The mask has all bits set but one, so this camera leaves out the portrait plate's layer.
    /// </summary>
    public Camera Camera { get; } = new() { Layers = ~(1 << ShowcaseLayers.PortraitPlate) };
    /// <summary>
    /// The framing adjusts the picture by itself only while the camera stands at this position and
    /// rotation.
    /// </summary>
    public StudioCameraControl StudioCamera { get; } = new() { BasePosition = new(0, 4.6f, 15), BaseRotation = new(9, 180, 0) };
    public StudioFraming Framing { get; }
    public BoneManager Bones { get; }
    public VisualizerFamily Family { get; }
    public GizmoHost Host { get; }
    public PoseManager Poses { get; } = new();
    public SavedPoseList SaveDialog { get; }
}
