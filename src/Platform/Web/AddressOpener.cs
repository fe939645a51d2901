using Platform.Hosting;

namespace Platform.Web;

/// <summary>Opens pages, mails and wallet links in the system's own programs, and tells the player when it cannot.</summary>
public static class AddressOpener
{
    public static bool Open(Uri? address) => Open(address?.AbsoluteUri);

    public static bool Open(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
            return Refuse("This link is not set up.");
        if (!Uri.TryCreate(address, UriKind.Absolute, out var target) || target.Scheme is not ("http" or "https" or "mailto" or "wc"))
            return Refuse("This link cannot be opened.");
        return World.Current.Window.Open(target) || Refuse("No program on this computer could open the link.");
    }

    private static bool Refuse(string reason)
    {
        Notices.Current.Post(reason);
        return false;
    }
}
