/*
 * Lays out the studio's controls and keeps them true to the state behind them. The constructor
 * wires each button to a method of the panel and places everything for landscape and portrait. No
 * button records its own selection: a Watcher calls Refresh at the end of each tick on screen,
 * which derives selection, visibility and the hint from the panel, the bones and the family.
 * Refresh also tells the floor's framing how much of the window the controls cover, so that the
 * avatars are framed in what is left.
 */
using Engine.Interface;
using Lounge.Navigation;
using Lounge.Showcase;
using Lounge.Studio.Posing;
using Lounge.Studio.Sets;
using Lounge.Studio.Slots;
using Lounge.Widgets;

namespace Lounge.Studio;

/// <summary>What stands round the stage: the list, the three steps of a shoot, the tools of each, and what to do next.</summary>
public sealed class StudioView : Layer
{
    private const float ToolsWidth = 440;
    /// <summary>
    /// Keeps the cards clear of the steps in landscape, where those lie along the bottom, and
    /// pushes the hint below them in portrait, where they lie along the top.
    /// </summary>
    private const float StepsHeight = 96;

    /// <summary>What the bar along the bottom and the hint along the top need.</summary>
    private static readonly Insets LandscapeBars = new(Space.Large, 170, Space.Large, 150);
    /// <summary>
    /// Portrait needs more room at the top, because the steps and the hint are both there.
    /// </summary>
    private static readonly Insets PortraitBars = new(Space.Large, 330, Space.Large, 90);

    private readonly StudioPanelUI _panel;
    private readonly StudioFloor _floor;
    private readonly HNYEvent? _newYear;
    private readonly Button _avatars, _photo, _overlay;
    private readonly Element _photoTools, _help, _newYearTools;
    private readonly Paragraph _posingHelp = new Paragraph("", TextStyle.Tag).Centered();

    internal StudioView(StudioPanelUI panel, StudioFloor floor, HNYEvent? newYear)
    {
        (_panel, _floor, _newYear) = (panel, floor, newYear);
        _avatars = Buttons.Tab("Avatars", panel.ToggleList, "users");
        PoseButton = Buttons.Tab("Pose", panel.CallPose, "edit");
        _photo = Buttons.Tab("Photo", panel.TogglePhotoMode, "camera");
        DownloadButton = Buttons.Icon("download", "Download all", panel.DownloadAll).Explained();
        ScreenshotButton = Buttons.Primary("Take photo", panel.TakePhoto, "camera");
        TwitterButton = Buttons.Pill("Tweet", panel.PostPhoto, "share");
        _overlay = Buttons.Pill("Frame", panel.TogglePhotoOverlay, "image");
        PoseList = new PoseList(floor.Poses);
        PoseTools = new PoseTools(floor.Bones, PoseList, floor.SaveDialog.Open, panel.FinishPosing);
        // Without the event this is an empty group rather than null, so the layout and Refresh
        // need no special case.
        _newYearTools = newYear is null
            ? Group()
            : Group(Buttons.Pill("Scene", newYear.ToggleBG, "sparkle"), Buttons.Pill("Message", newYear.TogglePanel, "chat"));

        var steps = new Row(12)
        {
            new TabBar { _avatars, PoseButton, _photo }.Growing(0),
            Buttons.Icon("eye", "Reset view", panel.ResetView).Explained(),
            DownloadButton,
        };
        if (panel.isHalloween)
            steps.Insert(0, HalloweenUI);
        _photoTools = new Element { _newYearTools, Group(_overlay, TwitterButton), ScreenshotButton }.Flowing(Flow.Column).Spaced(12);
        // The hint lies over the stage, so it ignores the pointer and leaves clicks to what is
        // behind it.
        _help = new Pill { _posingHelp }.With(pill => pill.IgnoresPointer = true).At(Anchor.Top);

        Padding = NavigationBar.AreaPadding;
        // The pose tools and the avatar list share one container, whose bottom padding in
        // landscape leaves the steps uncovered. Escape on the pose tools ends the posing just as
        // their own finish action does.
        Add([
            steps.At(landscape: Anchor.Bottom, portrait: Anchor.Top),
            _help,
            _photoTools.Sized(ToolsWidth).At(landscape: Anchor.BottomRight, portrait: Anchor.Bottom),
            new Element
            {
                PoseTools.Adapting((card, portrait) => card.Sized(portrait ? null : ToolsWidth))
                    .At(landscape: Anchor.TopRight, portrait: Anchor.BottomEdge).OnEscape(panel.FinishPosing),
                panel.ZephlinLister.Panel,
            }.Adapting((cards, portrait) => cards.Padding = new Insets(0, 0, 0, portrait ? 0 : StepsHeight)),
        ]);
        if (newYear is not null)
            Add(newYear.NYTwitter);
        Add(new Watcher(Refresh));
    }

    public Button PoseButton { get; }
    public Button DownloadButton { get; }
    public Button ScreenshotButton { get; }
    public Button TwitterButton { get; }
    public PoseTools PoseTools { get; }
    public PoseList PoseList { get; }

    /// <summary>Leads from the seasonal studio back to the event that opened it.</summary>
    public Button HalloweenUI { get; } =
        Buttons.Icon("exit", "Leave the graveyard", () => PermaNavigationUI.Instance?.TogglePanel(Destination.Events.Key)).Explained();

    /// <summary>
    /// The first match wins, so the order is the priority: photo mode hides every posing hint, an
    /// active bone outranks the avatar it belongs to, and the last case covers a stage on which
    /// nobody is posed.
    /// </summary>
    private string Hint => (_panel.IsPhotoMode, _floor.Bones.ActiveBone, VisualizerSpawner.SpawnedZephlin) switch
    {
        (true, _, _) => "Right-drag or Q E R F to look · W A S D to pan · scroll or Z C to zoom",
        (_, { } bone, _) => bone.Hint,
        (_, _, not null) => _floor.Bones.ModelMover.IsEnabled ? "Click a bone to turn it, or drag an arrow to move" : "Click a bone to turn it",
        _ => _floor.Family.IsAnyoneStanding ? "Click an avatar to pose it" : "Add an avatar from the list",
    };

    /// <summary>
    /// Runs every tick and must only derive from state, never change it. The panel also calls it on
    /// opening, so that the margins are right before the framing snaps.
    /// </summary>
    internal void Refresh()
    {
        var (list, isPortrait) = (_panel.ZephlinLister, World.Window.IsPortrait);
        (_avatars.IsSelected, PoseButton.IsSelected) = (list.isOpen, PoseTools.IsShown);
        (_photo.IsSelected, _photoTools.IsShown) = (_panel.IsPhotoMode, _panel.IsPhotoMode);
        (_overlay.IsSelected, _newYearTools.IsShown) = (_panel.PhotoOverlay.IsShown, _newYear is { NYBg.IsShown: true });
        _posingHelp.Text = Hint;

        // What is closed counts as zero, whatever size its element last had.
        var (listSize, toolsSize) = (list.isOpen ? list.Panel.Size : default, PoseTools.IsShown ? PoseTools.Size : default);
        var photoSize = _panel.IsPhotoMode ? _photoTools.Size : default;
        _help.Margin = isPortrait ? new Insets(0, StepsHeight, 0, 0) : new Insets(listSize.X, 0, toolsSize.X, 0);
        // In portrait the open cards stack up from the bottom: a list 400 high and nothing else
        // gives 90 + 400 = 490. In landscape they narrow the sides instead, the list on the left
        // and the pose tools on the right, and the photo tools are not counted.
        _floor.Framing.Covered = isPortrait
            ? PortraitBars with { Bottom = PortraitBars.Bottom + listSize.Y + toolsSize.Y + photoSize.Y }
            : LandscapeBars with { Left = LandscapeBars.Left + listSize.X, Right = LandscapeBars.Right + toolsSize.X };
    }

    private static Grid Group(params IEnumerable<Button> buttons) => new Grid(2) { buttons }.Spaced(12);
}
