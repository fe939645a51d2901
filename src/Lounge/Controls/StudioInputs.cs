using Engine.Input;

namespace Lounge.Controls;

/// <summary>The latest value of every player action, from the devices or from on-screen controls, for a scene to read.</summary>
public sealed class StudioInputs : Behaviour, IPlayerActions
{
    /// <summary>The <see cref="look"/> of a look key, or of the right stick pushed all the way.</summary>
    public const float FullLook = 300;

    /// <summary>Slow enough to stop where the player wants, fast enough to go round in three seconds.</summary>
    private const float ShowTurnDegreesPerSecond = 120;

    public Vector2 move;
    public Vector2 look;

    /// <summary>Whoever acts on the press clears it.</summary>
    public bool jump;

    public bool sprint;
    public float zoom;
    public bool menu;

    /// <summary>Whether the pointer is locked when the window regains the focus.</summary>
    public bool cursorLocked = true;

    public bool cursorInputForLook = true;

    private static readonly string[] ArrowKeys =
        ["<Keyboard>/upArrow", "<Keyboard>/downArrow", "<Keyboard>/leftArrow", "<Keyboard>/rightArrow"];

    private readonly InputActionsHandler _actions = new();
    private readonly Pinch _pinch = new();
    private FreeCamera? _camera;
    private Vector2 _primaryTouch;
    private Vector2 _secondaryTouch;
    private bool _hasSecondFinger;

    public static Vector2 staticMove => Shared.Move;
    public static Vector2 staticLook => Shared.Look;

    /// <summary>1 while two fingers spread, -1 while they close, otherwise 0.</summary>
    public static float PinchZoom => Shared.PinchZoom;

    /// <summary>The camera that look, move, zoom, a pinch, the wheel and a right-button drag fly; none outside the studio.</summary>
    public SceneObject? StudioCamera { get; init; }

    /// <summary>Degrees per second for each unit of <see cref="look"/>; a stick gives <see cref="FullLook"/>.</summary>
    public float CameraRotationSpeed { get; init; } = 0.1f;

    /// <summary>Off where touches have a job of their own. The mouse never raises the jump.</summary>
    public bool TouchJumps { get; init; } = true;

    /// <summary>Off where the pointer is free, so that merely moving it does not turn the view. In the studio it never does.</summary>
    public bool PointerLooks { get; init; } = true;

    private static LatestValues Shared => World.Current.Get<LatestValues>();

    /// <summary>Inputs for a place where the pointer stays free: it neither locks nor looks, and a touch is no jump.</summary>
    public static StudioInputs Free() => new() { cursorLocked = false, TouchJumps = false, PointerLooks = false };

    /// <summary>
    /// How far the look keys or the right stick turn a figure on show in a tick, in degrees about the vertical: Q, like a drag to the
    /// right, brings its front round to the right, as it does when Q turns the camera round a walker.
    /// </summary>
    public float ShowTurn(float seconds) => -look.X / FullLook * ShowTurnDegreesPerSecond * seconds;

    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    public void MoveInput(Vector2 value) => Shared.Move = move = value;

    public void LookInput(Vector2 value) => Shared.Look = look = value;

    public void JumpInput(bool isPressed) => jump = isPressed;

    public void SprintInput(bool isPressed) => sprint = isPressed;

    public void MenuInput(bool isPressed) => menu = isPressed;

    public void ZoomInput(float value) => zoom = value;

    public void SetCursorState(bool isLocked) => World.Window.IsPointerLocked = isLocked;

    public void OnMove(InputAction action) => MoveInput(action.Value);

    public void OnLook(InputAction action)
    {
        if (cursorInputForLook)
            LookInput(action.Value);
    }

    public void OnJump(InputAction action) => JumpInput(action.IsPressed);

    public void OnSprint(InputAction action) => SprintInput(action.IsPressed);

    public void OnZoom(InputAction action) => ZoomInput(action.Value.X);

    public void OnMenu(InputAction action) => MenuInput(action.IsPressed);

    public void OnPrimaryFingerPosition(InputAction action) => _primaryTouch = action.Value;

    public void OnSecondaryFingerPosition(InputAction action) => _secondaryTouch = action.Value;

    public void OnSecondaryTouchContact(InputAction action) => _hasSecondFinger = action.IsPressed;

    protected override void Created()
    {
        _actions.Player.AddCallbacks(this);
        _actions.Player.Jump.Binding("<Touchscreen>/press").IsMuted = !TouchJumps;
        _actions.Player.Look.Binding("<Pointer>/delta").IsMuted = !PointerLooks || StudioCamera is not null;
        // The studio camera takes the wheel itself, where it is not over a panel.
        _actions.Player.Zoom.Binding("<Mouse>/scroll/y").IsMuted = StudioCamera is not null;
        if (StudioCamera is null)
            return;
        _camera = new FreeCamera(StudioCamera, CameraRotationSpeed);

        // The studio's controls are always there to be worked, so its arrow keys move the focus, and W A S D pan.
        foreach (var arrow in ArrowKeys)
            _actions.Player.Move.Binding(arrow).MutePart(arrow);
    }

    protected override void Enabled() => _actions.Player.Enable();

    protected override void Update()
    {
        var isSteering = _camera is not null && (look != Vector2.Zero || move != Vector2.Zero);
        if (isSteering)
            _camera!.Steer(look, move, DeltaTime);
        else if (_hasSecondFinger && World.Input.Touches.Length == 2)
            _pinch.Step(Vector2.Distance(_primaryTouch, _secondaryTouch));
        else
            _pinch.Reset();

        Shared.PinchZoom = _pinch.Direction;
        _camera?.Advance(isSteering ? 0 : _pinch.Direction, DeltaTime);
        _camera?.Advance(zoom, DeltaTime);
        _camera?.FollowMouse(DeltaTime);
    }

    protected override void ApplicationPaused(bool paused)
    {
        if (IsRunning)
            SetCursorState(cursorLocked && StudioCamera is null);
    }

    protected override void Disabled()
    {
        _actions.Player.Disable();
        SetCursorState(false);
    }

    private sealed class LatestValues
    {
        public Vector2 Move;
        public Vector2 Look;
        public float PinchZoom;
    }
}
