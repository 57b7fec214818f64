/*
 * Checks that OpenUrl refuses other schemes, an address without one and an empty text, returning
 * false and quoting each in the log.
 */
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class DesktopDeviceTests
{
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("example.com/tintrove")]
    [InlineData("")]
    public void Only_web_addresses_are_opened(string url)
    {
        // Made for its log, which catches what the device reports.
        using var game = new TestGame();

        Assert.False(new DesktopDevice(Path.GetTempPath()).OpenUrl(url));

        Assert.Contains(game.Log, entry => entry.Message == $"\"{url}\" is no web address.");
    }
}
