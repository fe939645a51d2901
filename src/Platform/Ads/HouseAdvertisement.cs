/*
 * Plays a list of slides over the screen and reports through a callback how it ended. Show builds
 * the layer with this behaviour in it; once created, it runs Play, which changes the slide every
 * few seconds and ends as completed. The skip button and Escape end it earlier as skipped. Waits
 * and tweens use unscaled time, so a paused game does not hold it up.
 */
using Engine.Content;
using Engine.Interface;
using Platform.Hosting;

namespace Platform.Ads;

/// <summary>A short advertisement for the lounge's own attractions. It can be skipped, and then earns nothing.</summary>
public sealed class HouseAdvertisement : Behaviour
{
    private const float SecondsPerSlide = 4;
    private const float EntranceSeconds = 0.4f;

    private readonly Action<AdCompletion> _ended;
    private readonly Element _stage = new();
    private readonly ProgressBar _progress = new() { Color = Theme.Gold };

    private HouseAdvertisement(Action<AdCompletion> ended) => _ended = ended;

    public static void Show(Action<AdCompletion> ended) => World.Current.Spawn(new HouseAdvertisement(ended).Build());

    protected override void Created() => StartRoutine(Play());

    private Layer Build() => new Layer(SystemDialog.SystemOrder)
    {
        this,
        _stage,
        new Row
        {
            new Pill { new Label("Advertisement", TextStyle.Tag) },
            _progress.Growing(),
            Buttons.Pill("Skip", () => End(AdCompletion.Skipped), "skip"),
        }.At(Anchor.TopEdge, Space.Edge),
        new Pill { new Icon("color/coin"), new Label("Watch to the end for your reward", TextStyle.Tag) }.At(Anchor.Bottom,
            Space.Edge),
    }.With(layer => layer.IsModal = true).OnEscape(() => End(AdCompletion.Skipped));

    private Routine Play()
    {
        var slides = World.Content.LoadYaml<List<AdSlide>>("platform/advertisement.yaml");
        // The bar covers all slides at once: three slides make 3 × 4 = 12 seconds, the same length
        // as the waits below add up to.
        Tween.Over(Owner, slides.Count * SecondsPerSlide, played => _progress.Value = played).Unscaled();
        foreach (var slide in slides)
        {
            ShowSlide(slide);
            yield return Wait.UnscaledSeconds(SecondsPerSlide);
        }
        End(AdCompletion.Completed);
    }

    private void ShowSlide(AdSlide slide)
    {
        // The previous slide's children have to go first, or the slides would pile up on the
        // stage.
        _stage.DestroyChildren();
        _stage.Skin = Skins.Dusk with { Fill = slide.Top, FillBelow = slide.Bottom };
        _stage.Add(new Sunburst());
        var message = _stage.Add(new Column
        {
            new Image(World.Content.LoadTexture(slide.Picture)).Sized(height: Space.Panel - Space.Control),
            new Title(slide.Headline).Centered(),
            new Paragraph(slide.Line, TextStyle.MainAction).Centered(),
        }.Aligned(Align.Center).At(Anchor.Center, Space.Edge));
        // The message grows from 0.7 to full size within the first 0.4 of the slide's 4 seconds.
        Tween.Value(message, 0.7f, 1, EntranceSeconds, size => message.LocalScale = new Vector3(size))
            .Eased(Ease.OutBack).Unscaled();
    }

    private void End(AdCompletion completion)
    {
        // Destroying comes first, so the layer is given up even if the callback throws.
        Owner.Destroy();
        _ended(completion);
    }

    private sealed record AdSlide
    {
        public string Picture { get; init; } = "";
        public string Headline { get; init; } = "";
        public string Line { get; init; } = "";
        public Color Top { get; init; }
        public Color Bottom { get; init; }
    }
}

/// <summary>How an advertisement ended.</summary>
public enum AdCompletion
{
    Skipped,
    Completed,
}
