/*
 * Serve runs once per socket: it registers a Peer, reads frames into Take, and leaves the writing
 * to Deliver, which empties that peer's Outbox. Take records a subscription or calls Publish,
 * which queues the frame for its subscribers or adds it to _kept.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Threading.Channels;
using Platform.WalletConnect;

namespace Sandbox.Services.Wallets;

/// <summary>
/// A WalletConnect v1 bridge: it passes what is published to a topic's subscribers, or keeps it until one comes.
/// </summary>
public sealed class Bridge
{
    /// <summary>
    /// Guards _peers, their Topics and _kept. It can be entered again by its holder, which Take
    /// needs when it calls Publish.
    /// </summary>
    private readonly Lock _gate = new();
    private readonly List<Peer> _peers = [];
    private readonly List<BridgeFrame> _kept = [];
    private readonly ConcurrentQueue<BridgeFrame> _frames = new();

    /// <summary>Every frame that a peer has sent.</summary>
    public IReadOnlyCollection<BridgeFrame> Frames => _frames;

    public void Publish(BridgeFrame frame)
    {
        lock (_gate)
        {
            var subscribers = _peers.FindAll(peer => peer.Topics.Contains(frame.Topic));
            // The outbox is unbounded, so TryWrite does not wait and no socket is written to under
            // the lock.
            subscribers.ForEach(peer => peer.Outbox.Writer.TryWrite(frame));
            if (subscribers.Count == 0)
                _kept.Add(frame);
        }
    }

    /// <summary>Cuts every socket, as a lost network does.</summary>
    public void DropSockets()
    {
        lock (_gate)
        {
            _peers.ForEach(peer => peer.Context.Abort());
            // Cleared at once, so that a frame published next is kept for a new subscriber and not
            // queued for a dead socket.
            _peers.Clear();
        }
    }

    internal void Map(IEndpointRouteBuilder app) => app.Map(Endpoints.Bridge, Serve);

    private static async Task Deliver(Peer peer, WebSocket socket)
    {
        // This loop does all the sending of frames, as a WebSocket allows one send at a time.
        await foreach (var frame in peer.Outbox.Reader.ReadAllAsync())
            await frame.SendAsync(socket, peer.Context.RequestAborted);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, peer.Context.RequestAborted);
    }

    private async Task Serve(HttpContext context)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var peer = new Peer(context, [], Channel.CreateUnbounded<BridgeFrame>());
        var delivering = Deliver(peer, socket);
        lock (_gate)
            _peers.Add(peer);
        try
        {
            while (await BridgeFrame.ReceiveAsync(socket, context.RequestAborted) is { } frame)
                Take(peer, frame);
        }
        finally
        {
            lock (_gate)
                _peers.Remove(peer);
            // Completing the outbox lets Deliver send what is left and close; awaiting it keeps
            // the socket from being disposed too early.
            peer.Outbox.Writer.Complete();
            await delivering;
        }
    }

    private void Take(Peer peer, BridgeFrame frame)
    {
        lock (_gate)
        {
            if (frame.Type == BridgeFrame.Publish)
            {
                Publish(frame);
            }
            else if (frame.Type == BridgeFrame.Subscribe && peer.Topics.Add(frame.Topic))
            {
                // The topic is already in the peer's Topics, so Publish finds this peer and does
                // not keep the frames again.
                var waiting = _kept.FindAll(kept => kept.Topic == frame.Topic);
                _kept.RemoveAll(waiting.Contains);
                waiting.ForEach(Publish);
            }
            _frames.Enqueue(frame);
        }
    }

    private sealed record Peer(HttpContext Context, HashSet<string> Topics, Channel<BridgeFrame> Outbox);
}
