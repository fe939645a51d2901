/*
 * Encrypts and authenticates text under one shared key. Seal encrypts with a fresh random IV,
 * signs the result and writes data, signature and IV as hex into a JSON envelope. Open goes the
 * other way and checks the signature before it decrypts, returning null when a check or a decoding
 * fails.
 */
using System.Security.Cryptography;
using System.Text;

namespace Platform.WalletConnect;

/// <summary>Seals messages so that the bridge can neither read nor forge them: AES-256-CBC, then HMAC-SHA256.</summary>
public sealed class SessionCipher(byte[] key)
{
    public const int KeyBytes = 32;
    private const int IvBytes = 16;

    internal string KeyInHex => Convert.ToHexStringLower(key);

    public string Seal(string message) => Seal(message, RandomNumberGenerator.GetBytes(IvBytes));

    /// <summary>The message in a payload, or none when the payload is damaged or was not sealed with this key.</summary>
    public string? Open(string payload)
    {
        // Two hex digits stand for one byte, so the 16-byte IV must be 32 characters long.
        if (WireText.Read<Envelope>(payload) is not { Data: not null, Hmac: not null, Iv.Length: IvBytes * 2 } envelope)
            return null;
        try
        {
            var (data, iv) = (Convert.FromHexString(envelope.Data), Convert.FromHexString(envelope.Iv));
            // The comparison takes the same time wherever the bytes differ, and signatures of
            // unequal length do not match.
            if (!CryptographicOperations.FixedTimeEquals(Sign(data, iv), Convert.FromHexString(envelope.Hmac)))
                return null;
            using var aes = CreateAes();
            return Encoding.UTF8.GetString(aes.DecryptCbc(data, iv));
        }
        catch (Exception damage) when (damage is FormatException or CryptographicException)
        {
            return null;
        }
    }

    internal string Seal(string message, byte[] iv)
    {
        using var aes = CreateAes();
        var data = aes.EncryptCbc(Encoding.UTF8.GetBytes(message), iv);
        return WireText.Write(
            new Envelope(Convert.ToHexStringLower(data), Convert.ToHexStringLower(Sign(data, iv)), Convert.ToHexStringLower(iv)));
    }

    /// <summary>
    /// The signature covers the ciphertext followed by the IV, so a change to either is noticed.
    /// Both peers must join them in this order.
    /// </summary>
    private byte[] Sign(byte[] data, byte[] iv) => HMACSHA256.HashData(key, (byte[])[.. data, .. iv]);

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    private sealed record Envelope(string? Data, string? Hmac, string? Iv);
}
