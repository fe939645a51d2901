/*
 * Lays the lobby's controls over the scene: a count of walkers, a hint, two zoom buttons and the
 * explanation dialog. The buttons call the camera directly, while drags reach it through the
 * pointer surface, which both were given. LobbyPanelUI decides when the dialog shows and passes in
 * the count on opening.
 */
using Engine.Interface;
using Lounge.Navigation;
using Lounge.Widgets;

namespace Lounge.Lobby;

/// <summary>The little that lies over the lobby: how many are there, the zoom, and how to look round.</summary>
internal sealed class LobbyView : Layer
{
    private const float HintSeconds = 8;

    private readonly Label _count = new("", TextStyle.Button);

    public LobbyView(PointerSurface surface, VisualizeLobbyCamera camera)
    {
        var explanation = new IntroPanel { Timer = 0 };
        JunctionStartup = new Dialog("The roof garden")
        {
            explanation,
            Tips.Row(Destination.Lobby, "Every avatar that you hold comes up here to stroll, dance and show off, with a few regulars."),
            Tips.Row("move", Destination.Studio.Color, "Drag, or press Q E R F, to look round the garden."),
            Tips.Row("zoom-in", Destination.Play.Color, "Scroll, or use the buttons in the corner, to come closer."),
            Buttons.Primary("Got it", explanation.ClosePanel),
        }.OnEscape(explanation.ClosePanel).Hidden();

        // Two wordings for one hint, split by screen orientation so that only the fitting one
        // appears.
        var wide = new Label("Drag or Q E R F to look round, scroll to zoom", TextStyle.Tag).OnlyInLandscape();
        var narrow = new Label("Drag to look round", TextStyle.Tag).OnlyInPortrait();
        Padding = NavigationBar.AreaPadding;
        // The surface must be the instance that the camera was built with, or input on this layer
        // would not reach it.
        Add([
            surface,
            new Pill { new Icon("users"), _count }.At(Anchor.BottomLeft),
            new Pill { wide, narrow, new IntroPanel { Timer = HintSeconds } }.At(Anchor.Bottom),
            new Column(12)
            {
                Buttons.Icon("zoom-in", "Zoom in", () => camera.Zoom(1)),
                Buttons.Icon("zoom-out", "Zoom out", () => camera.Zoom(-1)),
            }.At(Anchor.BottomRight),
            JunctionStartup,
        ]);
    }

    public Dialog JunctionStartup { get; }

    /// <summary>
    /// Writes the number once; it does not follow the crowd until the next call.
    /// </summary>
    public void ShowCount(int walkers) => _count.Text = $"{walkers} on the roof";
}
