/*
 * Captures the screen, or takes a finished picture, and shares it, uploads it or posts it. Capture
 * draws the curtain, takes the screen at the frame's end and hands it to a sender, which must lift
 * the curtain. UploadCapture does so when its upload ends, TweetDirect before its post begins. A
 * post goes in two steps linked by callbacks: the media upload gives an id, and the status update
 * refers to it. High scores bring their own picture, so they need no curtain.
 */
using System.Globalization;
using Engine.Audio;
using Engine.Graphics;
using Engine.Interface;
using Online.Events;
using Online.Wallet;
using Platform.Sharing;
using Platform.Web;
using Velthorn.Events;

namespace Lounge.Sharing;

/// <summary>Turns pictures of the game into shares, uploads and posts, some of which count as taking part in an event.</summary>
public sealed class ScreenshotTaker : Behaviour
{
    private const int NewYearEvent = 5;
    private const int CannonEvent = 247;
    private const int LoggedCharacters = 1000;
    private const string Posting = "Posting the picture…";
    private const string Status = "Check out my Zephlin voxelized at the Zephlin Members Lounge!";
    private const string EntryTaken = "Your entry went through. You are taking part in the event.";
    private const string EntryLost = "Your entry did not go through. Send the picture again to take part.";

    private readonly CaptureCurtain _curtain = [];

    public static ScreenshotTaker? Instance => World.Current.Instance<ScreenshotTaker>();

    /// <summary>Whether a capture is being taken or sent: until it has gone, the interface is out of sight.</summary>
    public bool IsCapturing => _curtain.IsShown;

    /// <summary>Gives the latest game-over picture, in a scene that has a game.</summary>
    public Func<Texture?>? LastScore { get; init; }

    /// <summary>
    /// The request is built only after the wait, so the picture must still be usable two frames on.
    /// </summary>
    public void ShareCreation(string name, Texture picture) =>
        StartRoutine(AfterTwoFrames(() => ShareSheet.Share(CreationShare.Request(name, picture))));

    public void TweetWithScreenshot() => Capture(UploadCapture);

    /// <summary>
    /// UploadCapture has lifted the curtain by the time the entry is sent, so the player sees how
    /// the entry went.
    /// </summary>
    public void TweetNYEvent() => Capture(async screen =>
    {
        LogPage(await UploadCapture(screen));
        await TakePart(NewYearEvent);
    });

    public void TweetHighScore()
    {
        // Nothing happens in a scene without a game, or before there is a picture.
        if (LastScore?.Invoke() is { } picture)
            Run(() => Upload(picture));
    }

    public void TweetCannonHighScore()
    {
        if (LastScore?.Invoke() is not { } picture)
            return;
        Run(async () =>
        {
            await Upload(picture);
            await TakePart(CannonEvent);
        });
    }

    public void TweetDirect()
    {
        // Checked before the capture, so that the screen does not blank for a post that cannot go
        // out.
        if (!TwitterClient.IsSetUp)
        {
            Toast.Warn("Posting to Twitter is not set up.");
            return;
        }
        Capture(async screen =>
        {
            // Progress is told by a notice from here on, so the interface comes back at once and
            // another capture may start while this one is being sent.
            _curtain.Lift();
            Toast.Show(Posting, "upload");
            var media = new Dictionary<string, string> { ["media_data"] = await ImageHost.Encode(screen) };
            await TwitterClient.Post<UploadedMedia>(TwitterClient.MediaUpload, media, MediaUploadCallback);
        });
    }

    protected override void Created()
    {
        World.SetInstance(this);
        Owner.Add(_curtain);
    }

    /// <summary>
    /// A capture cut short by disabling would otherwise leave the interface hidden.
    /// </summary>
    protected override void Disabled() => _curtain.Lift();

    private static Routine AfterTwoFrames(Action then)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        then();
    }

    private static async Task TakePart(int eventId)
    {
        // Read once, so that the entry submitted and the entry noted carry the same wallet even if
        // the sign-in changes during the wait.
        var wallet = Constants.WALLET;
        if (!EventManager.IsSetUp)
        {
            Toast.Warn("Taking part in events is not set up.");
        }
        else if (!await EventManager.Instance.SubmitEvent(wallet, eventId, EventManager.LoungeMetaverseId))
        {
            // The two outcomes withdraw each other's notice, so a retry never leaves both on view.
            Toast.Withdraw(EntryTaken);
            Toast.Warn(EntryLost);
        }
        else
        {
            World.Current.Instance<ZephlinEventManager>()?.NoteEntry(wallet, eventId);
            Toast.Withdraw(EntryLost);
            Toast.Show(EntryTaken, "check");
        }
    }

    /// <summary>
    /// Gives the page's address, or null if no host is set up or the upload failed. The player has
    /// been told the outcome by then, so callers need not report it.
    /// </summary>
    private static async Task<string?> Upload(Texture picture)
    {
        if (!ImageHost.IsSetUp)
        {
            Toast.Warn("Uploading pictures is not set up.");
            return null;
        }
        Toast.Show(CaptureCurtain.Uploading, "upload");
        var page = await ImageHost.Upload(picture);
        Toast.Withdraw(CaptureCurtain.Uploading);
        if (page is null)
            Toast.Warn("The picture could not be uploaded. Try again later.");
        else
            Toast.Show("The picture is uploaded.", "check");
        return page;
    }

    private async Task<string?> UploadCapture(Texture screen)
    {
        try
        {
            _curtain.ShowWaiting();

            // A capture exists nowhere else, so without a host the player may at least keep it.
            if (!ImageHost.IsSetUp)
                ShareSheet.Share(new ShareRequest(screen, "Screenshot.png", Status));
            return await Upload(screen);
        }
        finally
        {
            // Lifted even when sharing or uploading throws; a curtain left down would block every
            // later capture.
            _curtain.Lift();
        }
    }

    /// <summary>Takes the screen without its interface. Until the sender lifts the curtain, no other capture starts.</summary>
    private void Capture(Func<Texture, Task> send)
    {
        if (!_curtain.IsShown)
            StartRoutine(Take());

        Routine Take()
        {
            _curtain.Draw();
            // The interface has just been hidden, so the frame must be drawn without it before the
            // screen is read.
            yield return Wait.EndOfFrame;
            var screen = World.Window.CaptureScreen();
            Sounds.Play("shutter");
            Run(() => send(screen));
        }
    }

    // The ids are above 2^53, so they are read and written as whole numbers and never pass through a double.
    private void MediaUploadCallback(WebAnswer<UploadedMedia> answer)
    {
        // An answer without a record, or with an id of zero, ends the chain here; no status is
        // sent without its picture.
        if (answer.Record is { media_id: > 0 } media)
        {
            var id = media.media_id.ToString(CultureInfo.InvariantCulture);
            var status = new Dictionary<string, string> { ["media_ids"] = id, ["status"] = Status };
            Run(() => TwitterClient.Post<PostedStatus>(TwitterClient.StatusesUpdate, status, StatusesUpdateCallback));
        }
        else
        {
            NotPosted(answer.Reply);
        }
    }

    private void StatusesUpdateCallback(WebAnswer<PostedStatus> answer)
    {
        if (answer.Record is not { id: > 0 })
        {
            NotPosted(answer.Reply);
            return;
        }
        // The notice from TweetDirect stays up through both steps, and is withdrawn here or in
        // NotPosted.
        Toast.Withdraw(Posting);
        Toast.Show("The picture is posted.", "check");
    }

    private static void NotPosted(WebReply reply)
    {
        Toast.Withdraw(Posting);
        // The reply may be long, so only its first 1000 characters reach the log.
        World.Current.Log.LogWarning("{Response}", string.Concat(TwitterClient.Response(reply).Take(LoggedCharacters)));
        Toast.Warn("The picture could not be posted. Try again later.");
    }

    private void LogPage(string? page)
    {
        if (page is not null)
            World.Log.LogInformation("Result+: {Page}", page);
    }
}
