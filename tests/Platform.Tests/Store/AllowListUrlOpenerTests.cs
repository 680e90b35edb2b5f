/*
 * Checks which addresses AllowListUrlOpener accepts for the store hosts. The refused rows include
 * an allowed host as a mere prefix of another host or inside a query.
 */
using Quorvane.Platform;

namespace Quorvane.Platform.Tests.Store;

public class AllowListUrlOpenerTests
{
    [Theory]
    [InlineData("https://play.google.com/store/apps/details?id=x", true)]
    [InlineData("http://play.google.com/store/apps/details?id=x", false)]
    [InlineData("https://play.google.com.example.net/x", false)]
    [InlineData("https://example.net/?u=https://play.google.com", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("not an address", false)]
    public void Only_https_addresses_on_allowed_hosts_may_be_opened(string url, bool allowed)
    {
        var gate = new AllowListUrlOpener(AllowListUrlOpener.StoreHosts);

        Assert.Equal(allowed, gate.IsAllowed(url));
        // Open is tried on refused addresses only, so the run never asks for an allowed page to be
        // opened.
        if (!allowed)
            Assert.False(gate.Open(url));
    }
}
