/*
 * Signs one request with fixed keys, time and nonce, so the header comes out the same on each run
 * and its signature can be compared literally.
 */
using Platform.Web;

namespace Platform.Tests.Web;

public sealed class OAuthSignerTests
{
    [Fact]
    public void A_post_is_signed_as_the_standard_says()
    {
        var header = new OAuthSigner("ck", "cs", "tk", "ts").Authorize(
            "https://api.example/1.1/statuses/update.json", [new("status", "Hi there!")], DateTimeOffset.FromUnixTimeSeconds(1700000000), "n1");

        Assert.StartsWith("OAuth oauth_consumer_key=\"ck\", oauth_nonce=\"n1\", ", header);
        // The signature is Base64, whose closing "=" is percent-encoded as %3D in the header.
        Assert.EndsWith("oauth_signature=\"YqPuribOssfkKr9PlH95jOniEa8%3D\"", header);
    }
}
