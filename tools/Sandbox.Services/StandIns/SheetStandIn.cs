/*
 * Serves Rows as indented JSON to a GET whose key equals ApiKey, and a 400 error in JSON to one
 * with another key.
 */
using System.Text.Json;

namespace Sandbox.Services.StandIns;

/// <summary>The spreadsheet with the version and the update notes.</summary>
public sealed class SheetStandIn
{
    public const string Document = "sandbox_update-notes";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public string ApiKey { get; } = Secret.OfLength(39);

    /// <summary>
    /// Read anew for each request, so a list set while the service runs shows in the next answer.
    /// </summary>
    public List<string[]> Rows { get; set; } =
    [
        ["InternalVersion", "v$12"],
        ["VisibleVersion", "v$1.4.2"],
        ["TwitterMessage", "t$Meet me in the lounge!\n#Zephlin"],
        ["UpdateNotes", "n$The roof garden is open, the bar has a jukebox, and two seasonal sets have moved into the studio."],
    ];

    /// <summary>
    /// The key comes from the query and is required: without it the framework answers 400 before
    /// this handler runs.
    /// </summary>
    internal void Map(IEndpointRouteBuilder app) =>
        app.MapGet($"{Endpoints.Sheet}{Document}/values/Sheet1", (string key) => key == ApiKey
        ? Results.Json(new { range = "Sheet1!A1:Z1000", majorDimension = "ROWS", values = Rows }, Indented)
        : Results.BadRequest(new { error = new { code = 400, message = "API key not valid.", status = "INVALID_ARGUMENT" } }));
}
