/*
 * Checks which links are passed on: an https or mailto link is opened by the host and logs
 * nothing, while another scheme or a bare option gives false, opens nothing and logs an error.
 */
namespace Tolvenmar.Engine.Tests;

public sealed class ApplicationTests
{
    [Theory]
    [InlineData("https://example.com/store?id=1", true)]
    [InlineData("mailto:a@example.com?subject=Hi%20there", true)]
    [InlineData("http://example.com", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void Only_https_and_mailto_links_reach_the_host(string link, bool isOpened)
    {
        using var host = new HeadlessHost();

        Assert.Equal(isOpened, host.Await(Application.OpenLink(link)));
        Assert.Equal(isOpened ? [link] : [], host.OpenedLinks.Select(uri => uri.AbsoluteUri));
        Assert.Equal(!isOpened, host.Errors.Any());
    }
}
