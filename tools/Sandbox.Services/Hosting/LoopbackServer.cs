using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Sandbox.Services.Hosting;

/// <summary>A web server on a free loopback port, which only this machine can reach.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication _app;

    public LoopbackServer(Action<WebApplication> map)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, 0));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.ConfigureHttpJsonOptions(json => json.SerializerOptions.PropertyNamingPolicy = null);
        _app = builder.Build();
        map(_app);
        OffTheGameThread(() => _app.StartAsync());
        Address = _app.Urls.Single();
    }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Address { get; }

    public void Dispose() => OffTheGameThread(async () =>
    {
        // Cancelled from the start: open sockets and hanging requests are cut, not waited for.
        await _app.StopAsync(new CancellationToken(canceled: true));
        await _app.DisposeAsync();
    });

    // On the game thread, an await would resume in the next tick, which never comes while that thread waits here.
    private static void OffTheGameThread(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves Ctrl+C and the other signals to the game, whose process this is.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
