using Platform.Settings;
using Platform.Web;

namespace Online.UpdateNotes;

/// <summary>Reads the sheets of the maker's spreadsheet.</summary>
internal static class Spreadsheet
{
    /// <summary>The cells of each row; no rows when the spreadsheet is not set up or cannot be read.</summary>
    public static async Task<List<List<string>>> ReadRows(string sheet)
    {
        if (GameSettings.Of<SheetSettings>() is not { Base: { } service, Document.Length: > 0, ApiKey.Length: > 0 } settings)
            return [];

        // The address holds the key, so it must never be logged.
        var reply = await Http.Current.GetAsync(
            service.At($"v4/spreadsheets/{settings.Document}/values/{sheet}?key={settings.ApiKey}&alt=json"));
        var rows = reply.Read<ValueRange>()?.values;
        if (rows is null)
            World.Current.Log.LogError("OH NO! FAILED!");
        return rows ?? [];
    }

    /// <summary>A cell's value stands after its first dollar sign, up to a second one. A cell without one has none.</summary>
    public static string? ValueOf(string? cell) => cell?.Split('$').ElementAtOrDefault(1);

    private sealed record ValueRange(List<List<string>>? values);
}
