/*
 * Checks the sandbox itself: its image host and its social network must accept a picture sent with
 * the right credentials and refuse the same picture with wrong ones. One request carries a client
 * ID, the other an OAuth signature, and both go through the local Post function.
 */
using Engine.Graphics;
using Platform.Web;

namespace Online.Tests;

/// <summary>A stand-in that took anything would let a broken client pass.</summary>
public sealed class SandboxTests
{
    [Theory]
    [InlineData(true, 200, 200)]
    [InlineData(false, 403, 401)]
    public void The_sharing_stand_ins_take_a_picture_only_with_their_credentials(bool areRight, int imageHost, int socialNetwork)
    {
        using var app = new OnlineWorld();
        // The typo is appended to the consumer secret and to the client ID, so both requests stay
        // well formed and only the credentials are wrong.
        var (keys, typo) = (app.Sandbox.Sharing, areRight ? "" : "x");
        var signer = new OAuthSigner(keys.ConsumerKey, keys.ConsumerSecret + typo, keys.AccessToken, keys.AccessTokenSecret);
        var picture = Convert.ToBase64String(Texture.Solid(8, 8, Color.White).ToJpeg());
        var signed = signer.Authorize(app.Sandbox.Address + Endpoints.MediaUpload, [new("media_data", picture)], app.Game.Clock.GetUtcNow());

        Assert.Equal(imageHost, Post(Endpoints.ImageUpload, "image", "Client-ID " + keys.ClientId + typo));
        Assert.Equal(socialNetwork, Post(Endpoints.MediaUpload, "media_data", signed));

        int Post(string route, string field, string authorization) => app.Game.Await(Http.Current.PostAsync(
            app.Sandbox.Address + route, new FormUrlEncodedContent([new(field, picture)]), ("Authorization", authorization))).Status;
    }
}
