using Vexholt.Engine.Platform;

namespace Vexholt.Engine.Tests.Platform;

public class LinkTests
{
    [Theory]
    [InlineData("https://vexholt.example/game", "https://vexholt.example/game")]
    [InlineData("HTTPS://Vexholt.Example/a?b=c#d", "https://vexholt.example/a?b=c#d")]
    [InlineData("mailto:help@vexholt.example?subject=Vexholt_1.2&body=Hi", "mailto:help@vexholt.example?subject=Vexholt_1.2&body=Hi")]
    [InlineData("http://vexholt.example/", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("market://details?id=vexholt", null)]
    [InlineData("ftp://vexholt.example/", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("--help", null)]
    [InlineData("https://vexholt.example/a b", null)]
    [InlineData("https://vexholt.example/\n--new", null)]
    [InlineData("mailto:a@b.example?subject=x%0d%0a\r\nBcc: c@d.example", null)]
    [InlineData("https://user:pass@vexholt.example/", null)]
    [InlineData("https://", null)]
    [InlineData("", null)]
    public void OnlyHttpsAndMailtoReachTheSystem(string link, string? handedOver)
    {
        Assert.Equal(handedOver, LinkPolicy.Check(link));

        var links = new RecordingLinks();
        Assert.Equal(handedOver is not null, links.Open(link));
    }

    [Fact]
    public void AMailLinkEscapesItsSubjectAndBody()
    {
        var link = MailLink.Compose("help@vexholt.example", "Vexholt_1.2 & more?", "Hi\nthere");

        Assert.Equal("mailto:help@vexholt.example?subject=Vexholt_1.2%20%26%20more%3F&body=Hi%0Athere", link);
        Assert.NotNull(LinkPolicy.Check(link));
    }
}
