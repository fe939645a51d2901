using System.Security.Cryptography;
using System.Web;

namespace Platform.WalletConnect;

/// <summary>What a wallet scans or opens in order to pair: where to meet, and the key to talk under.</summary>
public sealed class PairingLink(string topic, Uri bridge, SessionCipher cipher)
{
    public string Topic { get; } = topic;
    public Uri Bridge { get; } = bridge;
    public SessionCipher Cipher { get; } = cipher;

    /// <summary>The link in full. It holds the key, so it is for the wallet's eyes only: never log or store it.</summary>
    public string Text => $"wc:{Topic}@1?bridge={Uri.EscapeDataString(Bridge.OriginalString)}&key={Cipher.KeyInHex}";

    public static PairingLink Create(Uri bridge) =>
        new(Guid.NewGuid().ToString(), bridge, new SessionCipher(RandomNumberGenerator.GetBytes(SessionCipher.KeyBytes)));

    /// <summary>Reads a link as a wallet does.</summary>
    public static PairingLink Parse(string text)
    {
        if (text.Split([':', '@', '?'], 4) is not ["wc", var topic, "1", var rest])
            throw new FormatException("This is no version 1 pairing link.");
        var query = HttpUtility.ParseQueryString(rest);
        return new PairingLink(topic, new Uri(query["bridge"] ?? ""), new SessionCipher(Convert.FromHexString(query["key"] ?? "")));
    }
}
