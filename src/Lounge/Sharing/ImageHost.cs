using System.Xml;
using System.Xml.Linq;
using Engine.Graphics;
using Platform.Web;

namespace Lounge.Sharing;

/// <summary>The client of the image host.</summary>
internal static class ImageHost
{
    private const int JpegQuality = 75;
    private const int ExtensionLength = 4;

    public static bool IsSetUp => ImageHostSettings.Current is { Endpoint: not null, ClientId.Length: > 0 };

    /// <summary>A picture in the form that both the image host and the social network take.</summary>
    public static Task<string> Encode(Texture picture) => Task.Run(() => Convert.ToBase64String(picture.ToJpeg(JpegQuality)));

    /// <summary>Gives the uploaded picture's page, or none if the upload failed.</summary>
    public static async Task<string?> Upload(Texture picture)
    {
        var settings = ImageHostSettings.Current;
        var form = new FormUrlEncodedContent([new("image", await Encode(picture)), new("type", "base64")]);
        var reply = await Http.Current.PostAsync(settings.Endpoint?.AbsoluteUri ?? "", form, ("AUTHORIZATION", $"Client-ID {settings.ClientId}"));
        return reply.IsSuccess ? PageIn(reply.Text) : null;
    }

    private static string? PageIn(string answer)
    {
        try
        {
            // This reader refuses document types, whose entities could swell without end.
            using var reader = XmlReader.Create(new StringReader(answer));
            var link = XDocument.Load(reader).Element("data")?.Element("link")?.Value;
            return link is { Length: >= ExtensionLength } ? link[..^ExtensionLength] : null;
        }
        catch (XmlException)
        {
            return null;
        }
    }
}
