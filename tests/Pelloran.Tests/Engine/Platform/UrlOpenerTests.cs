namespace Pelloran.Tests.Engine.Platform;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.org/?a=1&b=$(reboot) c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("mailto:help@example.org?subject=Hi", true)]
    [InlineData("tel://0123456789", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/reboot", false)]
    [InlineData("--manual", false)]
    [InlineData("javascript:open('https://example.org')", false)]
    [InlineData("https://example.org\nreboot", false)]
    public void Only_web_mail_and_phone_links_are_opened_each_as_one_argument(
        string link,
        bool opens
    )
    {
        var launches = new RecordedLaunches();

        Assert.Equal(opens, new UrlOpener(launches).Open(link));
        Assert.Equal(opens ? [link] : [], launches.Targets);
    }

    [Fact]
    public void An_empty_link_is_announced_in_place_of_being_opened()
    {
        var launches = new RecordedLaunches();
        var opener = new UrlOpener(launches);
        var announced = 0;
        opener.LinkMissing += () => announced++;

        opener.Open("");

        Assert.Equal(1, announced);
        Assert.Empty(launches.Started);
    }
}
