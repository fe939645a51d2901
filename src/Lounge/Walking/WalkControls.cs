using Engine.Input;
using Engine.Interface;
using Lounge.Controls;

namespace Lounge.Walking;

/// <summary>A walker's on-screen controls. A drag on the scene looks round, and a click gives the mouse to the camera.</summary>
public sealed class WalkControls : Layer
{
    private const int BelowPanels = -1;
    private const float JumpSize = 168, SprintSize = 120;

    private const string FreeHint = "WASD to walk  ·  Shift to sprint  ·  Space to jump  ·  Drag or click to look";
    private const string LockedHint = "Escape frees the pointer";

    /// <param name="openMenu">What the gamepad's start button does, since all its others steer.</param>
    public WalkControls(Walker walker, Action openMenu) : base(BelowPanels)
    {
        var inputs = walker.Inputs;
        var (scene, stick, hint) = (new PointerSurface(), new Stick("Walk"), new Label(FreeHint, TextStyle.Tag));
        var (jump, sprint) = (Round("arrow-up", "Jump", JumpSize), Round("bolt", "Sprint", SprintSize));

        scene.Dragged += pointer => walker.Camera.Drag(pointer.Delta * UserInterface.Current.PixelsPerUnit);
        scene.Clicked += pointer => inputs.SetCursorState(pointer.Id == Pointer.Mouse);
        stick.Moved += inputs.MoveInput;
        jump.Pressed += () => inputs.JumpInput(true);

        // It stays down: a mouse cannot hold a button and the stick at once.
        sprint.Pressed += () => inputs.SprintInput(!inputs.sprint);

        Add(new Watch(inputs, hint, sprint, openMenu));
        Add([
            scene,
            stick.At(Anchor.BottomLeft, Space.Edge),
            new Pill { hint }.At(Anchor.Bottom, Space.Edge).OnlyInLandscape(),
            new Row(Space.Large) { sprint, jump }.Aligned(Align.End).At(Anchor.BottomRight, Space.Edge),
        ]);
    }

    private static Button Round(string icon, string label, float size) =>
        new Button(label) { new Icon(icon, size / 3), new Label(label, TextStyle.Tag) }
            .Flowing(Flow.Column).Aligned(Align.Center).Justified(Align.Center).Sized(size, size)
            .With(button => (button.Skin, button.SelectedSkin, button.IsFocusable) = (Skins.Pill, Skins.LightPill, false));

    private sealed class Watch(StudioInputs inputs, Label hint, Button sprint, Action openMenu) : Behaviour
    {
        protected override void Update()
        {
            // The key is read too: the walker's menu action can miss a press, and a locked pointer leaves no other way out.
            if (inputs.menu || World.Input.WasPressed(Key.Escape))
                inputs.SetCursorState(false);
            if (World.Input.WasPressed(Key.PadStart))
                openMenu();
            hint.Text = World.Window.IsPointerLocked ? LockedHint : FreeHint;
            sprint.IsSelected = inputs.sprint;
        }
    }
}
