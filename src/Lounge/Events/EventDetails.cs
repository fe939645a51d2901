/*
 * Builds one card with two faces, a prompt to pick an event and a scrolling sheet of facts, and
 * shows one at a time. Display fills the sheet and brings it forward, while Clear goes back to the
 * prompt. Whether the buttons and the two notes show depends on the wallet and on the entry, which
 * this card does not know, so EventPanelUI sets them after Display and at each refresh.
 */
using Engine.Interface;
using Online.Events;

namespace Lounge.Events;

/// <summary>The card that tells all about one event, or asks for one to be picked.</summary>
internal sealed class EventDetails : Card
{
    /// <summary>
    /// The f suffix makes this a floating-point division, about 1.78; 16 / 9 in whole numbers would
    /// give 1.
    /// </summary>
    private const float BannerShape = 16 / 9f;
    private const string PromptPicture = "CLUB";

    private readonly Image _picture = Banner();
    private readonly Caption _pictureCaption = new();
    private readonly Heading _title = new();
    private readonly StateBadge _state = new();
    private readonly Label _date = new("", TextStyle.Strong);
    private readonly Paragraph _description = new();
    private readonly Paragraph _participation = new();
    private readonly Element _prompt;
    private readonly ScrollView _facts;

    public EventDetails(Action enter, Action leave)
    {
        EnterButton = Buttons.Primary("Enter", enter, "sparkle");
        LeaveButton = Buttons.Quiet("Leave event", leave);
        _prompt = new Column(Space.Large)
        {
            ClubBanner(),
            new Heading("Select an Event to see the details").Centered(),
        }.Justified(Align.Center);
        _facts = new ScrollView
        {
            new Column(Space.Small) { _picture, _pictureCaption, _title, new Row { _state, _date }, _description },
            new Column(Space.None) { new Label("How to participate:", TextStyle.Strong), _participation }
                .Skinned(Skins.Well).Padded(Space.Medium),
        };
        Padding = Space.Large;
        Add([_prompt.Growing(), _facts.Growing(), HoldersOnly, Entered, new Row { LeaveButton, EnterButton.Growing() }]);
        // Comes last because it touches the prompt, the facts and both buttons, which must exist
        // by then.
        Clear();
    }

    public Button EnterButton { get; }
    public Button LeaveButton { get; }
    public Caption HoldersOnly { get; } = new Caption("Connect a wallet that holds an avatar to enter.").Centered();
    public Caption Entered { get; } = new Caption("Your entry is in: you are taking part in this event.").Centered();

    /// <summary>
    /// Leaves HoldersOnly and Entered as they are; the panel's Refresh, which follows in OpenPanel,
    /// settles those.
    /// </summary>
    public void Clear() => (_prompt.IsShown, _facts.IsShown, EnterButton.IsShown, LeaveButton.IsShown) = (true, false, false, false);

    /// <summary>
    /// Resets the scroll offset as well, so that a new event starts at its top and not where the
    /// last one was left. An event without an image hides the picture.
    /// </summary>
    public void Display(ZephlinEventData shown)
    {
        (_prompt.IsShown, _facts.IsShown, _facts.Offset) = (false, true, default);
        (_picture.Source, _picture.IsShown, _pictureCaption.Text) = (shown.EventImage, shown.EventImage is not null, shown.ImageDescription);
        (_title.Text, _date.Text) = (shown.EventTitle, EventDates.WithoutYear(shown));
        (_description.Text, _participation.Text) = (shown.EventDescription, shown.EventParticipation);
        _state.Set(shown.CurrentEventState, shown.CurrentEventState.ToString());
    }

    /// <summary>The club's own picture, for where no event is shown.</summary>
    public static Image ClubBanner() => Banner().With(banner => banner.Source = new EventImageDatabase().GetSpriteFromID(PromptPicture));

    /// <summary>
    /// Static so that the initializer of _picture can call it, and it makes a new image for each
    /// place that shows one.
    /// </summary>
    private static Image Banner() => new(fit: ImageFit.Fill) { AspectRatio = BannerShape };
}
