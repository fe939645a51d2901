/*
 * Plays one avatar's clip in a dialog, streaming it from the store that the settings name. LoadGif
 * sets which clip it is, and ToggleGifPanel then opens the dialog, starts the player and sets a
 * timer. The player's Prepared and Failed events, or GiveUp when the time runs out, end the
 * loading state. All of them go through Report, which keeps the text, spinner and picture in step.
 */
using Engine.Interface;
using Engine.Video;
using Online;
using Platform.Settings;

namespace Lounge.Collection;

/// <summary>Plays an avatar's clip from the maker's media store, or says why it cannot.</summary>
internal sealed class ClipPanel : Element
{
    private const float ClipHeight = 640;
    private const float LoadPatienceSeconds = 15;
    private const string CannotPlay = "The clip could not be played. Check your connection, and that ffmpeg is installed.";

    private readonly VideoPlayer _player = new() { Loop = true };
    private readonly Spinner _spinner = new();
    private readonly Paragraph _status = new();
    private readonly Image _picture;
    private readonly Dialog _dialog;
    private string _tokenId = "";
    /// <summary>
    /// Numbers the openings, so that a timer can tell whether it belongs to the latest one.
    /// </summary>
    private int _attempt;

    public ClipPanel()
    {
        _picture = new Image(_player.Texture);
        _dialog = Add(new Dialog("", () => ToggleGifPanel(false))
        {
            _player,
            new Element { _picture, new Column { _spinner, _status.Centered() }.Aligned(Align.Center).At(Anchor.Center, Space.Huge) }
                .Skinned(Skins.Well).Sized(height: ClipHeight),
        }.Hidden());
        _player.Prepared += () => Report("");
        _player.Failed += () => Report(CannotPlay);
    }

    /// <summary>
    /// Only remembers the clip and titles the dialog. It must come before the dialog opens, since
    /// the address is built from this token then.
    /// </summary>
    public void LoadGif(string tokenId, string name) => (_tokenId, _dialog.Heading.Text) = (tokenId, name);

    public void ToggleGifPanel(bool state)
    {
        _dialog.IsShown = state;
        if (!state)
            return;
        // Without a store the dialog stays open with a message, and neither the player nor a timer
        // is started.
        if (GameSettings.Of<MediaSettings>().Base is not { } store)
        {
            Report("Clips are not set up.");
            return;
        }
        Report("Loading the clip...", isLoading: true);
        _player.Source = store.At($"MP4s/{_tokenId}.mp4");
        _player.Play();
        // Each timer keeps its own number. If the dialog is closed after 5 s and opened again, the
        // first timer still fires at 15 s, finds 1 against 2, and leaves the second loading alone.
        var attempt = ++_attempt;
        _player.After(LoadPatienceSeconds, () => GiveUp(attempt));
    }

    // A body that never ends keeps the decoder reading without a frame, so a clip that has not begun by now will not.
    private void GiveUp(int attempt)
    {
        if (attempt != _attempt || !_dialog.IsShown || _player.IsPrepared || _player.HasFailed)
            return;
        World.Log.LogWarning("The clip did not begin in {Seconds} s", LoadPatienceSeconds);
        _player.Stop();
        Report(CannotPlay);
    }

    /// <summary>
    /// An empty status means that the clip is ready, and only then does the picture show.
    /// </summary>
    private void Report(string status, bool isLoading = false) =>
        (_status.Text, _spinner.IsShown, _picture.IsShown) = (status, isLoading, status == "");
}

/// <summary>The maker's store of the collection's clips.</summary>
[SettingsSection("Media")]
public sealed record MediaSettings
{
    public Uri? Base { get; init; }
}
