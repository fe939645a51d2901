/*
 * Carries a login from the wallet to the lounge. An address that appears in Constants.WALLET is
 * noticed by Update, which moves the state to connected and starts InitUnlock; that reads account,
 * name and tokens from the exchange. Stacks logins are finished from outside through
 * UnlockFromStax. Both ways end in Finish, which enters the lounge, or in Fail, which leads to the
 * failure panel. A disconnect clears the shared wallet values and loads the login scene, so
 * awaited work has to check afterwards that its session still stands.
 */
using Avatar.Context;
using Avatar.Records;
using Online.Claims;
using Online.Exchange;
using Online.Scoring;
using Platform.Scenes;
using Platform.WalletConnect;

namespace Online.Wallet;

/// <summary>The wallet session: from the choice of a wallet to its list of tokens, and back to the login when it ends.</summary>
public sealed class LoopringSessionManager(WalletConnectClient wallet) : Behaviour
{
    private const float LogoutDelay = 0.1f;

    /// <summary>
    /// Stands for the running exchange login as well: InitUnlock compares it with its own copy
    /// after waiting, and ForgetWallet sets it to null to make that comparison fail.
    /// </summary>
    private ExchangeSession? _exchange;

    /// <summary><see cref="Step"/> or <see cref="WalletLabel"/> has changed.</summary>
    public event Action? Changed;

    /// <summary>How far the session has come.</summary>
    public enum ConnectWalletState
    {
        WALLET_DISCONNECT = 0,
        WALLET_CONNECT = 1,
        /// <summary>
        /// Also reached by a failed login, so Step has to be looked at too.
        /// </summary>
        WALLET_READY = 3,
    }

    public static LoopringSessionManager? Instance => World.Current.Instance<LoopringSessionManager>();

    public WalletConnectClient Client => wallet;
    public ConnectWalletState connectWalletState { get; private set; }
    public LoginStep Step { get; private set; }

    /// <summary>Why the login ended at <see cref="LoginStep.Failed"/>, in the player's words.</summary>
    public string Problem { get; private set; } = "";

    public string accountID { get; private set; } = "";
    public string accountL1Add { get; private set; } = "";
    public string accountENS { get; private set; } = "";
    public IReadOnlyList<NftBaseData> nftDataIds { get; private set; } = [];
    public IReadOnlyList<string> nftIds => [.. nftDataIds.Select(token => token.NftID)];

    /// <summary>
    /// The name wins over the address: an empty name with "0xAb" gives "Wallet: 0xAb", while a name
    /// is shown whatever the address is.
    /// </summary>
    public string WalletLabel => "Wallet: " + (Constants.ENS, Constants.WALLET) switch
    {
        ("", "") => "Not Set",
        ("", var address) => address,
        (var name, _) => name,
    };

    public static string GetCIDv0(string tokenId) => TokenMetadata.ContentIdOf(tokenId);

    public void Button_Login_MM()
    {
        Offer("Start MetaMask Login");
        wallet.OpenDeepLink();
        StateMachine.currentWallet = Constants.WALLET_METAMASK;
    }

    public void Button_Login_Loopring() => Offer("Start Loopring Login");

    public void Button_Login_GSW() => Offer("Start GameStop Wallet Login");

    public void Button_Login_WC() => Offer("Start WalletConnect Login");

    public void Button_Cancel_Wallet_Select() => GoTo(LoginStep.WalletChoice, "Return to Wallet Select Screen");

    /// <summary>Ends the session. The wallet is told in the background, so a dead bridge cannot hold the player up.</summary>
    public void Button_CancelAndDisconnect()
    {
        if (connectWalletState == ConnectWalletState.WALLET_DISCONNECT)
            return;
        _ = wallet.ActiveSession?.Disconnect();
        WalletConnectDisconnected();
    }

    public async Task InitUnlock()
    {
        World.Log.LogInformation("Initialize Unlock Wallet");
        // A Stacks address delivered while no wallet kind is set ends here, and StacksManager
        // finishes that login instead.
        if (StateMachine.currentWallet == Constants.WALLET_NONE || connectWalletState != ConnectWalletState.WALLET_CONNECT)
            return;
        var exchange = _exchange = new ExchangeSession(ExchangeSettings.Current);
        var address = accountL1Add = Constants.WALLET;

        await exchange.SetAccount(address);
        var name = await exchange.ResolveName(address);
        // The player may have disconnected during the waits; going on would write the old account
        // into the shared values that ForgetWallet has emptied.
        if (_exchange != exchange)
            return;
        Constants.ACCOUNTID = accountID = exchange.AccountId;
        Constants.ENS = accountENS = name;
        Changed?.Invoke();

        var tokens = await exchange.GetTokens();
        // An empty list is an account without tokens and still goes on to Finish; null means that
        // the read failed.
        if (tokens is not null)
            await ClaimManager.CheckClaims(address);
        if (_exchange != exchange)
            return;
        if (tokens is not null)
            Finish(tokens);
        else
            Fail(exchange.Problem);
    }

    /// <summary>Finishes a Stacks login with the token ids that its address holds.</summary>
    public void UnlockFromStax(IReadOnlyList<string> tokenIds)
    {
        StateMachine.currentWallet = Constants.WALLET_STX;
        Step = LoginStep.Loading;
        Changed?.Invoke();
        World.Log.LogError("Added a total of: {Count}", tokenIds.Count);
        Finish([.. tokenIds.Select(id => new NftBaseData(id, 1))]);
    }

    public void ProceedButton()
    {
        if (connectWalletState != ConnectWalletState.WALLET_READY || Step == LoginStep.Failed)
        {
            DebugMessageRelayer.RelayMessage("Wallet state is not set to ready. This is bad. Let us know on the discord");
            return;
        }
        World.Log.LogInformation("Wallet Unlock Phase Complete: Start Game");
        LoungeEntry.AsHolder(nftDataIds);
    }

    public void SignMessageFunction()
    {
        World.Log.LogInformation("Signing Message");
        connectWalletState = ConnectWalletState.WALLET_READY;
    }

    /// <summary>
    /// Gives null without a session or when it has no account at that index: with one account,
    /// index 1 signs nothing.
    /// </summary>
    public Task<string?> PersonalSignWALLETCONNECT(string message, int accountIndex = 0) =>
        wallet.ActiveSession is { } session && session.Accounts.ElementAtOrDefault(accountIndex) is { } account
            ? session.PersonalSign(account, message)
            : Task.FromResult<string?>(null);

    public Task GetApiKey(string signature) => _exchange?.GetApiKey(signature) ?? Task.CompletedTask;

    public Task<List<metadataJson>> GetMetadata() => _exchange?.GetMetadata() ?? Task.FromResult<List<metadataJson>>([]);

    /// <summary>
    /// The ready state keeps Update from starting the login again while the address is still set.
    /// The problem is stored before GoTo, because views may read it as soon as Changed is raised.
    /// </summary>
    internal void Fail(string problem)
    {
        (connectWalletState, Problem) = (ConnectWalletState.WALLET_READY, problem);
        GoTo(LoginStep.Failed, "The login failed: " + problem);
    }

    protected override void Created()
    {
        World.TakeOver(this);
        wallet.Connected += WalletConnectConnected;
        wallet.Disconnected += WalletConnectDisconnected;
    }

    protected override void Started() => Run(ClaimManager.LoadClaims);

    /// <summary>
    /// Watching the address lets WalletConnectConnected and StacksManager start a login just by
    /// setting it. CompleteLoginStage changes the state, so the next update does not start it
    /// again.
    /// </summary>
    protected override void Update()
    {
        if (connectWalletState == ConnectWalletState.WALLET_DISCONNECT && Constants.WALLET != "")
            CompleteLoginStage();
    }

    // The connection ends with this object. An address left behind would log the next login scene in without a wallet.
    protected override void Destroyed() => ForgetWallet();

    private void Offer(string logLine)
    {
        GoTo(LoginStep.Pairing, logLine);
        wallet.Pair();
    }

    private void GoTo(LoginStep step, string logLine)
    {
        World.Log.LogInformation("{Line}", logLine);
        Step = step;
        Changed?.Invoke();
    }

    private void WalletConnectConnected() =>
        (Constants.WALLET, StateMachine.currentWallet) = (wallet.ActiveSession!.Accounts[0], Constants.WALLET_WALLETCONNECT);

    private void CompleteLoginStage()
    {
        // Must come before InitUnlock, which returns at once in any other state.
        connectWalletState = ConnectWalletState.WALLET_CONNECT;
        GoTo(LoginStep.Loading, "Wallet Connect Phase Complete: Start Unlock Phase");
        if (StateMachine.currentWallet != Constants.WALLET_STX)
            Run(InitUnlock);
    }

    /// <summary>
    /// The tokens and the state have to be set first, because ProceedButton checks the state and
    /// passes nftDataIds on.
    /// </summary>
    private void Finish(List<NftBaseData> tokens)
    {
        (nftDataIds, connectWalletState) = (tokens, ConnectWalletState.WALLET_READY);
        ScoringManager.Instance?.LoadSavedBest();
        ProceedButton();
    }

    private void WalletConnectDisconnected()
    {
        // The player's own disconnect comes here twice: once directly, and once as the client's event.
        if (Constants.WALLET == "" && connectWalletState == ConnectWalletState.WALLET_DISCONNECT)
            return;
        World.Log.LogWarning("WALLET DISCONNECTED");
        // Leaves the address empty and the state disconnected, by which the second call returns
        // above instead of loading the login scene again.
        ForgetWallet();
        Changed?.Invoke();
        StartRoutine(FinishDC());
    }

    /// <summary>
    /// Address and state go together: an address left behind in the disconnected state would make
    /// Update log in again. The empty address also makes StacksManager drop a read that is under
    /// way.
    /// </summary>
    private void ForgetWallet()
    {
        Constants.WALLET = Constants.ENS = Constants.ACCOUNTID = "";
        StateMachine.currentWallet = Constants.WALLET_NONE;
        (_exchange, connectWalletState) = (null, ConnectWalletState.WALLET_DISCONNECT);
    }

    // A wallet can end the connection at any moment, also while a game is paused.
    private Routine FinishDC()
    {
        // Unscaled time runs on at time scale 0, where a scaled wait would not end; the scale is
        // then set back so that the login scene does not start frozen.
        yield return Wait.UnscaledSeconds(LogoutDelay);
        World.Time.Scale = 1;
        World.Scenes.Load(SceneNames.Login);
    }
}
