/*
 * Builds the Authorization header for a form POST by merging the OAuth parameters with the fields,
 * sorting and encoding them, and signing the result with HMAC-SHA1. The public Authorize draws a
 * fresh nonce; the internal one takes it as an argument, so equal input gives an equal header.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Platform.Web;

/// <summary>Signs form posts under OAuth 1.0a, as the social network demands.</summary>
public sealed class OAuthSigner(string consumerKey, string consumerSecret, string accessToken, string accessTokenSecret)
{
    /// <summary>The <c>Authorization</c> header for a POST of the fields to an address without a query.</summary>
    public string Authorize(string address, IEnumerable<KeyValuePair<string, string>> fields, DateTimeOffset now) =>
        Authorize(address, fields, now, nonce: RandomNumberGenerator.GetHexString(32));

    internal string Authorize(string address, IEnumerable<KeyValuePair<string, string>> fields, DateTimeOffset now, string nonce)
    {
        var oauth = new Dictionary<string, string>
        {
            ["oauth_consumer_key"] = consumerKey,
            ["oauth_nonce"] = nonce,
            ["oauth_signature_method"] = "HMAC-SHA1",
            ["oauth_timestamp"] = now.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture),
            ["oauth_token"] = accessToken,
            ["oauth_version"] = "1.0",
        };
        // Sorted by encoded key in ordinal order, because the server must reach the same order to
        // compute the same signature.
        var sorted = oauth.Concat(fields).OrderBy(field => Encode(field.Key), StringComparer.Ordinal);
        var list = string.Join('&', sorted.Select(field => $"{Encode(field.Key)}={Encode(field.Value)}"));
        var key = Encoding.UTF8.GetBytes($"{Encode(consumerSecret)}&{Encode(accessTokenSecret)}");
        // The list is encoded a second time here: a field value "b c" becomes b%20c, then b%2520c.
        var signature = HMACSHA1.HashData(key, Encoding.UTF8.GetBytes($"POST&{Encode(address)}&{Encode(list)}"));
        // Added after signing, since the signature cannot cover itself.
        oauth["oauth_signature"] = Convert.ToBase64String(signature);
        return "OAuth " + string.Join(", ", oauth.Select(field => $"{field.Key}=\"{Encode(field.Value)}\""));
    }

    private static string Encode(string text) => Uri.EscapeDataString(text);
}
