/*
 * Builds the arcade's object tree in its constructor and wires the buttons to the behaviours that
 * answer them. The room and the jump stage are set at places far apart, while the screens, the
 * game over panel and the score board are layers and elements above them. ArcadeController
 * receives them all and runs the flow; ConnectRoom and ConnectBoard only attach clicks. Several
 * handlers choose their action at the moment of the click, from the current cabinet or from
 * whether the game over panel is shown.
 */
using Arcade.Jump;
using Arcade.Pictures;
using Arcade.Room.Board;
using Arcade.Room.Guest;
using Engine.Interface;
using Lounge.Analytics;
using Lounge.Sharing;

namespace Arcade.Room;

/// <summary>Puts the arcade together from its room, the jump game and their screens, and connects the controls.</summary>
public sealed class ArcadeArea : SceneObject
{
    // Far from each other and from the lounge's other places, so that no camera sees two of them.
    private static readonly Vector3 RoomPlace = new(700, 0, 0);
    private static readonly Vector3 GamePlace = new(1000, 0, 0);

    public ArcadeArea() : base("Arcade")
    {
        IsShown = false;
        // The label is made here because both the stage and the screen need it.
        var (screen, metering) = (Add(new JumpScreen()), new Label("", TextStyle.Tag));
        var room = Add(new RoomScenery(Add(new ConnectDialog())) { LocalPosition = RoomPlace });
        var stage = Add(new JumpStage(screen.Inputs, metering) { LocalPosition = GamePlace });
        // Has to wait for the stage, which itself needs the screen's inputs: the screen follows
        // the player that the stage has made.
        screen.Follow(stage.Game.Controls.Owner, metering);
        // LastRun is a function, so the picture gets the score as it is when it is painted. The
        // jump game has metres only, hence the null.
        Picture = Attach(new Polaroider { RenderCamera = stage.PictureCamera, LastRun = () => (stage.Game.GameScore, null) });
        // Shows the image that Polaroider fills, so Polaroider must exist first.
        GameOver = new GameOverPanel(Picture.Targett);
        GameOver.Actions.Add(SharingButton("Share", "share", Picture.DoShareSheet));
        GameOver.Actions.Add(SharingButton("Upload", "upload", () => ScreenshotTaker.Instance?.TweetHighScore()));
        // The board takes the game over panel in as its companion, and the two are laid out side
        // by side or stacked.
        var board = Add(new BoardView(GameOver));
        var controls = new RoomControls();
        Add(new Layer { controls });
        var controller = Attach(new ArcadeController
        {
            ArcadeCamera = room.Camera,
            GameCamera = stage.CameraRig,
            JumpGame = stage.Game,
            ArcadeUI = controls,
            GameUI = screen,
            GameOverUI = GameOver,
            ScoreDisplayer = board.Attach(new ScoreDisplayUI(board)),
            PolaroidControl = Picture,
        });
        Panel = Attach(new ArcadePanelUI { JumpArcade = stage.Game, ArcControls = controller, PlayerSpot = room.PlayerSpot });

        screen.Start.Clicked += controller.TrulyStartGame;
        screen.Start.Clicked += () => QORVAnalyticsEventHandler.Instance?.RecordFeatureHootEvent();
        screen.ReturnButton.Clicked += controller.Leave;
        screen.Resume.Clicked += controller.ResumeRun;
        screen.LeaveRun.Clicked += controller.EndPlay;
        ConnectRoom(controller, room);
        ConnectBoard(controller, board);
    }

    public ArcadePanelUI Panel { get; }
    public Polaroider Picture { get; }
    public GameOverPanel GameOver { get; }

    /// <summary>
    /// The sharing comes first and the event after it; an exception from the sharing would keep the
    /// event from being recorded.
    /// </summary>
    private static Button SharingButton(string text, string icon, Action share) =>
        Buttons.Quiet(text, share + (() => QORVAnalyticsEventHandler.Instance?.RecordFeatureShareEvent()), icon);

    private void ConnectRoom(ArcadeController controller, RoomScenery room)
    {
        var controls = controller.ArcadeUI;
        controls.Previous.Clicked += () => Panel.NavigateCabine(isLeft: true);
        controls.Next.Clicked += () => Panel.NavigateCabine(isLeft: false);
        // Jump is played here in the arcade, while the other cabinet loads a scene of its own.
        controls.Play.Clicked += () => (controls.GameId == ArcadeGames.Jump ? (Action)controller.StartPlay : Panel.LoadCannon)();
        controls.Scores.Clicked += () => controller.ScoreDisplayer.ShowHighScoreFor(controls.GameId);
        controls.Connect.Clicked += room.Guest.OpenTunnel;
        controls.Photos.Clicked += Add(new PhotoBoothDialog(room.Booth)).Show;
    }

    private void ConnectBoard(ArcadeController controller, BoardView board)
    {
        var scores = controller.ScoreDisplayer;
        board.SubmitButton.Clicked += scores.ApplyScore;
        board.Resend.Clicked += scores.ApplyScore;
        // After a run the table is fetched and the run judged again; when the board is only being
        // browsed, the table alone is fetched.
        board.Retry.Clicked += () => (GameOver.IsShown ? (Action)controller.JudgeAgain : scores.FetchAgain)();
        board.Skip.Clicked += scores.SkipEntry;
        board.Quit.Clicked += scores.DoQuit;
        board.Close.Clicked += () => (GameOver.IsShown ? (Action)controller.EndPlay : board.Hide)();
        // Must be attached before TrulyStartGame. ResetPlay ends the game, so in the other order
        // it would end the run that had just begun.
        board.PlayAgain.Clicked += controller.ResetPlay;
        board.PlayAgain.Clicked += controller.TrulyStartGame;
    }
}
