using Engine.Content;
using Microsoft.Extensions.Configuration;
using Sandbox.Services.Wallets;

namespace Sandbox.Services;

/// <summary>The <c>--Sandbox:</c> arguments, which shape a sandbox from a command line.</summary>
public sealed record SandboxSetup
{
    public int Avatars { get; init; } = SandboxServices.DefaultAvatars;
    public WalletAnswer Wallet { get; init; }
    public float Delay { get; init; } = TestWallet.UsualDelay;

    /// <summary>For each fault, the routes that have it, with commas between them.</summary>
    public Dictionary<Fault, string> Break { get; init; } = [];

    /// <summary>Starts the sandbox that the arguments describe. Those that are not the sandbox's are passed over.</summary>
    public static SandboxServices Start(ContentLibrary content, IEnumerable<string> arguments)
    {
        var setup = Read([.. arguments]);
        var sandbox = new SandboxServices(content, setup.Avatars) { Wallet = { Answer = setup.Wallet, Delay = setup.Delay } };
        foreach (var (fault, routes) in setup.Break)
            Array.ForEach(routes.Split(','), route => sandbox.Break(route, fault));
        return sandbox;
    }

    private static SandboxSetup Read(string[] arguments)
    {
        try
        {
            var section = new ConfigurationBuilder().AddCommandLine(arguments).Build().GetSection("Sandbox");
            return section.Get<SandboxSetup>(binder => binder.ErrorOnUnknownConfiguration = true) ?? new SandboxSetup();
        }
        catch (Exception mistake) when (mistake is InvalidOperationException or FormatException)
        {
            throw new StartupException("A --Sandbox: argument is malformed; docs/services.md lists them.", mistake);
        }
    }
}
