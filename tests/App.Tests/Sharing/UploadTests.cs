/*
 * Runs a ScreenshotTaker against the sandbox's services, whole or broken, and checks what the
 * player is told and which requests went out. Each test attaches a taker through AddTaker, calls
 * one of its Tweet methods directly and steps the app until a message or a request appears. Faults
 * are set before the call they should hit, and mended before a retry.
 */
using Driver;
using Engine.Graphics;
using Engine.Interface;
using Lounge.Sharing;
using Platform.Scenes;
using Sandbox.Services;
using Sandbox.Services.StandIns;

namespace App.Tests.Sharing;

public sealed class UploadTests
{
    private const string Uploaded = "The picture is uploaded.";
    private const string NotUploaded = "could not be uploaded";
    private const string EntryFailed = "Your entry did not go through";

    /// <summary>
    /// Null stands for an upload with no fault. In all four cases the event entry is still
    /// expected, so it does not depend on the picture's arrival.
    /// </summary>
    [Theory]
    [InlineData(null, Uploaded)]
    [InlineData(Fault.ServerError, NotUploaded)]
    [InlineData(Fault.Reset, NotUploaded)]
    [InlineData(Fault.Html, NotUploaded)]
    public void The_interface_returns_and_the_event_is_credited_however_an_upload_ends(Fault? fault, string message)
    {
        using var app = TestApp.InSandbox();
        var taker = AddTaker(app);
        if (fault is { } broken)
            app.Sandbox.Break(Endpoints.ImageUpload, broken);

        // The second call comes while the first is under way and must add nothing: the checks
        // below find a single upload and a single entry.
        taker.TweetNYEvent();
        taker.TweetNYEvent();
        Assert.True(UserInterface.Current.IsHidden);

        app.Sees(message).Until(() => app.Sandbox.Requests(Endpoints.SubmitEvent).Count > 0);
        Assert.False(UserInterface.Current.IsHidden);
        Assert.Equal("base64", Assert.Single(app.Sandbox.Requests(Endpoints.ImageUpload)).Form["type"]);
        Assert.Contains(":5,", Assert.Single(app.Sandbox.Requests(Endpoints.SubmitEvent)).Body);
    }

    [Theory]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.Reset)]
    [InlineData(Fault.CutOff)]
    [InlineData(Fault.Html)]
    public void An_entry_that_did_not_go_through_is_told_and_goes_again_with_the_next_picture(Fault fault)
    {
        using var app = TestApp.InSandbox();
        var taker = AddTaker(app);
        app.Sandbox.Break(Endpoints.SubmitEvent, fault);

        taker.TweetNYEvent();
        app.Sees(Uploaded).Sees(EntryFailed);

        app.Sandbox.Mend(Endpoints.SubmitEvent);
        // The old message has to be gone first, or the last check could not tell a second failure
        // from the first.
        app.NoLongerSees(EntryFailed);
        taker.TweetNYEvent();
        // The count of 2 includes the entry that failed. The wait then gives a late failure
        // message time to show before its absence is checked.
        app.Sees(Uploaded).Until(() => app.Sandbox.Requests(Endpoints.SubmitEvent).Count == 2).Wait(0.5f);
        Assert.False(app.Shows(EntryFailed));
    }

    [Fact]
    public void The_interface_returns_when_the_scene_ends_during_an_upload()
    {
        using var app = TestApp.InSandbox();
        // A hanging request keeps the upload unfinished, so the scene is sure to end in the middle
        // of it.
        app.Sandbox.Break(Endpoints.ImageUpload, Fault.Hang);
        AddTaker(app).TweetWithScreenshot();

        app.Sees("Uploading the picture").World.Scenes.Load(SceneNames.Launcher);

        app.Until(() => !UserInterface.Current.IsHidden);
    }

    [Fact]
    public void Of_the_game_over_pictures_only_the_cannon_games_counts_for_an_event()
    {
        using var app = TestApp.InSandbox();
        Texture? picture = null;
        // The lambda reads the variable at each call, so the taker gets null now and the texture
        // once it is assigned below.
        var taker = AddTaker(app, () => picture);
        taker.TweetCannonHighScore();

        picture = Texture.Solid(8, 8, Color.White);
        taker.TweetHighScore();
        // The first upload is awaited so that the next call does not overlap with it.
        app.Sees(Uploaded);
        taker.TweetCannonHighScore();

        app.Until(() => app.Sandbox.Requests(Endpoints.SubmitEvent).Count > 0);
        // Three calls make two uploads, since the one without a picture sends nothing, and only
        // one of the two brings an entry.
        Assert.Equal(2, app.Sandbox.Requests(Endpoints.ImageUpload).Count);
        Assert.Contains(":247,", Assert.Single(app.Sandbox.Requests(Endpoints.SubmitEvent)).Body);
    }

    [Fact]
    public void A_direct_post_is_signed_and_names_its_picture_by_the_exact_id()
    {
        using var app = TestApp.InSandbox();

        AddTaker(app).TweetDirect();

        app.Sees("The picture is posted.");
        // The id is compared as text, digit for digit, so one that lost precision on its way
        // through a number would fail.
        Assert.Equal($"{SharingStandIn.MediaId}", Assert.Single(app.Sandbox.Requests(Endpoints.StatusUpdate)).Form["media_ids"]);
    }

    [Theory]
    [InlineData(Endpoints.MediaUpload, Fault.ServerError)]
    [InlineData(Endpoints.MediaUpload, Fault.WrongTypes)]
    [InlineData(Endpoints.StatusUpdate, Fault.Html)]
    public void A_failed_post_says_so(string route, Fault fault)
    {
        using var app = TestApp.InSandbox();
        app.Sandbox.Break(route, fault);

        AddTaker(app).TweetDirect();

        app.Sees("could not be posted");
        Assert.False(UserInterface.Current.IsHidden);
    }

    [Fact]
    public void Without_the_services_the_player_is_told_and_can_still_save_a_capture()
    {
        // Without the sandbox neither service is set up, so both calls end in a message, and the
        // capture can still be saved from the screen.
        using var app = new TestApp();
        var taker = AddTaker(app);

        taker.TweetDirect();
        taker.TweetWithScreenshot();

        app.Sees("Posting to Twitter is not set up.").Sees("Uploading pictures is not set up.").Wait(0.3f).Click("Save picture");
        Assert.False(app.Sees("Saved as Screenshot.png").World.Get<UserInterface>().IsHidden);
    }

    /// <summary>
    /// The taker is spawned into the login scene, so loading another scene ends it too. Without
    /// lastScore, LastScore stays null.
    /// </summary>
    private static ScreenshotTaker AddTaker(TestApp app, Func<Texture?>? lastScore = null) =>
        app.ToLogin().World.Spawn(new SceneObject("Sharing")).Attach(new ScreenshotTaker { LastScore = lastScore });
}
