/*
 * Checks web requests against a local server and the lookup of network time. Callbacks put their
 * text into Heard, with failures prefixed, and Next runs the host until something is there and
 * takes it out. A test therefore reads outcomes in the order in which they arrive.
 */
namespace Korvallo.Game.Tests;

public sealed class WebManagerTests : WebTest
{
    readonly WebManager web = new();

    [Theory]
    [InlineData(200, "Fresh fish", "Fresh fish")]
    [InlineData(200, "", "")]
    [InlineData(201, "Made", "failed: 201")]
    [InlineData(302, "", "failed: 302")]
    [InlineData(500, "Sunk", "failed: 500")]
    public void Only_the_status_200_is_an_answer(int status, string body, string expected)
    {
        // The replies carry this Location, so a client that followed the 302 would hear "Followed"
        // and not the failure.
        var elsewhere = Server.Serve("/elsewhere", new("Followed"));
        web.Get(Server.Serve("/", new(body, status, $"Location: {elsewhere}")), Done, Failed);

        Assert.Equal(expected, Next());
    }

    [Fact]
    public void A_form_is_posted_in_its_order()
    {
        web.Post(Server.Serve("/order", new("Thanks")), [new("fish", "sea bass"), new("box", "1&2")], Done, Failed);

        Assert.Equal("Thanks", Next());
        // (?s) lets the dot cross the header lines; in the body the space becomes + and the
        // ampersand inside a value %26.
        Assert.Matches("(?s)^POST /order.*\n\nfish=sea\\+bass&box=1%262$", Server.Requests.Single());
    }

    [Fact]
    public void A_broken_answer_and_a_missing_or_malformed_address_are_errors()
    {
        // Eight bytes are announced and four sent before the line closes.
        web.SendWebRequest(Server.Serve("/", new("Half", Withheld: 4)), Done, Failed);
        Assert.StartsWith("failed", Next());

        web.Get("", Done, Failed);
        web.Post("http://", [], Done, Failed);
        Assert.All([Next(), Next()], heard => Assert.StartsWith("failed", heard));
    }

    [Fact]
    public void A_disposed_manager_tells_nobody()
    {
        web.Get(Server.Serve("/first", new("First")), Done, Failed);
        web.Dispose();
        // Waits until the server has the request, so that its answer could come back; the second
        // round trip then gives it time to be heard.
        RunUntilOutside(() => Server.Requests.Count == 1);
        new WebManager().Get(Server.Serve("/second", new("Second")), Done, Failed);

        Assert.Equal("Second", Next());
        Assert.Empty(Heard);
    }

    [Fact]
    public void Network_time_comes_from_the_spare_site_if_need_be_and_else_from_the_clock()
    {
        Host.ExpectError("");
        void Ask() => TimeUtils.GetNetTime(time => Done(time == Clock.Now ? "clock" : TimeUtils.GetDateTimeStr(time)));

        Ask();
        Assert.Equal("clock", Next());

        // A good answer without a Date header still counts as a failure of the first site.
        TimeUtils.TIME_SITE = Server.Serve("/dateless", new());
        // Only the Date header matters here, so a 503 will do.
        TimeUtils.SPARE_TIME_SITE = Server.Serve("/", new(Status: 503, Header: "Date: Thu, 07 Mar 2024 18:05:09 GMT"));
        Ask();
        Assert.Equal("2024-03-07 18:05:09", Next());
        Assert.Equal(
            ["url1 fail", "url2 fail", "url1 fail"],
            Host.Lines.Select(line => line.Message).Where(message => message.EndsWith("fail"))
        );
    }
}
