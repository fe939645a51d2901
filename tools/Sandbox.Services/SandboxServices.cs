using Engine.Content;
using Sandbox.Services.Hosting;
using Sandbox.Services.StandIns;
using Sandbox.Services.Wallets;

namespace Sandbox.Services;

/// <summary>The whole outside world on one loopback port: a bridge, a wallet, and a stand-in for every service.</summary>
public sealed class SandboxServices : IDisposable
{
    public const int DefaultAvatars = 120;

    private readonly Traffic _traffic = new();
    private readonly LoopbackServer _server;

    /// <param name="content">The game's content: its catalogue fills the wallet, and its clip the media store.</param>
    /// <param name="avatars">The number of tokens in the wallet.</param>
    public SandboxServices(ContentLibrary content, int avatars = DefaultAvatars)
    {
        Exchange.Holdings = WalletContents.Pick(content, avatars);
        Scores.Fill(Exchange.Holdings);
        _server = new LoopbackServer(app =>
        {
            app.Use(_traffic.Pass).UseWebSockets();
            Bridge.Map(app);
            Exchange.Map(app);
            Stacks.Map(app);
            Claims.Map(app);
            Scores.Map(app);
            Events.Map(app);
            Sheet.Map(app);
            Sharing.Map(app);
            Pictures.Map(app);
            MakerStandIn.Map(app, content);
        });
    }

    public Bridge Bridge { get; } = new();
    public TestWallet Wallet { get; } = new();
    public ExchangeStandIn Exchange { get; } = new();
    public StacksStandIn Stacks { get; } = new();
    public ClaimsStandIn Claims { get; } = new();
    public ScoresStandIn Scores { get; } = new();
    public EventsStandIn Events { get; } = new();
    public SheetStandIn Sheet { get; } = new();
    public SharingStandIn Sharing { get; } = new();

    /// <summary>Scheme, host and port.</summary>
    public string Address => _server.Address;

    /// <summary>What points the game at this sandbox, each as <c>Key=value</c>.</summary>
    public string[] Settings =>
    [
        $"WalletConnect:Bridge={Address}{Endpoints.Bridge}",
        $"Exchange:ApiEndpoint={Address}/api/v3/",
        $"Exchange:WalletEndpoint={Address}/api/wallet/v3/",
        $"Exchange:IpfsNode={Address}{Endpoints.Ipfs}",
        $"Exchange:ApiKey={Exchange.ApiKey}",
        $"Exchange:Contract={ExchangeStandIn.Contract}",
        $"Stacks:Base={Address}",
        $"Stacks:Contract={StacksStandIn.Contract}",
        $"Claims:Base={Address}",
        $"Claims:Giveaway={ClaimsStandIn.Giveaway}",
        $"Scoring:Base={Address}",
        $"Events:Base={Address}",
        $"Metaverse:Base={Address}",
        $"Media:Base={Address}",
        $"Sheet:Base={Address}",
        $"Sheet:Document={SheetStandIn.Document}",
        $"Sheet:ApiKey={Sheet.ApiKey}",
        $"ImageHost:Endpoint={Address}{Endpoints.ImageUpload}",
        $"ImageHost:ClientId={Sharing.ClientId}",
        $"Twitter:ApiBase={Address}",
        $"Twitter:UploadBase={Address}",
        $"Twitter:ConsumerKey={Sharing.ConsumerKey}",
        $"Twitter:ConsumerSecret={Sharing.ConsumerSecret}",
        $"Twitter:AccessToken={Sharing.AccessToken}",
        $"Twitter:AccessTokenSecret={Sharing.AccessTokenSecret}",
    ];

    /// <summary><see cref="Settings"/> as a command line.</summary>
    public IEnumerable<string> Arguments => Settings.Select(setting => "--" + setting);

    /// <summary>Sits the wallet's owner in front of the world's screen, and lays the events around the world's date.</summary>
    public void Attach(World world)
    {
        world.Provide(Wallet);
        Events.Today = world.Clock.GetLocalNow().Date;
    }

    /// <summary>Makes a route misbehave until it is mended. <see cref="SeenRequest.IsFor"/> says what names a route.</summary>
    public void Break(string route, Fault fault) => _traffic.Break(route, fault);

    /// <summary>Makes a route give this answer until it is mended.</summary>
    public void Answer(string route, string body, int status = 200) => _traffic.Answer(route, body, status);

    /// <summary>Lets the route work again. Requests that hang on it get their real answer.</summary>
    public void Mend(string route) => _traffic.Mend(route);

    /// <summary>The requests that have arrived for a route, or for any, oldest first.</summary>
    public List<SeenRequest> Requests(string route = "/") => [.. _traffic.Seen.Where(request => request.IsFor(route))];

    public void Dispose() => _server.Dispose();
}
