/*
 * Takes the login through its pages against sandbox services that a test can break, mend or give a
 * fixed answer. A fault is set before the step that meets it and mended before the retry or the
 * late answer that is to succeed. Outcomes are read from the page on show, the current scene, the
 * stored preferences and the requests that the sandbox has recorded. Scan, at the end, reads the
 * pairing code back from the screen's picture with an external program.
 */
using System.Diagnostics;
using Avatar.Collection;
using Engine.Graphics;
using Engine.Interface;
using Platform.Scenes;
using Platform.Stores;
using Platform.WalletConnect;
using SkiaSharp;

namespace App.Tests.Login;

public sealed class LoginScreenTests
{
    [Fact]
    public void A_wallet_gets_its_collection_and_ending_the_connection_brings_the_login_back()
    {
        using var app = TestApp.InSandbox(avatars: 60);

        app.LogIn();
        // Subset takes the larger set first: each held token must be among the owned avatars,
        // which may include others.
        Assert.Subset(
            DatabaseLoaders.Instance.OwnedBoys.Select(avatar => avatar.TokenID).ToHashSet(),
            app.Sandbox.Exchange.Holdings.Select(held => held.TokenId).ToHashSet());

        // The wallet ends the session from its side, with no click in the game.
        app.Sandbox.Wallet.End();
        app.ArrivesIn(SceneNames.Login).Sees("Connect wallet");
    }

    [Fact]
    public void The_demo_opens_while_every_service_hangs()
    {
        using var app = TestApp.InSandbox(settings: "Sandbox:Break:Hang=/");

        app.EnterDemo();

        Assert.Equal(1, Preferences.Current.GetInt("IsDemo"));
    }

    [Fact]
    public void The_explanation_comes_until_it_has_been_gone_on_from()
    {
        using var app = new TestApp();

        // "Back" must not count as having read the explanation. It therefore comes a second time,
        // and "Continue" is what puts it away for the next start.
        app.ToLogin().Click("Connect wallet").Click("Back").Click("Connect wallet").Click("Continue");
        app.Restart().ToLogin().Click("Connect wallet").Tick();

        Assert.True(app.Shows("Choose your wallet"));
    }

    [Fact]
    public void An_unreachable_bridge_is_said_and_can_be_tried_again()
    {
        using var app = TestApp.InSandbox();
        app.Sandbox.Break(Endpoints.Bridge, Fault.Reset);

        app.ToWalletList().Click("WalletConnect").Sees("The bridge cannot be reached");
        app.Sandbox.Mend(Endpoints.Bridge);

        app.Click("Try again").ArrivesIn(SceneNames.Lounge);
    }

    [Fact]
    public void A_login_that_is_cancelled_while_it_loads_stays_cancelled_when_the_answer_comes()
    {
        using var app = TestApp.InSandbox();
        app.Sandbox.Break(Endpoints.Balances, Fault.Hang);

        // Seeing the wallet's name means that the connection stands and loading has begun, so the
        // cancel falls into the hanging balance request.
        app.ToWalletList().Click("WalletConnect").Sees("Wallet: sandbox.eth").Click("Cancel");
        app.Sandbox.Mend(Endpoints.Balances);
        // Once the wallet is disconnected, one more second gives the released answer time to
        // arrive and, wrongly, to open the lounge or fill the collection.
        app.Sees("Try the demo").Until(() => !app.Sandbox.Wallet.IsConnected).Wait(1);

        Assert.Equal(SceneNames.Login, app.World.Scenes.CurrentName);
        Assert.Empty(DatabaseLoaders.Instance.OwnedBoys);
    }

    [Fact]
    public void The_code_and_the_copied_link_both_hold_the_pairing()
    {
        // The wallet does not respond, so the session stays pending and its code stays on the
        // screen.
        using var app = TestApp.InSandbox(settings: "Sandbox:Wallet=Ignore");

        app.ToWalletList().Click("GameStop").Click("Copy link");

        var link = WalletConnectClient.Instance!.ActiveSession!.Link.Text;
        Assert.Equal(link, app.Window.Clipboard);
        // Single makes sure that the code is the one image on show, so no other picture can be
        // scanned by mistake.
        Assert.Equal(link, Scan(app.World.Scenes.Root.Tree().OfType<Image>().Single(image => image.IsShownInScene).Source!));
    }

    [Fact]
    public void A_balance_without_a_token_is_told_in_the_error_popup()
    {
        using var app = TestApp.InSandbox();
        // Well-formed JSON whose one entry has a total but names no token, so it is adding the
        // data that fails, not the request.
        app.Sandbox.Answer(Endpoints.Balances, """{"totalNum":1,"data":[{"total":"1"}]}""");

        app.ToWalletList().Click("WalletConnect").Sees("Failed when Adding NFT data.");

        app.Click("OK").Sees("ERROR").Click("Back").Sees("Try the demo");
    }

    [Fact]
    public void The_giveaway_pressed_again_says_that_it_is_claimed_once()
    {
        using var app = TestApp.InSandbox();

        // The first press makes the promise and the second is answered with the refusal, both
        // before a wallet is connected.
        app.ToWalletList().Click("Claim the giveaway").Sees("as soon as your wallet is connected").Click("Claim the giveaway");

        app.Sees("it is claimed once").Click("WalletConnect").ArrivesIn(SceneNames.Lounge);
        // The claim may go out after the lounge has opened, hence the wait. Two presses must still
        // end in a single request.
        Assert.Single(app.Until(() => app.Sandbox.Requests(Endpoints.Claim).Count > 0).Sandbox.Requests(Endpoints.Claim));
    }

    private static string Scan(ImageSource code)
    {
        using var folder = new TemporaryFolder();
        // Four times the size gives the scanner enough pixels for each square. The default
        // sampling takes the nearest pixel, so the edges stay sharp.
        var enlarged = Texture.Paint(
            code.Width * 4, code.Height * 4, canvas => canvas.DrawImage(code.Image, canvas.DeviceClipBounds, SKSamplingOptions.Default));
        File.WriteAllBytes(folder.PathOf("code.png"), enlarged.ToPng());
        using var scanner = Process.Start(
            new ProcessStartInfo("zbarimg", ["--quiet", "--raw", "--nodbus", folder.PathOf("code.png")]) { RedirectStandardOutput = true })!;
        // Reading to the end waits until the scanner closes its output, and Trim removes the line
        // break after the text.
        return scanner.StandardOutput.ReadToEnd().Trim();
    }
}
