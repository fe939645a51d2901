using System.Security.Cryptography;

namespace Platform.WalletConnect;

/// <summary>One end of a pairing: sealed JSON-RPC messages to and from topics of the bridge. For use on one thread.</summary>
public sealed class PeerChannel(PairingLink link, string[] topics, TimeProvider clock)
{
    private readonly BridgeSocket _socket = new(link.Bridge, topics, clock);
    private long _lastId;

    public bool IsUnreachable => _socket.IsUnreachable;

    /// <summary>Sends a request and gives its id. One that is not silent makes the wallet's phone ring.</summary>
    public long Request(string topic, string method, object[] parameters, bool silent = true)
    {
        _lastId = Math.Max(_lastId + 1, clock.GetUtcNow().ToUnixTimeMilliseconds() * 1000 + RandomNumberGenerator.GetInt32(1000));
        Send(topic, new RpcMessage(_lastId) { Method = method, Params = WireText.ToElement(parameters) }, silent);
        return _lastId;
    }

    public void Send(string topic, RpcMessage message, bool silent = true) =>
        _socket.Send(new BridgeFrame(topic, BridgeFrame.Publish, link.Cipher.Seal(WireText.Write(message)), silent));

    /// <summary>Tells the other peer that the connection is over.</summary>
    public void SendEnd(string topic) => Request(
        topic,
        RpcMessage.SessionUpdate,
        [new { approved = false, chainId = (int?)null, networkId = (int?)null, accounts = (string[]?)null }]);

    /// <summary>The next message that has arrived. Those that are forged or damaged are dropped.</summary>
    public RpcMessage? Receive()
    {
        while (_socket.TakePayload() is { } payload)
        {
            if (WireText.Read<RpcMessage>(link.Cipher.Open(payload)) is { } message)
                return message;
        }
        return null;
    }

    public Task CloseAsync() => _socket.CloseAsync();
}
