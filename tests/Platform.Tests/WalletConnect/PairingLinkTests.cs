/*
 * Checks that PairingLink.Create writes a bridge address which Parse reads back, and that Parse
 * refuses links of another form. A socket address is named by its web counterpart: ws becomes http
 * and wss becomes https.
 */
using System.Web;
using Platform.WalletConnect;

namespace Platform.Tests.WalletConnect;

public sealed class PairingLinkTests
{
    /// <summary>
    /// Port 80 is the default of http and disappears, while 8443 stays. The bridge's own query has
    /// to survive inside the link's query.
    /// </summary>
    [Theory]
    [InlineData("ws://bridge.example/v1", "http://bridge.example/v1")]
    [InlineData("ws://bridge.example:80/", "http://bridge.example/")]
    [InlineData("wss://bridge.example:8443/", "https://bridge.example:8443/")]
    [InlineData("wss://bridge.example/?region=eu", "https://bridge.example/?region=eu")]
    [InlineData("https://bridge.example/", "https://bridge.example/")]
    public void The_link_names_the_bridge_by_its_web_address_and_a_wallet_can_read_it(string setting, string named)
    {
        var link = PairingLink.Create(new Uri(setting));

        Assert.Equal(named, HttpUtility.ParseQueryString(link.Text.Split('?', 2)[1])["bridge"]);
        Assert.Equal((link.Topic, new Uri(named)), (PairingLink.Parse(link.Text).Topic, PairingLink.Parse(link.Text).Bridge));
    }

    /// <summary>
    /// The rows fail for a socket address as bridge, for no bridge at all, and for a 2 after the @.
    /// </summary>
    [Theory]
    [InlineData("wc:t@1?bridge=ws%3A%2F%2Fbridge.example%2F&key=00")]
    [InlineData("wc:t@1?key=00")]
    [InlineData("wc:t@2?bridge=https%3A%2F%2Fbridge.example%2F&key=00")]
    public void A_link_that_a_wallet_could_not_follow_is_refused(string text) =>
        Assert.Throws<FormatException>(() => PairingLink.Parse(text));
}
