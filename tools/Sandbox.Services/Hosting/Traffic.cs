/*
 * Records the requests that reach the sandbox and decides whether the real route or a diversion
 * answers. SandboxServices installs Pass as middleware ahead of the routes, while tests add and
 * remove diversions from other threads, hence the concurrent collections. Each diversion carries a
 * task that Mend completes, which releases the requests waiting on it.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http.Features;

namespace Sandbox.Services.Hosting;

/// <summary>Stands in front of every route: notes each request, and diverts those that a test has asked for.</summary>
internal sealed class Traffic
{
    private readonly ConcurrentDictionary<string, Diversion> _diversions = new();
    private readonly ConcurrentQueue<SeenRequest> _seen = new();

    public IEnumerable<SeenRequest> Seen => _seen;

    public void Break(string route, Fault fault) =>
        Divert(route, (context, real, lifted) => Misbehaviour.Act(fault, context, real, lifted));

    public void Answer(string route, string body, int status) =>
        Divert(route, (context, _, _) => Results.Text(body, "application/json", statusCode: status).ExecuteAsync(context));

    public void Mend(string route)
    {
        // Only the caller that removes the entry completes its task, as a second SetResult would
        // throw. A route without a diversion is left as it is.
        if (_diversions.TryRemove(route, out var diversion))
            diversion.Lifted.SetResult();
    }

    public async Task Pass(HttpContext context, RequestDelegate real)
    {
        var request = await Read(context);
        // The diversion is picked before the request shows up in Seen, so mending after seeing a
        // request still releases it. No match yields a default pair, whose value is null.
        var diversion = _diversions.FirstOrDefault(entry => request.IsFor(entry.Key)).Value;
        context.Features.Set(request);
        _seen.Enqueue(request);
        await (diversion is null ? real(context) : diversion.Act(context, real, diversion.Lifted.Task));
    }

    private static async Task<SeenRequest> Read(HttpContext context)
    {
        var request = context.Request;
        var body = "";
        if (HttpMethods.IsPost(request.Method))
        {
            // The body is kept in memory and rewound after reading, or the route would find it
            // empty.
            request.EnableBuffering(int.MaxValue);
            body = await new StreamReader(request.Body).ReadToEndAsync(context.RequestAborted);
            request.Body.Position = 0;
        }
        var headers =
            request.Headers.ToDictionary(header => header.Key, header => $"{header.Value}", StringComparer.OrdinalIgnoreCase);
        return new SeenRequest(request.Method, context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget, headers,
            body);
    }

    private void Divert(string route, Func<HttpContext, RequestDelegate, Task, Task> act)
    {
        // Requests hanging on the diversion being replaced are released first; nothing could
        // complete their task afterwards.
        Mend(route);
        // Asynchronous continuations keep released requests from running on the thread that calls
        // Mend.
        _diversions[route] = new Diversion(act, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
    }

    private sealed record Diversion(Func<HttpContext, RequestDelegate, Task, Task> Act, TaskCompletionSource Lifted);
}
