/*
 * Builds the layers of the jump game and switches between them: the invitation, the run's display
 * with its touch controls, and the pause menu. ShowInvitation, ShowRun and ShowNothing set which
 * part is visible, while the buttons are left for the owner of the screen to subscribe to. The
 * on-screen pads write to the shared Inputs object, where the game can read them like other input.
 */
using Engine.Interface;
using Lounge.Controls;

namespace Arcade.Room;

/// <summary>The jump game's screen: the invitation to start, and in a run the height, the hint and the on-screen controls.</summary>
public sealed class JumpScreen : Layer
{
    private const float HintSeconds = 6;

    private readonly Element _invitation;
    private readonly Element _run;
    /// <summary>
    /// Lies inside the run's element and so hides with it. During a run it is faded by its alpha,
    /// not by being hidden.
    /// </summary>
    private readonly Element _hint;

    public JumpScreen()
    {
        (Padding, IsShown) = (Space.Edge, false);
        // Resume's click is handed to the dialog as its own way out, so a subscriber to Resume
        // need not handle that case apart.
        PauseMenu = new Dialog("Paused", Resume.Click)
        {
            new Paragraph("The run waits for you. Leaving it ends it, and its height is not kept."),
            Resume,
            LeaveRun,
        }.Hidden();
        PauseMenu.MaxWidth = Space.Panel;
        Add(Inputs);
        _run = Add(new Element
        {
            new KeysSteer(),
            new Pill { new Icon("arrow-up"), ScoreDisplay }.At(Anchor.TopRight),
            new Pill { new Label("A / D or arrows steer  ·  Space jumps", TextStyle.Tag) }.Into(out _hint)
                .At(Anchor.Top, new Insets(0, Space.Thumbnail, 0, 0)).At(landscape: Anchor.Bottom, portrait: Anchor.Top),
            new Row(Space.Large) { Steering("chevron-left", "Left", -1), Steering("chevron-right", "Right", 1) }.At(Anchor.BottomLeft),
            Pad("arrow-up", "Jump", () => Inputs.JumpInput(true), () => Inputs.JumpInput(false)).At(Anchor.BottomRight),
        });
        _invitation = Add(new Card
        {
            new Title(ArcadeGames.TitleOf(ArcadeGames.Jump)).Centered(),
            Rule("move", "Steer with A / D, the arrows or the stick."),
            Rule("arrow-up", "Space or the pad's south button jumps once after each bounce."),
            Rule("warning", "Keep off bombs, coils, flames and rotten planks. Catch the rocket!"),
            Start,
        }.Sized(Space.Panel + Space.Control).Adapting(PlaceInvitation));
        // Escape clicks the button, so leaving by key and by pointer run the same handlers.
        Add(ReturnButton.At(Anchor.TopLeft).OnEscape(ReturnButton.Click));
        Add(PauseMenu);
    }

    public StudioInputs Inputs { get; } = new() { cursorLocked = false, TouchJumps = false };
    public Label ScoreDisplay { get; } = new("", TextStyle.Title);
    public Button Start { get; } = Buttons.Primary("Start", icon: "play");
    public Button ReturnButton { get; } = Buttons.Pill("Leave", icon: "back");
    public Button Resume { get; } = Buttons.Primary("Resume", icon: "play");
    public Button LeaveRun { get; } = Buttons.Quiet("Leave the run", icon: "exit");

    /// <summary>Holds a run that the player meant to leave, until they say whether to go on.</summary>
    public Dialog PauseMenu { get; }

    /// <summary>Keeps a label under the player's feet during a run.</summary>
    public void Follow(SceneObject player, Label label) => _run.Insert(0, label.PinnedTo(player, -Vector3.UnitY * 2));

    /// <summary>
    /// Does not touch the leave button, which ShowNothing may have hidden; of these three methods
    /// only ShowRun brings it back.
    /// </summary>
    public void ShowInvitation()
    {
        (_invitation.IsShown, _run.IsShown) = (true, false);
        // Comes after the card is shown, so that the focus goes to a visible button.
        Start.Focus();
    }

    public void ShowRun()
    {
        (_invitation.IsShown, _run.IsShown, ReturnButton.IsShown) = (false, true, true);
        // A second run can begin while the hint of the first is still waiting or fading. Without
        // the cancel, that old fade would dim the new hint too early.
        Tween.CancelAll(_hint);
        _hint.Alpha = 1;
        // The hint stays fully visible for 6 seconds and is gone after 7.
        Tween.Alpha(_hint, to: 0, seconds: 1).Delayed(HintSeconds);
    }

    public void ShowNothing() => _invitation.IsShown = _run.IsShown = ReturnButton.IsShown = false;

    /// <summary>Beside the player in a wide window; above in an upright one, where the middle is where the player stands.</summary>
    private static void PlaceInvitation(Element card, bool isPortrait) =>
        (card.Anchor, card.Margin) = isPortrait ? (Anchor.Top, new Insets(0, Space.Thumbnail, 0, 0)) : (Anchor.Right, default);

    private static Row Rule(string icon, string text) => new() { new Icon(icon), new Paragraph(text).Growing() };

    /// <summary>
    /// Takes -1 for left and 1 for right. Letting go stops the movement only if it still goes this
    /// pad's way: hold left, then press right, and X is 1, so releasing left leaves the player
    /// moving right. Releasing right after that finds X equal to 1 and stops.
    /// </summary>
    private Button Steering(string icon, string label, float way) => Pad(
        icon,
        label,
        pressed: () => Inputs.MoveInput(new Vector2(way, 0)),
        released: () => Inputs.MoveInput(Inputs.move.X == way ? Vector2.Zero : Inputs.move));

    /// <summary>
    /// Gives a button that acts on press and release, not on a click, so that an input can be held.
    /// It is larger or smaller by orientation.
    /// </summary>
    private static Button Pad(string icon, string label, Action pressed, Action released)
    {
        var pad = new Button(label) { new Icon(icon).Sized(Space.LargeIcon, Space.LargeIcon).At(Anchor.Center) }.Skinned(Skins.Pill)
            .Adapting((button, portrait) => button.Sized(portrait ? Space.Tile : Space.Thumbnail, portrait ? Space.Tile : Space.Thumbnail));
        // Keeps the focus from landing on a pad, which is meant for touch or the pointer only.
        pad.IsFocusable = false;
        pad.Pressed += pressed;
        pad.Released += released;
        return pad;
    }
}
