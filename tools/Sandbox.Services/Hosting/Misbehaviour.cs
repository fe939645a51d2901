/*
 * Turns a chosen fault into an actual bad response. Traffic calls Act in place of the route's
 * handler and passes that handler along, with a task that completes when the route is mended. Some
 * faults never run the handler; others capture its answer and send a spoilt version.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sandbox.Services.Hosting;

/// <summary>Acts out each <see cref="Fault"/>.</summary>
internal static class Misbehaviour
{
    private const string Page = "<!DOCTYPE html><html><body><h1>Sign in to use this network<br></h1></body></html>";

    public static async Task Act(Fault fault, HttpContext context, RequestDelegate real, Task mended)
    {
        var response = context.Response;
        switch (fault)
        {
            case Fault.ServerError:
                await Results.Text("Internal Server Error", statusCode: 500).ExecuteAsync(context);
                break;
            case Fault.Hang:
                // If the client gives up first, this wait throws and the real handler never runs.
                await mended.WaitAsync(context.RequestAborted);
                await real(context);
                break;
            case Fault.Reset:
                context.Abort();
                break;
            case Fault.CutOff:
                var whole = await Capture(context, real);
                await response.Body.WriteAsync(whole.AsMemory(0, whole.Length / 2));
                break;
            case Fault.Html:
                await Results.Text(Page, "text/html").ExecuteAsync(context);
                break;
            case Fault.WrongTypes:
                var answer = await Capture(context, real);
                // An answer that is neither an object nor an array, even an empty one, is replaced
                // by the bare number 42.
                await response.WriteAsync(answer is [(byte)'{' or (byte)'[', ..] ? Twist(JsonNode.Parse(answer)).ToJsonString()
                    : "42");
                break;
            case Fault.Oversized:
                // The loop has no exit of its own: it ends when a write fails or is cancelled
                // because the client has gone.
                for (var blanks = Encoding.ASCII.GetBytes(new string(' ', 1 << 16)); ;)
                    await response.Body.WriteAsync(blanks, context.RequestAborted);
        }
    }

    private static async Task<byte[]> Capture(HttpContext context, RequestDelegate real)
    {
        var (wire, copy) = (context.Response.Body, new MemoryStream());
        context.Response.Body = copy;
        await real(context);
        // Bytes may still sit in the pipe writer, so they are flushed into the copy before the
        // wire is put back. The length is cleared because the spoilt body will not match the one
        // that the route declared.
        await context.Response.BodyWriter.FlushAsync();
        (context.Response.Body, context.Response.ContentLength) = (wire, null);
        return copy.ToArray();
    }

    /// <summary>
    /// Objects keep their keys and arrays stay arrays, so the damage sits in the leaves and in two
    /// foreign items at the front: {"a":"x","b":[1]} becomes
    /// {"a":{"was":"text"},"b":[null,7,["many"]]}.
    /// </summary>
    private static JsonNode Twist(JsonNode? node) => node switch
    {
        JsonObject members =>
            new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, (JsonNode?)Twist(member.Value)))),
        JsonArray items => new JsonArray([null, 7, .. items.Select(Twist)]),
        _ when node?.GetValueKind() == JsonValueKind.String => new JsonObject { ["was"] = "text" },
        _ => new JsonArray("many"),
    };
}
