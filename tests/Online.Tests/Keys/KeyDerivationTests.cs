/*
 * Pins the key derivation of PoseidonHelper to known numbers: from a wallet's signature to the
 * secret and its point, from a given start point and secret to another point, and from hexadecimal
 * text to bytes or a refusal. The values are fixed vectors, so a change in hashing, reduction or
 * byte order shows up as a different number.
 */
using Online.Keys;

namespace Online.Tests.Keys;

public sealed class KeyDerivationTests
{
    [Theory]
    [InlineData(
        "0x0102",
        "0x07298b6e2602c016f1edf09812076a087cab9532b0cd8c7787e784fae2bb45e4",
        "0x0ec247425e02799b46df7c7b0d8f1fee10ef7c339e6a8a015cf8465d3c9aec54",
        "0x1576274b3e4d13a834a7e0bc115dc32331240872dbd9b281321184e3b0487fa2")]
    [InlineData(
        "0x1111111111111111111111111111111111111111111111111111111111111111" +
        "11111111111111111111111111111111111111111111111111111111111111111b",
        "0x05c6d8425ade49a38145d7ac863093c21e4c2c7d23b39120e1f8c4afe1747c09",
        "0x14a80cd8ef215e0a1b47080182289d76aca79abcabb86304f1d725ad8d6eb66c",
        "0x096201826b17429c6a59f5c607d20a713a615426d8fe1bfb5bb5b93dc1da08d3")]
    public void A_signature_gives_its_key_pair(string signature, string secret, string x, string y)
    {
        using var game = new TestWorld();
        var zero = "0x" + new string('0', 64);

        Assert.Equal((x, y, secret, "0xme"), PoseidonHelper.RipKeyAppart((signature, "0xme")));
        // GetL2PKFromMetaMask yields the same secret but no point: the other places hold an empty
        // text and two zero words. The x and y appear only in the result of RipKeyAppart.
        Assert.Equal((secret, "", zero, zero), PoseidonHelper.GetL2PKFromMetaMask(signature));
    }

    [Fact]
    public void The_exchanges_own_base_point_gives_the_key_that_the_exchange_knows()
    {
        var start = (
            BigInteger.Parse("16540640123574156134436876038791482806971768689494387082833631921987005038935"),
            BigInteger.Parse("20819045374670962167435360035096875258406992893633759881276124905556507972311"));
        // This is the secret of the first signature above, yet this start point leads to another x
        // and y than those expected there, so the two sets of numbers must not be made to agree.
        var secret = PoseidonHelper.ParseHexUnsigned("0x07298b6e2602c016f1edf09812076a087cab9532b0cd8c7787e784fae2bb45e4");

        var (x, y) = PoseidonHelper.mulPointEscalar(start, secret, PoseidonHelper.Prime);

        Assert.Equal(PoseidonHelper.ParseHexUnsigned("0x065862ebdbe96b18dce28242e9076a92c192c0ce59c4dca164232df2ec19a979"), x);
        Assert.Equal(PoseidonHelper.ParseHexUnsigned("0x12db13f6ad139eabbd41f27acbe02fceae6a054712633343b74461107ddf1358"), y);
    }

    /// <summary>
    /// The prefix does not count as content: "0x" is refused as having no characters. "0x1g" has an
    /// even length and so gets as far as the check of its digits.
    /// </summary>
    [Theory]
    [InlineData(" ", "Hex cannot be null/empty/whitespace")]
    [InlineData("0x123", "Hex must have an even number of characters")]
    [InlineData("0x", "There are no characters in the hex string")]
    [InlineData("0x1g", "Hex string has non-hex character")]
    public void Text_that_is_not_hexadecimal_is_refused_with_the_reason(string text, string reason) =>
        Assert.Equal(reason, Assert.Throws<FormatException>(() => PoseidonHelper.ToHexBytes(text)).Message);
}
