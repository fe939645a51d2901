using System.Globalization;

namespace Online;

/// <summary>Builds the address of a request, so that no value can change where it goes or what else it asks.</summary>
public static class ServiceAddress
{
    /// <summary>
    /// The service's address followed by the path, in which every inserted value is escaped. Without a service it is empty,
    /// and the web client then makes no request.
    /// </summary>
    public static string At(this Uri? service, FormattableString path)
    {
        if (service is null)
            return "";
        var values = path.GetArguments().Select(value => Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
        return $"{service.GetLeftPart(UriPartial.Path).TrimEnd('/')}/{string.Format(CultureInfo.InvariantCulture, path.Format, [.. values])}";
    }
}
