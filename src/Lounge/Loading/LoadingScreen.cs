/*
 * Draws the loading layer and animates it, while the loading routine decides what it says. Build
 * makes the layer and attaches the behaviour, and BeginLoading shows it and lets Update run. From
 * then on the loader only sets loadingTarget and ActiveFlavor; Update eases the bar and rewrites
 * the label from them. SeeThrough and GiveUp change which parts of the layer can be seen.
 */
using Engine.Content;
using Engine.Interface;

namespace Lounge.Loading;

/// <summary>Covers the lounge while the collection loads, with a bar that eases on and a changing line of text.</summary>
public sealed class LoadingScreen : Behaviour
{
    private const int ScreenOrder = 50;
    private const int TextsPerLoad = 6;
    private const float DotSeconds = 0.15f;
    private const float BarEasing = 2;
    private const float ThinnedBackdrop = 0.3f;

    private static readonly string[] Dots = [".", "..", "...", "..", "."];

    private readonly Label _loadingMessage = new("", TextStyle.Button);
    private readonly ProgressBar _loadingSlider = new() { Color = Theme.Gold };
    private readonly Element _loadBG = new Element().Skinned(Skins.Dusk);
    private readonly HoppingEmblems _emblems = new();
    /// <summary>
    /// Filled in by Build through Into, so a screen made without Build has no column to show or
    /// hide.
    /// </summary>
    private Column _progress = null!;
    private List<string> _usedTexts = [];
    private int _flavorIndex;
    private int _dotCounter;
    private float _runningDot;
    private bool _isLive;

    public string ActiveFlavor { get; private set; } = "Loading";

    /// <summary>Where the bar is heading, from 0 to 1.</summary>
    public float loadingTarget { get; set; } = 0.2f;

    public static LoadingScreen Build()
    {
        var screen = new LoadingScreen();
        var layer = new Layer(ScreenOrder)
        {
            screen._loadBG,
            screen._emblems.At(Anchor.Center),
            new Column(Space.None) { new Label("Zephlin", TextStyle.Display).Centered(), new Heading("Members Lounge").Centered() }
                .At(Anchor.Top, Space.Edge),
            new Column { screen._loadingMessage, screen._loadingSlider }
                .Skinned(Skins.Glass).Padded(Space.Huge).Sized(Space.Dialog).At(Anchor.Bottom, Space.Edge).Into(out screen._progress),
        };
        layer.IsModal = true;
        return layer.Attach(screen);
    }

    public void BeginLoading()
    {
        Owner.Show();
        (_loadingMessage.Text, _isLive, _flavorIndex) = (ActiveFlavor, true, 0);
    }

    /// <summary>Thins the backdrop, so that the avatars show as they sit for their portraits.</summary>
    public void SeeThrough(bool state) =>
        (_loadBG.Alpha, _emblems.IsShown, _progress.IsShown) = (state ? ThinnedBackdrop : 1, !state, true);

    /// <summary>Stays as a backdrop, but no longer claims that anything is loading.</summary>
    public void GiveUp()
    {
        // The order matters: SeeThrough shows the progress column, so hiding it first would be
        // undone.
        SeeThrough(true);
        _progress.Hide();
    }

    /// <summary>
    /// Works through the shuffled texts by index, then keeps to the fixed line. An empty list gives
    /// the fixed line at once, since 0 is not below -1.
    /// </summary>
    public void AdvanceMessage() =>
        ActiveFlavor = _flavorIndex < _usedTexts.Count - 1 ? _usedTexts[_flavorIndex++] : "Building your Dodedude";

    public void EndMessage() => ActiveFlavor = "Adding the final touches";

    protected override void Created()
    {
        // Duplicates go before the shuffle, so the texts taken for one load all differ.
        var texts = World.Content.LoadYaml<List<string>>("lounge/flavor-texts.yaml").Distinct().ToList();
        texts.Shuffle();
        _usedTexts = [.. texts.Take(TextsPerLoad)];
    }

    protected override void Update()
    {
        if (!_isLive)
            return;
        // The label is rewritten only on these ticks, so a new ActiveFlavor shows up to 0.15
        // seconds late. The five dot patterns repeat every 0.75 seconds.
        if ((_runningDot += DeltaTime) >= DotSeconds)
        {
            _runningDot = 0;
            _loadingMessage.Text = ActiveFlavor + Dots[_dotCounter++ % Dots.Length];
        }
        // Covers a share of the remaining gap: a frame of 0.1 seconds closes 20 percent of it. The
        // cap of 1 makes a frame longer than half a second land on the target instead of passing
        // it.
        _loadingSlider.Value = float.Lerp(_loadingSlider.Value, loadingTarget, MathF.Min(1, BarEasing * DeltaTime));
    }
}
