/*
 * Sends GET and POST requests over one shared HttpClient and reports the outcome as a WebReply. A
 * public call passes through Counted, which keeps the number behind UnderWay, to SendAsync, which
 * checks address and headers and starts the deadline, and then to ExchangeAsync, which reads the
 * whole body on the thread pool and sorts failures into RequestResult values. Disposing the object
 * ends the shared client too.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Engine.Graphics;

namespace Platform.Web;

/// <summary>The game's web client. A request runs off the game thread, never throws, and always ends.</summary>
public sealed class Http(TimeProvider clock) : IDisposable
{
    /// <summary>
    /// 16 × 1,048,576 = 16,777,216 bytes. A longer body makes the client fail with
    /// ConfigurationLimitExceeded, which ExchangeAsync reports as DataProcessingError.
    /// </summary>
    public const int MaxBodyBytes = 16 << 20;
    public const int MaxPictureSide = 4096;
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>The header that several services are sent also with a GET.</summary>
    public static readonly (string Name, string Value) JsonContent = ("Content-Type", "application/json");

    private readonly Lazy<HttpClient> _client = new(CreateClient);
    /// <summary>
    /// Requests end on any thread, so this changes only through Interlocked and is read through
    /// Volatile.
    /// </summary>
    private int _underWay;

    public static Http Current => World.Current.Require<Http>();

    /// <summary>How many requests are on their way, from the call until the answer has been read, a picture decoded.</summary>
    public int UnderWay => Volatile.Read(ref _underWay);

    public Task<WebReply> GetAsync(string address, params (string Name, string Value)[] headers) =>
        Counted(() => SendAsync(HttpMethod.Get, address, null, headers));

    /// <summary>
    /// ByteArrayContent sets no content type of its own, so the header goes out as plain
    /// application/json without a charset.
    /// </summary>
    public Task<WebReply> PostJsonAsync(string address, string json, params (string Name, string Value)[] headers) =>
        PostAsync(
            address, new ByteArrayContent(Encoding.UTF8.GetBytes(json)) { Headers = { ContentType = new("application/json") } },
                headers);

    public Task<WebReply> PostAsync(string address, HttpContent body, params (string Name, string Value)[] headers) =>
        Counted(() => SendAsync(HttpMethod.Post, address, body, headers));

    /// <summary>The picture at the address; none if the request fails, or brings no picture or too large a one.</summary>
    public Task<Texture?> GetTextureAsync(string address) => Counted(async () =>
    {
        // Calls SendAsync rather than GetAsync, which would count the request twice; the one count
        // here lasts until the picture is decoded.
        var reply = await SendAsync(HttpMethod.Get, address, null, []).ConfigureAwait(false);
        return reply.IsSuccess ? await Task.Run(() => Texture.Decode(reply.Body, MaxPictureSide)).ConfigureAwait(false) : null;
    });

    public void Dispose()
    {
        // Asking for Value on an unused client would create it only to dispose it.
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private static HttpClient CreateClient() =>
        new(new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All, UseCookies = false })
        {
            // The client's own timeout is off, which leaves the deadline from SendAsync, measured
            // on the injected clock, as the time limit.
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxBodyBytes,
            DefaultRequestHeaders = { { "User-Agent", "ZephlinLounge" } },
        };

    private async Task<T> Counted<T>(Func<Task<T>> request)
    {
        Interlocked.Increment(ref _underWay);
        try
        {
            return await request().ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref _underWay);
        }
    }

    private async Task<WebReply> SendAsync(HttpMethod method, string address, HttpContent? body,
        (string Name, string Value)[] headers)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var target) || target.Scheme is not ("http" or "https"))
            return WebReply.Failed(RequestResult.ConnectionError, "The address is not a web address.");

        using var request = new HttpRequestMessage(method, target) { Content = body };
        foreach (var (name, value) in headers)
        {
            // A content type can only travel on content, so a GET that names one gets an empty body.
            HttpHeaders section = name == JsonContent.Name ? (request.Content ??= new ByteArrayContent([])).Headers
                : request.Headers;
            // Adding without validation skips the format check, so line breaks are refused here.
            // TryAdd gives false for a name that belongs in the other section, such as
            // Content-Length on the request.
            if (value.AsSpan().ContainsAny('\r', '\n') || !section.TryAddWithoutValidation(name, value))
                return WebReply.Failed(RequestResult.ConnectionError, $"The header {name} cannot be sent.");
        }
        using var deadline = new CancellationTokenSource(Patience, clock);
        // Awaited here rather than returned, so that the request and the deadline are not disposed
        // while the exchange still uses them.
        return await Task.Run(() => ExchangeAsync(request, deadline.Token)).ConfigureAwait(false);
    }

    private async Task<WebReply> ExchangeAsync(HttpRequestMessage request, CancellationToken deadline)
    {
        try
        {
            // By default this completes only when the body is buffered, so the size limit and the
            // deadline cover the body as well as the headers.
            using var response = await _client.Value.SendAsync(request, deadline);
            var (status, body) = ((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(deadline));
            return response.IsSuccessStatusCode
                ? new WebReply(RequestResult.Success, status, body)
                : new WebReply(RequestResult.ProtocolError, status, body, $"The server answered with status {status}.");
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failed(RequestResult.ConnectionError, "The server did not answer in time.");
        }
        catch (HttpRequestException failure) when (failure.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            // This clause must stand before the general one below, which would also match the
            // exception and call it a connection error.
            return WebReply.Failed(RequestResult.DataProcessingError, "The answer is too large.");
        }
        catch (Exception failure) when (failure is InvalidDataException or InvalidOperationException)
        {
            return WebReply.Failed(RequestResult.DataProcessingError, "The answer cannot be unpacked.");
        }
        catch (Exception failure) when (
            failure is HttpRequestException or IOException or FormatException or System.Net.Sockets.SocketException)
        {
            return WebReply.Failed(RequestResult.ConnectionError, "The server cannot be reached.");
        }
    }
}
