/*
 * Builds a hidden panel with two sliders that hand each change to SoundtrackManager, which applies
 * and stores it. Created loads the stored volumes, and Enabled copies the volumes in force to the
 * sliders.
 */
using Engine.Audio;
using Engine.Interface;

namespace Lounge.Music;

/// <summary>The volume panel.</summary>
public sealed class AudioUIManager : Behaviour
{
    private const int PanelOrder = 30;

    private readonly Slider _volumeSlider = new("Music", changed: SoundtrackManager.UpdateVolume);
    private readonly Slider _fxSlider = new("Effects", changed: SoundtrackManager.UpdateVolumeFX);

    public static AudioUIManager? Instance => World.Current.Instance<AudioUIManager>();

    /// <param name="padding">What the panel keeps clear of at the window's edges.</param>
    public static AudioUIManager Build(Insets padding)
    {
        var panel = new AudioUIManager();
        var layer = new Layer(PanelOrder)
        {
            new Card
            {
                new Row { new Heading("Volume").Growing(), Buttons.IconChip("close", "Close", panel.ToggleVolume) },
                Knob("music", panel._volumeSlider),
                Knob("volume", panel._fxSlider),
            }.Sized(Space.Panel).At(Anchor.TopRight).OnEscape(panel.ToggleVolume),
        };
        // Attaching the panel makes the layer its Owner, which TogglePanel shows and hides.
        return layer.Padded(padding).Hidden().Attach(panel);
    }

    public void TogglePanel(bool state) => Owner.IsShown = state;

    public void ToggleVolume() => TogglePanel(!Owner.IsShown);

    protected override void Created()
    {
        World.TrySetInstance(this);
        // The effects volume is loaded even where no SoundtrackManager exists; the music volume
        // then is not.
        SoundtrackManager.LoadVolumes();
    }

    protected override void Enabled()
    {
        // One player can stand for both, since SetVolume gives them the same volume. Without a
        // manager the slider shows the default.
        _volumeSlider.Value = SoundtrackManager.Instance?.CollectionSource.Volume ?? SoundtrackManager.DefaultVolume;
        _fxSlider.Value = Sounds.Volume;
    }

    private static Row Knob(string icon, Slider slider) =>
        new() { new Icon(icon), new Label(slider.Label, TextStyle.Button).Sized(Space.Thumbnail), slider.Growing() };
}
