using Platform.Hosting;

namespace Platform.Web;

/// <summary>Opens pages, mails and wallet links in the system's own programs, and tells the player when it cannot.</summary>
public static class AddressOpener
{
    public static bool Open(Uri? address) => Open(address?.AbsoluteUri);

    public static bool Open(string? address) => Open(address, "http", "https", "mailto", "wc");

    /// <summary>For an address that came with data: it may only be a web page.</summary>
    public static bool OpenPage(string? address) => Open(address, "http", "https");

    private static bool Open(string? address, params ReadOnlySpan<string> schemes)
    {
        if (string.IsNullOrWhiteSpace(address))
            return Refuse("This link is not set up.");
        if (!Uri.TryCreate(address, UriKind.Absolute, out var target) || !schemes.Contains(target.Scheme))
            return Refuse("This link cannot be opened.");
        return World.Current.Window.Open(target) || Refuse("No program on this computer could open the link.");
    }

    private static bool Refuse(string reason)
    {
        Notices.Current.Post(reason);
        return false;
    }
}
