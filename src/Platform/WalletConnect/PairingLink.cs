using System.Security.Cryptography;
using System.Web;

namespace Platform.WalletConnect;

/// <summary>What a wallet scans or opens in order to pair: where to meet, and the key to talk under.</summary>
public sealed class PairingLink(string topic, Uri bridge, SessionCipher cipher)
{
    public string Topic { get; } = topic;

    /// <summary>The bridge's web address: the protocol names it by its http(s) form, and each peer makes the socket's.</summary>
    public Uri Bridge { get; } = AsWebAddress(bridge);

    public SessionCipher Cipher { get; } = cipher;

    /// <summary>The link in full. It holds the key, so it is for the wallet's eyes only: never log or store it.</summary>
    public string Text => $"wc:{Topic}@1?bridge={Uri.EscapeDataString(Bridge.OriginalString)}&key={Cipher.KeyInHex}";

    public static PairingLink Create(Uri bridge) =>
        new(Guid.NewGuid().ToString(), bridge, new SessionCipher(RandomNumberGenerator.GetBytes(SessionCipher.KeyBytes)));

    /// <summary>Reads a link as a wallet does, which knows a bridge by its web address only.</summary>
    public static PairingLink Parse(string text)
    {
        if (text.Split([':', '@', '?'], 4) is not ["wc", var topic, "1", var rest])
            throw new FormatException("This is no version 1 pairing link.");
        var query = HttpUtility.ParseQueryString(rest);
        if (!Uri.TryCreate(query["bridge"], UriKind.Absolute, out var bridge) || bridge.Scheme is not ("http" or "https"))
            throw new FormatException("The link names no bridge by its web address.");
        return new PairingLink(topic, bridge, new SessionCipher(Convert.FromHexString(query["key"] ?? "")));
    }

    // The setting may give the socket's address; the socket is made from the web address again, so nothing is lost.
    private static Uri AsWebAddress(Uri bridge) => bridge.Scheme switch
    {
        "ws" => new UriBuilder(bridge) { Scheme = Uri.UriSchemeHttp, Port = bridge.IsDefaultPort ? -1 : bridge.Port }.Uri,
        "wss" => new UriBuilder(bridge) { Scheme = Uri.UriSchemeHttps, Port = bridge.IsDefaultPort ? -1 : bridge.Port }.Uri,
        _ => bridge,
    };
}
