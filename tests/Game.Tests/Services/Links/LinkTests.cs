namespace Korvallo.Game.Tests;

public class LinkTests : ILinkViewer
{
    string? opened;

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:crew@example.org?subject=Korvallo", "mailto:crew@example.org?subject=Korvallo")]
    [InlineData("mailto:?subject=Korvallo", null)]
    [InlineData("", null)]
    [InlineData("http://example.org", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_mail_and_secure_web_links_with_an_address_are_opened(string url, string? expected)
    {
        using var host = new HeadlessHost();
        Outside.Links = this;

        Link.Open(url);

        Assert.Equal(expected, opened);
    }

    void ILinkViewer.Show(Uri link) => opened = link.AbsoluteUri;
}
