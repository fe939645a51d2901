/*
 * Answers an image upload, a media upload and a status update, each through the local Post, which
 * hands the handler the SeenRequest stored in the context's features. The image upload wants the
 * ClientId in its Authorization header; the other two must pass IsSigned. Credentials are checked
 * before content, so a bad key is reported even when the picture is bad too. A picture for a
 * status goes to the media upload first, and the status must then name the MediaId that came back.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Engine.Graphics;
using Microsoft.AspNetCore.Http.Features;

namespace Sandbox.Services.StandIns;

/// <summary>The image host and the social network. Both check their credentials, and that a picture is one.</summary>
public sealed class SharingStandIn
{
    public const long MediaId = 1650000000000000123;
    private const long StatusId = 1650000000000000777;

    /// <summary>
    /// These five are made once per instance, so the app has to be given the values of the very
    /// instance that it talks to.
    /// </summary>
    public string ClientId { get; } = Secret.OfLength(15);
    public string ConsumerKey { get; } = Secret.OfLength(25);
    public string ConsumerSecret { get; } = Secret.OfLength(50);
    public string AccessToken { get; } = Secret.OfLength(50);
    public string AccessTokenSecret { get; } = Secret.OfLength(45);

    internal void Map(IEndpointRouteBuilder app)
    {
        Post(Endpoints.ImageUpload, request =>
            request.Headers.GetValueOrDefault("Authorization") != "Client-ID " + ClientId
                ? Xml(403, "<error>Invalid client_id</error>")
            : !IsPicture(request.Form["image"]) ? Xml(400, "<error>File type invalid</error>")
            : Xml(200, "<id>Ab3dE9x</id><title/><size>4326</size><link>https://images.example/Ab3dE9x.jpg</link>"));
        Post(Endpoints.MediaUpload, request =>
            !IsSigned(request) ? Refuse(401, 32, "Could not authenticate you.")
            : !IsPicture(request.Form["media_data"]) ? Refuse(400, 38, "media parameter is missing.")
            : Results.Ok(new { media_id = MediaId, media_id_string = $"{MediaId}", size = 4326, expires_after_secs = 86400 }));
        Post(Endpoints.StatusUpdate, request =>
            !IsSigned(request) ? Refuse(401, 32, "Could not authenticate you.")
            : request.Form["media_ids"] != $"{MediaId}" ? Refuse(400, 324, "The validation of media ids failed.")
            : Results.Ok(new { id = StatusId, id_str = $"{StatusId}", text = request.Form["status"] }));

        // Something earlier in the pipeline must have set the SeenRequest, because
        // GetRequiredFeature throws without it.
        void Post(string route, Func<SeenRequest, IResult> answer) =>
            app.MapPost(route, context => answer(context.Features.GetRequiredFeature<SeenRequest>()).ExecuteAsync(context));
    }

    /// <summary>
    /// A plus sign that was not escaped in a form arrives as a space, and FromBase64String skips
    /// white space, so the space is looked for first.
    /// </summary>
    private static bool IsPicture(string? base64) =>
        base64 is not null && !base64.Contains(' ') && Texture.Decode(Convert.FromBase64String(base64)) is not null;

    private static IResult Xml(int status, string content) => Results.Text(
        "<?xml version=\"1.0\" encoding=\"utf-8\"?>"
            + $"""<data type="array" success="{(status == 200 ? 1 : 0)}" status="{status}">{content}</data>""",
        "text/xml",
        statusCode: status);

    private static IResult Refuse(int status, int code, string message) =>
        Results.Json(new { errors = new[] { new { code, message } } }, statusCode: status);

    /// <summary>Checks the OAuth 1.0a signature.</summary>
    private bool IsSigned(SeenRequest request)
    {
        var fields = Regex.Matches(request.Headers.GetValueOrDefault("Authorization", ""), "(oauth_\\w+)=\"([^\"]*)\"")
            .ToDictionary(match => match.Groups[1].Value, match => Uri.UnescapeDataString(match.Groups[2].Value));
        // The form's fields are signed along with the header's, so a changed status text or
        // picture no longer fits its signature.
        var form = request.Form;
        foreach (string name in form)
            fields[name] = form[name]!;
        // The signature cannot be part of the text that it signs. Without one in the header,
        // signature is null and the comparison below fails.
        fields.Remove("oauth_signature", out var signature);
        // Values are escaped here and the joined list once more below: the status "a b" becomes
        // status=a%20b, then status%3Da%2520b.
        var list = fields.OrderBy(field => field.Key, StringComparer.Ordinal)
            .Select(field => $"{field.Key}={Uri.EscapeDataString(field.Value)}");
        // Built from the Host header, port included, so the app must sign the same address that it
        // posts to.
        var address = $"http://{request.Headers["Host"]}{request.Target}";
        var text = $"POST&{Uri.EscapeDataString(address)}&{Uri.EscapeDataString(string.Join('&', list))}";
        var expected =
            HMACSHA1.HashData(Encoding.UTF8.GetBytes($"{ConsumerSecret}&{AccessTokenSecret}"), Encoding.UTF8.GetBytes(text));
        // The HMAC is keyed by the two secrets only, so the consumer key and token are compared on
        // their own.
        return signature == Convert.ToBase64String(expected)
            && fields.GetValueOrDefault("oauth_consumer_key") == ConsumerKey
            && fields.GetValueOrDefault("oauth_token") == AccessToken;
    }
}
