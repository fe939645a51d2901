using System.Text;

namespace Platform.WalletConnect;

/// <summary>The app's side of one pairing, from its link to its end. A session that is over is never used again.</summary>
public sealed class WalletSession
{
    private readonly Dictionary<long, TaskCompletionSource<string?>> _signatures = [];
    private readonly PeerChannel _channel;
    private readonly long _pairingId;
    private string _walletTopic = "";

    public WalletSession(Uri bridge, PeerMeta app, TimeProvider clock)
    {
        var peerId = Guid.NewGuid().ToString();
        Link = PairingLink.Create(bridge);
        _channel = new PeerChannel(Link, [peerId], clock);
        _pairingId =
            _channel.Request(Link.Topic, RpcMessage.SessionRequest, [new { peerId, peerMeta = app, chainId = (int?)null }]);
    }

    public PairingLink Link { get; }
    public SessionState State { get; private set; } = SessionState.Pairing;
    public bool IsConnected => State == SessionState.Connected;

    /// <summary>The wallet's addresses, as it wrote them. A connected session has at least one.</summary>
    public IReadOnlyList<string> Accounts { get; private set; } = [];

    private bool IsOpen => State is SessionState.Pairing or SessionState.Connected;

    /// <summary>Takes in what has arrived, up to the first change of <see cref="State"/>, so that none goes unseen.</summary>
    public void Poll()
    {
        for (var before = State; IsOpen && State == before && _channel.Receive() is { } message;)
            Handle(message);
        if (State == SessionState.Pairing && _channel.IsUnreachable)
            Close(SessionState.Unreachable);
    }

    /// <summary>The wallet's signature over the message; none when its owner declines or the session ends first.</summary>
    public Task<string?> PersonalSign(string account, string message)
    {
        if (!IsConnected)
            return Task.FromResult<string?>(null);
        var hex = "0x" + Convert.ToHexStringLower(Encoding.UTF8.GetBytes(message));
        var answer = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        _signatures[_channel.Request(_walletTopic, RpcMessage.PersonalSign, [hex, account], silent: false)] = answer;
        return answer.Task;
    }

    /// <summary>Ends the session at once. The task completes when the wallet has been told, or cannot be.</summary>
    public Task Disconnect()
    {
        if (IsConnected)
            _channel.SendEnd(_walletTopic);
        if (IsOpen)
            Close(SessionState.Ended);
        return _channel.CloseAsync();
    }

    private void Handle(RpcMessage message)
    {
        if (message.Method == RpcMessage.SessionUpdate)
            Update(message.FirstParameter<SessionStatus>());
        else if (message.Method is null && message.Id == _pairingId && State == SessionState.Pairing)
            Pair(WireText.Read<SessionStatus>(message.Result));
        else if (message.Method is null && _signatures.Remove(message.Id, out var answer))
            answer.SetResult(WireText.Read<string>(message.Result));
    }

    private void Pair(SessionStatus? answer)
    {
        if (answer is { Approved: true, PeerId: { Length: > 0 } wallet } && TakeAccounts(answer))
            (_walletTopic, State) = (wallet, SessionState.Connected);
        else
            Close(SessionState.Rejected);
    }

    private void Update(SessionStatus? update)
    {
        if (update is { Approved: false })
            Close(IsConnected ? SessionState.Ended : SessionState.Rejected);
        else if (update is { Approved: true } && IsConnected)
            TakeAccounts(update);
    }

    private bool TakeAccounts(SessionStatus status)
    {
        if (status.Accounts is not { Length: > 0 } accounts || accounts.Any(string.IsNullOrWhiteSpace))
            return false;
        Accounts = [.. accounts.OfType<string>()];
        return true;
    }

    private void Close(SessionState ending)
    {
        State = ending;
        _ = _channel.CloseAsync();
        foreach (var answer in _signatures.Values)
            answer.SetResult(null);
        _signatures.Clear();
    }
}
