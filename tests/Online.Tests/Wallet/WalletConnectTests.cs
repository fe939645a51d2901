/*
 * Checks the client's side of version 1 of the WalletConnect protocol against the sandbox's bridge
 * and wallet: the form of link and messages, the handling of bad messages, lost connections,
 * signatures and the farewell. Pairing stops a test once the subscription and the session request
 * are on the bridge; LogIn goes on to the lounge. The bridge records its frames in order, and
 * tests open their payloads with the cipher of the client's own link.
 */
using System.Text.Json;
using Online.Wallet;
using Platform.WalletConnect;
using Sandbox.Services.Wallets;

namespace Online.Tests.Wallet;

public sealed class WalletConnectTests
{
    private const string Uuid = "[0-9a-f-]{36}";

    [Fact]
    public void The_link_and_the_pairing_request_have_the_protocols_form()
    {
        using var app = Pairing(WalletAnswer.Ignore);
        var link = app.Client.ActiveSession!.Link;

        Assert.Matches($@"^wc:{Uuid}@1\?bridge=http%3A%2F%2F127\.0\.0\.1%3A\d+%2Fbridge&key=[0-9a-f]{{64}}$", link.Text);
        Assert.Equal("/bridge?protocol=wc&version=1", app.Sandbox.Requests(Endpoints.Bridge)[0].Target);
        // The client first subscribes to a topic of its own and then publishes the request on the
        // link's topic. The first topic returns in the request as peerId, which is where the
        // wallet sends its answer.
        var (subscription, request) = (app.Sandbox.Bridge.Frames.First(), app.Sandbox.Bridge.Frames.Last());
        Assert.Equal($$"""{"topic":"{{subscription.Topic}}","type":"sub","payload":"","silent":true}""", WireText.Write(subscription));
        Assert.Equal((link.Topic, "pub"), (request.Topic, request.Type));
        // TrimStart applies to the second literal only. Its leading space is there because a raw
        // string cannot begin with a quotation mark directly after its delimiter.
        Assert.Matches(
            $$"""^\{"id":\d{16},"jsonrpc":"2.0","method":"wc_sessionRequest","params":\[\{"peerId":"{{subscription.Topic}}",""" +
            """ "peerMeta":\{"name":".+","description":".+","url":".*","icons":\[]},"chainId":null}]}$""".TrimStart(),
            link.Cipher.Open(request.Payload));
    }

    [Fact]
    public void Forged_and_broken_messages_are_dropped_and_every_frame_is_acknowledged()
    {
        using var app = Pairing(WalletAnswer.Ignore);
        var cipher = app.Client.ActiveSession!.Link.Cipher;
        var (topic, request) = (app.Sandbox.Bridge.Frames.First().Topic, cipher.Open(app.Sandbox.Bridge.Frames.Last().Payload)!);
        // An approval counts only if it carries the ID of the request, so the test reads it from
        // the client's own message.
        var id = JsonElement.Parse(request).GetProperty("id").GetInt64();
        var forged = cipher.Seal(Approval(id, "0xForger"));
        var hmac = JsonElement.Parse(forged).GetProperty("hmac").GetString()!;
        // Only the last payload is good. Before it come a false hmac, texts that are no sealed
        // message, sealed contents of the wrong shape, and an approval for the ID after the right
        // one. Had one of the earlier approvals been taken, the wallet would be 0xForger or
        // 0xOther.
        string[] payloads =
        [
            forged.Replace(hmac, new string('0', 64)), "", "<html>", """{"data":"zz","hmac":1}""", cipher.Seal("[1]"),
            cipher.Seal("""{"method":"wc_sessionUpdate","params":7}"""),
            cipher.Seal(Approval(id + 1, "0xOther")), cipher.Seal(Approval(id, "0xReal")),
        ];

        foreach (var payload in payloads)
            app.Sandbox.Bridge.Publish(new BridgeFrame(topic, "pub", payload));
        // Dropped messages need an acknowledgement too, so the count must reach all eight payloads
        // and not just the accepted one.
        app.Game.Until(() => app.Client.State != SessionState.Pairing
            && app.Sandbox.Bridge.Frames.Count(frame => frame.Type == "ack") == payloads.Length);

        Assert.Equal("0xReal", Constants.WALLET);

        static string Approval(long id, string account) =>
            $$$"""{"id":{{{id}}},"jsonrpc":"2.0","result":{"approved":true,"chainId":1,"accounts":["{{{account}}}"],"peerId":"w"}}""";
    }

    [Fact]
    public void After_a_rejection_the_next_try_has_a_new_link_and_can_succeed()
    {
        using var app = Pairing(WalletAnswer.Reject);
        var first = app.Client.ActiveSession!.Link;
        app.Game.Until(() => app.Client.State == SessionState.Rejected);

        // The wallet's answer must change before Pair sends the new request, or the second try
        // would be rejected as well.
        app.Sandbox.Wallet.Answer = WalletAnswer.Approve;
        app.Client.Pair();
        app.Game.Until(() => app.IsInLounge);

        Assert.NotEqual(first.Topic, app.Client.ActiveSession!.Link.Topic);
        // The key has to change along with the topic; it is the last 64 characters of the link.
        Assert.NotEqual(first.Text[^64..], app.Client.ActiveSession!.Link.Text[^64..]);
    }

    [Theory]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.Reset)]
    [InlineData(Fault.Html)]
    [InlineData(Fault.Hang)]
    public void A_bridge_that_does_not_answer_as_one_is_unreachable(Fault fault)
    {
        using var app = new OnlineWorld().Open();
        app.Sandbox.Break(Endpoints.Bridge, fault);

        app.Client.Pair();
        app.Game.Until(() => app.Sandbox.Requests(Endpoints.Bridge).Count > 0);
        // A hanging bridge gives no error to react to, so game time has to pass until the client
        // gives up. The request is awaited first, so that this time counts from the attempt.
        app.Game.Wait(fault == Fault.Hang ? 11 : 0);
        app.Game.Until(() => app.Client.State != SessionState.Pairing);

        Assert.Equal(SessionState.Unreachable, app.Client.State);
    }

    [Fact]
    public void The_connection_outlasts_a_dropped_socket()
    {
        using var app = new OnlineWorld().LogIn();

        app.Sandbox.Bridge.DropSockets();
        // Frames still holds the subscriptions from before the drop, so the count covers the old
        // and the renewed ones. The account is switched only after that, as the message has to
        // arrive over the new connection.
        app.Game.Until(() => app.Sandbox.Bridge.Frames.Count(frame => frame.Type == "sub") >= 6);
        app.Sandbox.Wallet.SwitchTo("0xSecond");
        app.Game.Until(() => app.Client.ActiveSession!.Accounts is ["0xSecond"]);

        Assert.True(app.IsInLounge);
    }

    [Fact]
    public void A_code_stays_good_while_the_bridge_is_down_for_a_moment()
    {
        using var app = Pairing(WalletAnswer.Ignore);
        // The fault is set before the sockets drop; otherwise the client could reconnect at once
        // and the outage would go untested. The second bridge request below shows that it has
        // tried in the meantime.
        app.Sandbox.Break(Endpoints.Bridge, Fault.ServerError);

        app.Sandbox.Bridge.DropSockets();
        app.Game.Until(() => app.Sandbox.Requests(Endpoints.Bridge).Count >= 2);
        app.Sandbox.Mend(Endpoints.Bridge);
        app.Sandbox.Wallet.Answer = WalletAnswer.Approve;
        app.Game.Until(() => app.Client.State != SessionState.Pairing);

        Assert.Equal(SessionState.Connected, app.Client.State);
    }

    [Theory]
    [InlineData(WalletAnswer.Approve)]
    [InlineData(WalletAnswer.Reject)]
    public void A_signature_is_asked_for_aloud_and_given_or_declined(WalletAnswer answer)
    {
        using var app = new OnlineWorld().LogIn();
        app.Sandbox.Wallet.Answer = answer;

        var signature = app.Game.Await(app.Session.PersonalSignWALLETCONNECT("Hé"));

        // The text is sent as the hexadecimal of its UTF-8 bytes: H is 48 and é is c3a9. A
        // declined request gives null instead of an exception.
        Assert.Equal(answer == WalletAnswer.Approve ? TestWallet.SignatureOf("0x48c3a9") : null, signature);
        Assert.Equal($"""["0x48c3a9","{TestWallet.Address}"]""", app.Sandbox.Wallet.Received[^1].Params?.GetRawText());
        // Of all the frames, the pairing included, just the request to sign is not marked silent.
        Assert.Single(app.Sandbox.Bridge.Frames, frame => !frame.Silent);
    }

    [Fact]
    public void Quitting_tells_the_wallet()
    {
        using var app = new OnlineWorld().LogIn();
        // Taken before the restart, since the session that holds the cipher belongs to the game
        // being closed, while the sandbox and its frames stay.
        var cipher = app.Client.ActiveSession!.Link.Cipher;
        const string end = """ "params":[{"approved":false,"chainId":null,"networkId":null,"accounts":null}]""";

        app.Game.Restart();

        // Open can give null for a payload, such as the empty one of a subscription, hence the
        // comparison with true.
        app.Game.Until(() => app.Sandbox.Bridge.Frames.Any(frame => cipher.Open(frame.Payload)?.Contains(end.Trim()) == true));
    }

    /// <summary>
    /// The wallet's answer is set before the button starts the pairing. Two frames mean that both
    /// the subscription and the request have reached the bridge, which the tests rely on when they
    /// read the first and the last frame.
    /// </summary>
    private static OnlineWorld Pairing(WalletAnswer answer)
    {
        var app = new OnlineWorld().Open();
        app.Sandbox.Wallet.Answer = answer;
        app.Session.Button_Login_WC();
        app.Game.Until(() => app.Sandbox.Bridge.Frames.Count >= 2);
        return app;
    }
}
