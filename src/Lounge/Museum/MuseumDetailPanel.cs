/*
 * Shows one exhibit at a time on a card in its own layer, which the constructor builds hidden.
 * ShowData closes whatever was open, fills in the texts, and shows either the picture or the
 * surface of the video, which a delayed DoPlay starts. The close button, Escape and a change of
 * exhibit all go through Close, so each of them also ends the video.
 */
using Engine.Interface;
using Engine.Video;

namespace Lounge.Museum;

/// <summary>The card with an exhibit's picture or video and its texts. Add its <see cref="Behaviour.Owner"/> to the scene.</summary>
public sealed class MuseumDetailPanel : Behaviour
{
    private const int PanelOrder = Layer.DialogOrder + 10;
    private const float PlayDelay = 0.2f;
    private const float PortraitArt = 1000, LandscapeArt = 500;

    private readonly Heading _artName = new();
    private readonly Label _artType = new("", TextStyle.Strong);
    private readonly Label _artDate = new("", TextStyle.Tag);
    private readonly Label _artCollection = new("", TextStyle.Tag);
    private readonly Paragraph _artDescription = new();
    private readonly Image _artImage = new();
    private readonly Image _artAnimation;

    /// <param name="isModal">Whether it keeps the pointer and the keys from all below it. In the hall the player walks on.</param>
    public MuseumDetailPanel(bool isModal = false)
    {
        // Shows the player's texture, so whatever ArtPlayer plays appears in this image.
        _artAnimation = new Image(ArtPlayer.Texture);
        ArtResizer = new Element { _artImage, _artAnimation }.Skinned(Skins.Well).Adapting(UpdateArt);
        var texts = new Column
        {
            new Row { _artName.Growing(), Buttons.IconChip("close", "Close", Close) },
            new Wrap(Space.Small) { Fact("collection", _artCollection), Fact("clock", _artDate) },
            _artType,
            new ScrollView { _artDescription },
        };
        var card = new Card { ArtResizer, texts.Growing() }
            .Flowing(landscape: Flow.Row, portrait: Flow.Column).Aligned(Align.Stretch).Spaced(Space.Huge).Padded(Space.Large)
            .AtMost(Space.Page).At(new Anchor(Align.Stretch, Align.Center), Space.Medium).OnEscape(Close);
        // The layer takes this behaviour in and so becomes its Owner: showing or hiding Owner acts
        // on the whole card, player included.
        new Layer(PanelOrder) { this, ArtPlayer, card }.With(layer => layer.IsModal = layer.Dims = isModal).Hide();
    }

    /// <summary>
    /// Stays set after Close, so whether the card is open is told by Owner.IsShown and not by this.
    /// </summary>
    public MuseumExhibitData? DisplayedData { get; private set; }
    public Element ArtResizer { get; }
    public VideoPlayer ArtPlayer { get; } = new() { Loop = true };

    public void ShowData(MuseumExhibitData exhibit)
    {
        // Without this, a start still pending from a video shown a moment ago would run DoPlay on
        // the new exhibit, which may be a picture.
        Close();
        DisplayedData = exhibit;
        (_artName.Text, _artType.Text, _artDate.Text) = (exhibit.ExName, exhibit.ExMedium, exhibit.ExDate);
        (_artCollection.Text, _artDescription.Text) = (exhibit.ExCollection, exhibit.ExExplanation);

        var isVideo = exhibit.ExType == ExhibitType.Animation;
        (_artImage.IsShown, _artAnimation.IsShown) = (!isVideo, isVideo);
        if (isVideo)
            After(PlayDelay, DoPlay);
        else
            _artImage.Source = exhibit.LoadImage();
        Owner.Show();
    }

    /// <summary>Also drops a video that was about to start, and the last frame of the one before.</summary>
    public void Close()
    {
        CancelDelayedCalls();
        ArtPlayer.Source = "";
        Owner.Hide();
    }

    /// <summary>
    /// Keeps the art square: 1000 a side in portrait, where the texts stand below it, and 500 in
    /// landscape, where they stand beside it.
    /// </summary>
    private static void UpdateArt(Element art, bool portrait) => art.Width = art.Height = portrait ? PortraitArt : LandscapeArt;

    private static Pill Fact(string icon, Label text) => new Pill { new Icon(icon), text }.Skinned(Skins.Chip);

    private void DoPlay()
    {
        // ShowData sets DisplayedData before it schedules this call, so it is not null here.
        ArtPlayer.Source = DisplayedData!.ExAnimAddress;
        ArtPlayer.Play();
    }
}
