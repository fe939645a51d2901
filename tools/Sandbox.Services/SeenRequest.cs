using System.Collections.Specialized;
using System.Web;

namespace Sandbox.Services;

/// <summary>A request as it reached the sandbox. The target is the path and the query, still escaped.</summary>
public sealed record SeenRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public NameValueCollection Query => HttpUtility.ParseQueryString(Target.Split('?', 2).ElementAtOrDefault(1) ?? "");
    public NameValueCollection Form => HttpUtility.ParseQueryString(Body);

    /// <summary>
    /// Whether a route means this request. A route is a whole path, a path's beginning that ends in a slash, or one
    /// pair of the query, such as "offset=50".
    /// </summary>
    public bool IsFor(string route)
    {
        var pieces = Target.Split('?', '&');
        return route.EndsWith('/') ? pieces[0].StartsWith(route, StringComparison.Ordinal) : pieces.Contains(route);
    }
}
