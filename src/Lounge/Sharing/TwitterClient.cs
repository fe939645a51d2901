using Online;
using Platform.Web;

namespace Lounge.Sharing;

/// <summary>Sends signed posts to the social network.</summary>
internal static class TwitterClient
{
    public const string MediaUpload = "media/upload";
    public const string StatusesUpdate = "statuses/update";

    public static bool IsSetUp => TwitterSettings.Current is
    {
        ApiBase: not null, UploadBase: not null,
        ConsumerKey.Length: > 0, ConsumerSecret.Length: > 0, AccessToken.Length: > 0, AccessTokenSecret.Length: > 0,
    };

    /// <summary>Calls back with the social network's answer, read as <typeparamref name="T"/>.</summary>
    public static async Task Post<T>(string path, Dictionary<string, string> fields, Action<WebAnswer<T>> callback) where T : class
    {
        var settings = TwitterSettings.Current;
        var address = (path == MediaUpload ? settings.UploadBase : settings.ApiBase).At($"1.1/") + path + ".json";
        var signer = new OAuthSigner(settings.ConsumerKey, settings.ConsumerSecret, settings.AccessToken, settings.AccessTokenSecret);
        var authorization = signer.Authorize(address, fields, World.Current.Clock.GetUtcNow());
        var reply = await Http.Current.PostAsync(address, new FormUrlEncodedContent(fields), ("Authorization", authorization));
        callback(reply.Answer<T>());
    }

    /// <summary>What the social network said, or, where nothing answered, the reason.</summary>
    public static string Response(WebReply reply) => reply.Body.Length > 0 ? reply.Text : reply.Error;
}
