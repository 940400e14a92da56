/*
 * Checks which addresses Browser.OpenURL accepts and how an accepted one is handed to the desktop.
 * The first test uses the runtime's HeadlessBrowser, which records addresses in Opened, so no real
 * browser starts. The second looks only at the start information and launches nothing.
 */
using Engine.Core;
using Engine.Platform;

namespace Engine.Tests.Platform;

public class BrowserTests
{
    [Theory]
    [InlineData("https://example.com/store?id=7", true)]
    [InlineData("http://example.com", true)]
    [InlineData("https://example.com/$(id)`x`", true)] // harmless as one argument, never a shell
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com/", false)]
    [InlineData("example.com", false)]
    [InlineData("/store", false)]
    [InlineData("https://", false)]
    [InlineData(" https://example.com", false)]
    [InlineData("https://example.com/a b", false)]
    [InlineData("https://example.com/\n--help", false)]
    [InlineData("", false)]
    public void Only_absolute_http_and_https_addresses_are_opened(string url, bool opened)
    {
        var rt = new Runtime();
        var browser = (HeadlessBrowser)Browser.Of(rt);

        Assert.Equal(opened, Browser.OpenURL(url));

        Assert.Equal(opened ? 1 : 0, browser.Opened.Count);
        Assert.Equal(!opened, rt.Log.Contains("was not opened"));
        // A refused address may hold a line break, which must not split its log entry into two
        // lines.
        Assert.DoesNotContain(rt.Log.Lines, l => l.Text.Contains('\n'));
    }

    [Fact]
    public void The_desktop_opener_gets_the_address_as_its_one_argument_without_a_shell()
    {
        Assert.True(WebAddress.TryParse("https://example.com/$(id);x", out var address));
        var start = SystemBrowser.StartInfo(address);
        Assert.Equal(SystemBrowser.Opener, start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal([address.AbsoluteUri], start.ArgumentList);
        // ProcessStartInfo takes either ArgumentList or the single Arguments string, and starting
        // a process with both filled throws.
        Assert.Equal("", start.Arguments);
    }
}
