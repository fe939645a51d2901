/*
 * Lays the lab's controls over the room and swaps the cards. It opens on the welcome card; Begin
 * puts that away, shows the tools and the traits, and starts the camera's glide. ShowProgress
 * trades the traits for the inscription card, where LoadFake's bar runs, and "Keep building"
 * trades them back. The naming dialog opens and closes itself through its own methods, so the
 * switches here leave it alone.
 */
using Engine.Interface;
using Lounge.Controls;
using Lounge.Lab.Room;
using Lounge.Studio;
using Lounge.Widgets;
using Online.Wallet;

namespace Lounge.Lab;

/// <summary>The lab's screen. One card at a time stands beside the avatar: the welcome, the traits, or the inscription.</summary>
internal sealed class LabView : Layer
{
    private const float CardHeightInPortrait = 920;

    private readonly Element _welcome;
    private readonly Element _tools;
    private readonly Element _inscription;
    private readonly Row _header;

    public LabView(DezovEvoBuilder builder, Laboratory lab)
    {
        // One label with two users: it stands on the inscription card, while MintPanel writes the
        // typed name into it. That is how the finished card knows the name.
        var finishName = new Title().Centered();
        TraitPanel = new TraitPanel(builder).Hidden();
        PanelForInscribing = new MintPanel(builder, lab.Photo.Target, finishName).Hidden();
        // Wraps the closing part of the inscription card, which stays hidden from StartLoad until
        // FinalizeLoad. It has to be built before the card below, which takes its label, bar and
        // closing part.
        LoadFake = new LoadingFaker(new Column
        {
            finishName,
            new Caption(WhereItIsListed).Centered(),
            new Grid(columns: 2)
            {
                Buttons.Quiet("Keep building", ShowTraits, "lab"), Buttons.Primary("Share", builder.DoTweet, "share"),
            },
        });
        _inscription = new Card
        {
            new Image(lab.Photo.Target, ImageFit.Fill).Growing(),
            LoadFake.LoadLabel,
            LoadFake.LoadBar,
            LoadFake.FinishLoad,
            LoadFake,
        }.Hidden();
        _welcome = new Card
        {
            new Heading("Build one of your own").Centered(),
            new Paragraph("Every trait on the avatars that you own is yours to mix. Make one that nobody else has, and name it.")
                .Centered(),
            Buttons.Primary("Start building", () => Begin(lab), "lab"),
        }.AtMost(Space.Dialog).At(Anchor.Bottom);
        var rays = Buttons.Pill("Pause the rays", lab.Porthole.ToggleRays, "pause");
        // The watcher copies the porthole's state to the rays button, because loading a background
        // or pressing "Backdrop" changes that state too. Selected means paused, and the button is
        // disabled while the rays are hidden.
        _tools = new Column
        {
            Buttons.Pill("Backdrop", lab.Porthole.ToggleBG, "image"),
            rays,
            Buttons.Pill("Next effect", lab.Effects.SpawnNext, "sparkle"),
            new Watcher(() => (rays.IsSelected, rays.IsEnabled) = (!lab.Porthole.AreRaysRunning, lab.Porthole.ShowsRays)),
        }.Hidden();

        var keys = StudioInputs.Free();
        // FitHeader reads the welcome card, so that card is built before this callback is handed
        // over.
        _header = PlaceHeader.Build("Lab", "lab", builder.ReturnToLounge).Adapting(FitHeader);
        (Padding, Escape) = (Space.Edge, builder.ReturnToLounge);
        Add(
        [
            new PointerSurface { keys, new LabBoyRotator(lab.BoyPlace, keys) },
            _header,
            _tools.Adapting((tools, portrait) => tools.Padded(new Insets(0, portrait ? Space.Control + Space.Medium : 0)))
                .At(landscape: Anchor.BottomLeft, portrait: Anchor.TopRight),
            _welcome,
            BesideAvatar(TraitPanel),
            BesideAvatar(_inscription),
            PanelForInscribing,
            OhNoPanel,
        ]);
    }

    public TraitPanel TraitPanel { get; }

    // The demo builds its collection anew at every start of the lounge; a wallet's is built when the wallet signs in.
    private static string WhereItIsListed => LoungeEntry.IsDemo
        ? "Kept on this device. Your collection lists it under Voxel when you are back in the lounge."
        : "Kept on this device. Your collection lists it under Voxel from your next sign-in.";
    public MintPanel PanelForInscribing { get; }
    public DuplicateNotice OhNoPanel { get; } = new DuplicateNotice().Hidden();
    public LoadingFaker LoadFake { get; }
    /// <summary>
    /// True from the naming dialog through to the end of the inscription card. Both draw the
    /// photo's target, so this tells whether that picture is on view.
    /// </summary>
    public bool ShowsPhoto => PanelForInscribing.IsShown || _inscription.IsShown;

    /// <summary>
    /// StartLoad also hides the closing part, which an earlier inscription may have left showing.
    /// </summary>
    public void ShowProgress()
    {
        (TraitPanel.IsShown, _inscription.IsShown) = (false, true);
        LoadFake.StartLoad();
    }

    /// <summary>
    /// A null leaves that side free: landscape fixes only the width, and portrait fixes only the
    /// height, at 920.
    /// </summary>
    private static Element BesideAvatar(Element card) => card
        .Adapting((beside, portrait) => beside.Sized(portrait ? null : Space.Dialog, portrait ? CardHeightInPortrait : null))
        .At(landscape: Anchor.RightEdge, portrait: Anchor.BottomEdge);

    // In landscape the cards stand at the right edge, where the header would put the lab's name.
    private void FitHeader(Row header, bool portrait) =>
        header.Padded(new Insets(0, 0, portrait || _welcome.IsShown ? 0 : Space.Dialog + Space.Medium, 0));

    /// <summary>
    /// Sets both cards at once, as they share the same place beside the avatar and would otherwise
    /// overlap.
    /// </summary>
    private void ShowTraits() => (TraitPanel.IsShown, _inscription.IsShown) = (true, false);

    private void Begin(Laboratory lab)
    {
        (_welcome.IsShown, _tools.IsShown) = (false, true);
        // The header's padding depends on the welcome card as well as on the orientation, and only
        // the card has changed here, so it is fitted by hand. This must follow the hiding of the
        // card: in landscape the right inset then goes from 0 to the dialog's width plus a gap.
        FitHeader(_header, World.Window.IsPortrait);
        lab.Camera.BeginMoveCamera();
        ShowTraits();
    }
}
