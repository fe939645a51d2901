/*
 * Opens a dialog around one share request and reports the outcome when it closes. The buttons work
 * on two shared fields: the status line, and the result, which the closing callback reads. Copying
 * and saving set the result to Shared, while showing the folder leaves it alone. Work that touches
 * the folder runs through Try, which turns a disk failure into a status message.
 */
using Engine.Interface;
using Platform.Hosting;

namespace Platform.Sharing;

/// <summary>
/// Shows what is being shared, and lets the player save the picture and copy the text for wherever it is to go.
/// </summary>
public sealed class ShareSheet
{
    private readonly ShareRequest _request;
    private readonly Caption _status = new("Save the picture and copy the text, then post them wherever you like.");
    /// <summary>
    /// Starts as NotShared, the enum's zero value, and nothing sets it back, so a failed save after
    /// a copy still counts as shared.
    /// </summary>
    private ShareResult _result;

    private ShareSheet(ShareRequest request) => _request = request;

    public static void Share(ShareRequest request) => new ShareSheet(request).Open();

    private void Open() => SystemDialog.Open(_request.Title, () => _request.Closed?.Invoke(_result)).Add(
    [
        new Image(_request.Picture).Adapting((picture, portrait) =>
            picture.AtMost(height: portrait ? Space.Dialog : 2 * Space.Tile)),
        new ScrollView
        {
            new Paragraph(_request.Subject, TextStyle.Strong) { IsShown = _request.Subject.Length > 0 },
            new Paragraph(_request.ResolvedText),
        }.Skinned(Skins.Well).Padded(Space.Large).Spaced(Space.Small).AtMost(height: Space.Tile + Space.Control),
        _status,
        new Grid(columns: 2)
        {
            Buttons.Quiet("Copy text", CopyText, "copy"),
            Buttons.Quiet("Show folder", () => Try(ShowFolder), "folder"),
        },
        Buttons.Primary("Save picture", () => Try(SavePicture), "download"),
    ]);

    private void CopyText()
    {
        World.Current.Window.Clipboard = _request.ResolvedText;
        (_result, _status.Text) = (ShareResult.Shared, "The text is copied.");
    }

    /// <summary>
    /// The save runs before either assignment, so a failure leaves both as they were, and Try then
    /// sets the status.
    /// </summary>
    private void SavePicture() => (_status.Text, _result) = ($"Saved as {SharedPictures.Save(_request)}", ShareResult.Shared);

    private void ShowFolder()
    {
        var folder = SharedPictures.Folder;
        // The builder escapes the path, so that a # in a folder's name does not start a fragment.
        World.Current.Window.Open(new UriBuilder(Uri.UriSchemeFile, "") { Path = folder }.Uri);
        _status.Text = $"Your pictures are in {folder}";
    }

    private void Try(Action useFolder)
    {
        try
        {
            useFolder();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            World.Current.Log.LogWarning("The folder of shared pictures cannot be written: {Reason}", failure.Message);
            _status.Text = "The picture folder cannot be written. Free some disk space and try again.";
        }
    }
}
