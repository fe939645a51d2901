using Engine.Content;

namespace Sandbox.Services.StandIns;

/// <summary>The maker's web server and media store: metaverse descriptions, and one clip that serves for every token.</summary>
internal static class MakerStandIn
{
    /// <summary>The one metaverse that does not exist.</summary>
    private const string Unknown = "Nowhere";

    public static void Map(IEndpointRouteBuilder app, ContentLibrary content)
    {
        app.MapGet(Endpoints.Metaverse + "{name}", (string name, HttpRequest request) => name == Unknown
            ? Results.NotFound(new { msg = "not found" })
            : Results.Ok(new
            {
                msg = "success",
                data = new[] { new { id = 1, project_name = name, project_asset = Pictures.AddressOf(request, name.Length) } },
            }));
        app.MapGet(Endpoints.Clips + "{token}.mp4", () =>
            Results.File(content.FullPath("baked/videos/turntable.mp4"), "video/mp4", enableRangeProcessing: true));
    }
}
