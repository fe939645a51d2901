/*
 * Passes addresses to AddressOpener inside a TestWorld, whose window records what it was asked to
 * open. An address either reaches the window or leaves a notice for the player, and not both.
 */
using Platform.Hosting;
using Platform.Web;

namespace Platform.Tests.Web;

public sealed class AddressOpenerTests
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:help@example.org?subject=Hi%20there", true)]
    [InlineData("wc:8a5e@1?bridge=https%3A%2F%2Fexample.org&key=00", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/true", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_pages_mails_and_wallet_links_open_and_a_refusal_is_told(string address, bool opens)
    {
        using var game = new TestWorld();
        Assert.Equal(opens, AddressOpener.Open(address));
        // AbsoluteUri is compared with the input, so accepted rows must be written in escaped
        // form, as with "Hi%20there".
        Assert.Equal(opens ? [address] : [], game.Window.Opened.Select(opened => opened.AbsoluteUri));
        Assert.Equal(opens, Notices.Current.Take() is null);
    }
}
