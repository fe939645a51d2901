/*
 * Holds SessionCipher to one known message, key and IV, whose sealed form is written out below.
 * Seal must give exactly that text and Open must lead back to the message.
 */
using Platform.WalletConnect;

namespace Platform.Tests.WalletConnect;

public sealed class SessionCipherTests
{
    private const string Message = """{"id":1,"jsonrpc":"2.0","result":true}""";
    private const string Iv = "a0a1a2a3a4a5a6a7a8a9aaabacadaeaf";
    private const string Data = "5c504a3a30ffbf5b1cfe5426789ee923e57d5eb9e52972057e4fc0953662e4ac1dd0666e3db4281f15ef860dcb1cfe41";
    private const string Hmac = "78115afe166faa0cb2b74436a28e385c976cbd1a726095b497a7d6adb66572eb";
    /// <summary>
    /// Compared as text, so the order of the members and the lack of spaces count.
    /// </summary>
    private const string Payload = $$"""{"data":"{{Data}}","hmac":"{{Hmac}}","iv":"{{Iv}}"}""";

    private readonly SessionCipher _cipher = new(Convert.FromHexString("000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f"));

    [Fact]
    public void A_message_is_sealed_and_opened_as_wallets_do()
    {
        Assert.Equal(Payload, _cipher.Seal(Message, Convert.FromHexString(Iv)));
        Assert.Equal(Message, _cipher.Open(Payload));
        // Without a given IV, sealing the same message twice must give different payloads.
        Assert.NotEqual(_cipher.Seal(Message), _cipher.Seal(Message));
    }

    /// <summary>
    /// The rows change the data, the IV and the HMAC in turn. A change to the IV alone must also
    /// give null, not a garbled message.
    /// </summary>
    [Theory]
    [InlineData("5c50", "5c51")]
    [InlineData("a0a1", "a0a2")]
    [InlineData(Hmac, "")]
    public void A_payload_that_was_changed_does_not_open(string part, string changed) =>
        Assert.Null(_cipher.Open(Payload.Replace(part, changed)));
}
