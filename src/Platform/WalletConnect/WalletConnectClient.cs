namespace Platform.WalletConnect;

/// <summary>Pairs with a wallet over WalletConnect v1. It touches the network only once it is asked to pair.</summary>
public sealed class WalletConnectClient(Uri? bridge, PeerMeta app) : Behaviour
{
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(1);

    public event Action? Connected;

    /// <summary>A connected session has ended, from either side.</summary>
    public event Action? Disconnected;

    /// <summary><see cref="State"/> has changed, or a new link is out.</summary>
    public event Action? Changed;

    public static WalletConnectClient? Instance => World.Current.Instance<WalletConnectClient>();

    public WalletSession? ActiveSession { get; private set; }
    public SessionState State { get; private set; }

    /// <summary>Puts out a new link, unless one is out already or a wallet is connected.</summary>
    public void Pair()
    {
        if (ActiveSession?.State is SessionState.Pairing or SessionState.Connected)
            return;
        ActiveSession = bridge is null ? null : new WalletSession(bridge, app, World.Clock);
        Become(ActiveSession?.State ?? SessionState.NoBridge);
    }

    /// <summary>Hands the link to a wallet program of this machine, and tells whether one took it.</summary>
    public bool OpenDeepLink() =>
        ActiveSession is { State: SessionState.Pairing } session && World.Window.Open(new Uri(session.Link.Text));

    protected override void Created() => World.SetInstance(this);

    protected override void Update()
    {
        if (ActiveSession is not { } session)
            return;
        session.Poll();
        if (session.State != State)
            Become(session.State);
    }

    // The process is about to end, and the wallet would go on showing a connection that it was never told is over.
    protected override void ApplicationQuitting()
    {
        var farewell = ActiveSession?.Disconnect();
        if (State == SessionState.Connected)
            farewell?.Wait(QuitPatience);
    }

    protected override void Destroyed() => _ = ActiveSession?.Disconnect();

    private void Become(SessionState next)
    {
        var wasConnected = State == SessionState.Connected;
        State = next;
        World.Log.LogInformation("WalletConnect: {State}", next);
        Changed?.Invoke();
        if (next == SessionState.Connected)
            Connected?.Invoke();
        else if (wasConnected)
            Disconnected?.Invoke();
    }
}
