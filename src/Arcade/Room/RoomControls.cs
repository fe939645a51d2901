using Engine.Interface;
using Lounge.Navigation;

namespace Arcade.Room;

/// <summary>
/// The room's own controls: the game of the cabinet in view, the way to the other one, and the extras. They hide while the
/// camera glides, inside a layer that stays: no panel closes then, so the focus comes to the next cabinet's main action and
/// does not go back to the control that opened the room.
/// </summary>
public sealed class RoomControls : Element
{
    private readonly Heading _name = new();
    private readonly Caption _blurb = new();

    public RoomControls()
    {
        (Anchor, Padding) = (Anchor.Fill, NavigationBar.AreaPadding);
        Add(Previous.At(Anchor.Left));
        Add(Next.At(Anchor.Right));
        Add(new Card
        {
            new Column(Space.None) { _name, _blurb }.Adapting((text, portrait) => text.Growing(portrait ? 0 : 1)),
            new Row { Connect, Photos, new Spacer().OnlyInPortrait(), Scores, Play },
        }.Flowing(Flow.Row, Flow.Column).AtMost(Space.Page).At(Anchor.BottomEdge));
        Describe(isLeft: true);
    }

    public Button Previous { get; } = Buttons.Icon("chevron-left", "Previous cabinet");
    public Button Next { get; } = Buttons.Icon("chevron-right", "Next cabinet");
    public Button Connect { get; } = Buttons.IconChip("globe", "Guest world");
    public Button Photos { get; } = Buttons.IconChip("camera", "Photo booth");
    public Button Scores { get; } = Buttons.Quiet("High scores", icon: "trophy");
    public Button Play { get; } = Buttons.Primary("Insert coin", icon: "coin");

    /// <summary>The id of the game whose cabinet is in view.</summary>
    public string GameId { get; private set; } = "";

    public void Describe(bool isLeft)
    {
        GameId = isLeft ? ArcadeGames.Jump : ArcadeGames.Cannon;
        _name.Text = ArcadeGames.TitleOf(GameId);
        _blurb.Text = isLeft ? "Bounce from the rooftop to the stars." : "Fly from cannon to cannon across the sea.";
        (Previous.IsShown, Next.IsShown) = (!isLeft, isLeft);
    }
}
