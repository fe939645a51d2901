using System.Security.Cryptography;
using System.Text;
using Platform.WalletConnect;

namespace Sandbox.Services.Wallets;

/// <summary>
/// A wallet whose owner scans every code that the app shows. Beyond that glance, it talks only through the bridge.
/// </summary>
public sealed class TestWallet : IWorldSystem, IDisposable
{
    /// <summary>In mixed case, as real wallets write theirs.</summary>
    public const string Address = "0x7A3c9E51b2D04f68aC1d5B7e90F2a4C6d8E0b1F3";

    internal const float UsualDelay = 3;

    private static readonly PeerMeta Meta = new("Sandbox wallet", "Holds nothing of value", "https://wallet.example");

    private PeerChannel? _channel;
    private WalletSession? _shown;
    private double _shownAt;
    private string _peerId = "";
    private string _appTopic = "";

    /// <summary>What the owner does with the next code, and with requests for a signature.</summary>
    public WalletAnswer Answer { get; set; } = WalletAnswer.Approve;

    /// <summary>The seconds of game time from a code appearing until it is scanned.</summary>
    public float Delay { get; set; } = UsualDelay;

    public bool IsConnected { get; private set; }

    /// <summary>Every message that the app has sent to the wallet.</summary>
    public List<RpcMessage> Received { get; } = [];

    /// <summary>Of the right length and always the same for one message, but made with no key.</summary>
    public static string SignatureOf(string hexMessage) =>
        $"0x{Convert.ToHexStringLower(SHA512.HashData(Encoding.UTF8.GetBytes(hexMessage)))}1b";

    /// <summary>Ends the connection from the wallet's side.</summary>
    public void End()
    {
        _channel?.SendEnd(_appTopic);
        Dispose();
    }

    public void SwitchTo(string account) => _channel?.Request(
        _appTopic, RpcMessage.SessionUpdate,
        [new { approved = true, chainId = 1, networkId = 0, accounts = new[] { account }, rpcUrl = "" }]);

    public void Tick(TickPhase phase)
    {
        if (phase != TickPhase.Input)
            return;
        WatchTheScreen(World.Current);
        while (_channel?.Receive() is { } message)
            Handle(message, _channel);
    }

    public void Dispose()
    {
        _ = _channel?.CloseAsync();
        (_channel, IsConnected) = (null, false);
    }

    private void WatchTheScreen(World world)
    {
        if (WalletConnectClient.Instance?.ActiveSession is not { State: SessionState.Pairing } session)
            return;
        if (session != _shown)
            (_shown, _shownAt) = (session, world.Time.UnscaledElapsed);
        if (Answer == WalletAnswer.Ignore || world.Time.UnscaledElapsed - _shownAt < Delay)
            return;
        Dispose();
        var link = PairingLink.Parse(session.Link.Text);
        (_peerId, _shownAt) = (Guid.NewGuid().ToString(), double.PositiveInfinity);
        _channel = new PeerChannel(link, [link.Topic, _peerId], world.Clock);
    }

    private void Handle(RpcMessage message, PeerChannel channel)
    {
        Received.Add(message);
        if (message.Method == RpcMessage.SessionRequest)
        {
            (_appTopic, IsConnected) = (message.FirstParameter<SessionStatus>()!.PeerId!, Answer == WalletAnswer.Approve);
            Reply(new
            {
                approved = true,
                chainId = 1,
                networkId = 0,
                accounts = new[] { Address },
                peerId = _peerId,
                peerMeta = Meta,
            });
        }
        else if (message.Method == RpcMessage.PersonalSign && Answer != WalletAnswer.Ignore)
        {
            Reply(SignatureOf(message.FirstParameter<string>()!));
        }
        else if (message.Method == RpcMessage.SessionUpdate)
        {
            Dispose();
        }

        void Reply(object result) => channel.Send(_appTopic, Answer == WalletAnswer.Approve
            ? new RpcMessage(message.Id) { Result = WireText.ToElement(result) }
            : new RpcMessage(message.Id) { Error = WireText.ToElement(new { code = -32000, message = "Session Rejected" }) });
    }
}

/// <summary>What the test wallet's owner does when asked.</summary>
public enum WalletAnswer
{
    Approve,
    Reject,
    Ignore,
}
