using System.Net.WebSockets;
using System.Threading.Channels;

namespace Platform.WalletConnect;

/// <summary>
/// A line to the bridge that outlasts its sockets: after a drop it connects and subscribes again, and frames queued
/// meanwhile are sent then. It works on the thread pool; its owner only fills one queue and empties the other.
/// </summary>
internal sealed class BridgeSocket
{
    private const int InboxCapacity = 64;
    private const int RetriesAfterADrop = 15;

    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan FarewellLimit = TimeSpan.FromSeconds(2);

    private readonly Channel<BridgeFrame> _outbox = Channel.CreateUnbounded<BridgeFrame>();
    private readonly Channel<string> _inbox = Channel.CreateBounded<string>(InboxCapacity);
    private readonly CancellationTokenSource _giveUp = new();
    private readonly Uri _address;
    private readonly string[] _topics;
    private readonly TimeProvider _clock;
    private readonly Task _run;
    private volatile int _attemptsLeft = 1;

    public BridgeSocket(Uri bridge, string[] topics, TimeProvider clock)
    {
        (_address, _topics, _clock) = (SocketAddress(bridge), topics, clock);
        _run = Task.Run(RunAsync);
    }

    /// <summary>Whether the first attempt to connect failed, or many in a row after a drop. The attempts go on.</summary>
    public bool IsUnreachable => _attemptsLeft <= 0;

    public void Send(BridgeFrame frame) => _outbox.Writer.TryWrite(frame);

    public string? TakePayload() => _inbox.Reader.TryRead(out var payload) ? payload : null;

    /// <summary>Sends what is queued and closes. Ends within a moment of real time, whatever the bridge does.</summary>
    public Task CloseAsync()
    {
        if (_outbox.Writer.TryComplete())
            _giveUp.CancelAfter(FarewellLimit);
        return _run;
    }

    private static Uri SocketAddress(Uri bridge) => new UriBuilder(bridge)
    {
        Scheme = bridge.Scheme is "https" or "wss" ? "wss" : "ws",
        Query = (bridge.Query.Length > 1 ? bridge.Query + "&" : "") + "protocol=wc&version=1",
        Fragment = "",
    }.Uri;

    private static bool IsDrop(Exception exception) =>
        exception is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException;

    private async Task RunAsync()
    {
        while (true)
        {
            try
            {
                using var socket = await ConnectAsync();
                await ConverseAsync(socket);
            }
            catch (Exception drop) when (IsDrop(drop))
            {
                // Whatever ended this socket, the answer is another one.
            }
            if (_giveUp.IsCancellationRequested || _outbox.Reader.Completion.IsCompleted)
                return;

            // The pause spares the bridge, so it is in real time whatever the game's clock does.
            await Task.WhenAny(Task.Delay(RetryDelay, _giveUp.Token));
        }
    }

    private async Task<WebSocket> ConnectAsync()
    {
        var socket = new ClientWebSocket { Options = { KeepAliveInterval = PingInterval, KeepAliveTimeout = PingInterval } };
        using var limit = new CancellationTokenSource(ConnectLimit, _clock);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(limit.Token, _giveUp.Token);
        try
        {
            await socket.ConnectAsync(_address, either.Token);
            _attemptsLeft = RetriesAfterADrop;
            return socket;
        }
        catch
        {
            _attemptsLeft--;
            socket.Dispose();
            throw;
        }
    }

    private async Task ConverseAsync(WebSocket socket)
    {
        using var dropped = CancellationTokenSource.CreateLinkedTokenSource(_giveUp.Token);
        var listening = ListenAsync(socket, dropped);
        try
        {
            foreach (var topic in _topics)
                await new BridgeFrame(topic, BridgeFrame.Subscribe).SendAsync(socket, dropped.Token);

            // A frame leaves the queue only once it is sent, so that a drop does not lose it.
            while (await _outbox.Reader.WaitToReadAsync(dropped.Token) && _outbox.Reader.TryPeek(out var frame))
            {
                await frame.SendAsync(socket, dropped.Token);
                _outbox.Reader.TryRead(out _);
            }
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, dropped.Token);
            await listening;
        }
        finally
        {
            await dropped.CancelAsync();
            await listening;
        }
    }

    private async Task ListenAsync(WebSocket socket, CancellationTokenSource dropped)
    {
        try
        {
            while (await BridgeFrame.ReceiveAsync(socket, dropped.Token) is { } frame)
            {
                if (frame.Type == BridgeFrame.Acknowledge)
                    continue;
                Send(new BridgeFrame(frame.Topic, BridgeFrame.Acknowledge));
                if (_topics.Contains(frame.Topic))
                    await _inbox.Writer.WriteAsync(frame.Payload, dropped.Token);
            }
        }
        catch (Exception drop) when (IsDrop(drop))
        {
            // Told to the sending half below, like an orderly close.
        }
        await dropped.CancelAsync();
    }
}
