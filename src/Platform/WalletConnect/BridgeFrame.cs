using System.Net.WebSockets;
using System.Text;

namespace Platform.WalletConnect;

/// <summary>One text frame between a peer and the bridge.</summary>
public sealed record BridgeFrame(string Topic, string Type, string Payload = "", bool Silent = true)
{
    public const string Publish = "pub";
    public const string Subscribe = "sub";
    public const string Acknowledge = "ack";

    private const int MaxBytes = 1 << 20;

    /// <summary>
    /// The next well-formed frame, or none once the other end has closed. Junk and oversized frames are passed over.
    /// </summary>
    public static async Task<BridgeFrame?> ReceiveAsync(WebSocket socket, CancellationToken stop)
    {
        var chunk = new byte[4096];
        using var message = new MemoryStream();
        while (await socket.ReceiveAsync(chunk, stop).ConfigureAwait(false)
            is { MessageType: not WebSocketMessageType.Close } part)
        {
            if (message.Length <= MaxBytes)
                message.Write(chunk, 0, part.Count);
            if (!part.EndOfMessage)
                continue;
            if (WireText.Read<BridgeFrame>(Encoding.UTF8.GetString(message.ToArray()))
                is { Topic: not null, Payload: not null } frame)
                return frame;
            message.SetLength(0);
        }
        return null;
    }

    public Task SendAsync(WebSocket socket, CancellationToken stop) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(WireText.Write(this)), WebSocketMessageType.Text, endOfMessage: true, stop);
}
