/*
 * Checks how AreaAdMgr finds out whether the player is in a listed region and whether a day is
 * worked. Most region tests point its host setting at a loopback RegionServer, whose Serve runs
 * the game and the network together until a condition holds; they then read 是禁区 and the requests
 * the server heard. The calendar tests stop the clock on a chosen day instead and need no server.
 */
using System.Globalization;
using System.Net;

namespace Kelmora.Tests.Publisher;

public sealed class RegionTests
{
    private const string Shenzhen =
        """{"code":0,"data":{"country":"中国","province":"广东省","city":"深圳市","ip":"203.0.113.7","server_time":0}}""";

    private const string Chengdu =
        """{"code":0,"data":{"country":"中国","province":"四川省","city":"成都市","ip":"203.0.113.8","server_time":0}}""";

    /// <summary>
    /// The third reply is plain text, not JSON, and must still count as listed, so the result
    /// cannot hang on the reply being parsed.
    /// </summary>
    [Theory]
    [InlineData(Shenzhen, true)]
    [InlineData(Chengdu, false)]
    [InlineData("在上海市的某处", true)]
    public void The_splash_asks_the_region_service_once_if_the_player_is_in_a_listed_region(string reply, bool listed)
    {
        using var server = new RegionServer(200, reply);
        using var game = TestGame.Launch(new GameOptions { Settings = { [AreaAdMgr.HostSetting] = server.Address } });
        var gate = AreaAdMgr.Ins;
        // The flag starts as the opposite of the expected result, so the wait below ends only once
        // the lookup has written its answer. Without this, the Chengdu case could pass before any
        // reply came.
        gate.是禁区 = !listed;

        server.Serve(game, () => gate.是禁区 == listed);
        // Neither a second request nor a second CreateInstance may reach the server. The extra
        // second of frames gives a stray request time to be heard.
        gate.RequestAdress();
        AreaAdMgr.Ins.CreateInstance();
        var frames = 0;
        server.Serve(game, () => ++frames > TestGame.FramesPerSecond);

        Assert.Equal(["GET /getIp HTTP/1.1"], server.Requests);
        Assert.Single(World.FindAll<AreaAdMgr>());
    }

    [Theory]
    [InlineData("/")]
    [InlineData("//getIp/?region=1#top")]
    public void A_host_with_a_path_is_asked_at_the_service_path(string path) => AskedAtTheServicePath(path, at: null);

    [IPv6Theory]
    [InlineData("/")]
    [InlineData("")]
    public void A_host_with_an_IPv6_address_is_asked_at_the_service_path(string path) =>
        AskedAtTheServicePath(path, IPAddress.IPv6Loopback);

    private static void AskedAtTheServicePath(string path, IPAddress? at)
    {
        using var server = new RegionServer(200, Shenzhen, at);
        // An IPv6 endpoint prints its address in square brackets, so the text stays a valid host
        // when the path is added.
        var host = server.Address + path;
        using var game = TestGame.Launch(new GameOptions { Settings = { [AreaAdMgr.HostSetting] = host } });

        server.Serve(game, () => AreaAdMgr.Ins.是禁区);

        Assert.Equal(["GET /getIp HTTP/1.1"], server.Requests);
    }

    /// <summary>
    /// With no blanks the region's name is at the start and is found. With LongestReply blanks
    /// before it, the name lies just past the part that is read, so the flag must turn false.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(AreaAdMgr.LongestReply, false)]
    public void Only_the_start_of_an_endless_reply_is_read_and_searched(int blanksBefore, bool listed)
    {
        const long Endless = 400L << 20;
        using var server = new RegionServer(200, Shenzhen, before: blanksBefore, after: Endless);
        using var game = TestGame.Launch(new GameOptions { Settings = { [AreaAdMgr.HostSetting] = server.Address } });
        var gate = AreaAdMgr.Ins;
        gate.是禁区 = !listed;

        server.Serve(game, () => gate.是禁区 == listed);

        // Sent counts what the server has handed to its socket, including bytes the client never
        // reads, so the upper bound is loose: a tenth of 419,430,400 bytes.
        Assert.InRange(server.Sent, AreaAdMgr.LongestReply, Endless / 10);
    }

    [Theory]
    [InlineData(500, "Reply")]
    [InlineData(503, "x")]
    [InlineData(404, "\\x1B[2J 广东省 \u001B[2J\u0007")]
    public void A_failed_request_is_logged_in_a_short_line_of_our_own_and_restricts_nothing(int status, string reason)
    {
        // The case "x" stands for a reason of 30,000 characters, which could not fit in the 400
        // allowed for the log line.
        if (reason == "x")
            reason = new string('x', 30_000);
        using var server = new RegionServer(status, Shenzhen, reason: reason);
        using var game = TestGame.Launch(new GameOptions { Settings = { [AreaAdMgr.HostSetting] = server.Address } });
        game.Log.KeepsInfo = true;
        List<string> lines = [];

        server.Serve(game, () => Failures(game, lines) > 0);

        Assert.Single(server.Requests);
        Assert.False(AreaAdMgr.Ins.是禁区);
        var line = Assert.Single(lines);
        Assert.InRange(line.Length, 1, 400);
        // Five characters are enough to show that the server's words were copied, and the shortest
        // reason, "Reply", has just five.
        Assert.DoesNotContain(reason[..5], line);
    }

    /// <summary>
    /// {0} is the other server's full address and {1} its host and port alone. The first three rows
    /// lead to that server, the last two back to the one that was asked, so the requests of both
    /// are checked.
    /// </summary>
    [Theory]
    [InlineData(301, "{0}/getIp")]
    [InlineData(302, "{0}/elsewhere?x=1")]
    [InlineData(303, "//{1}/getIp")]
    [InlineData(307, "/getIp?again")]
    [InlineData(308, "getIp")]
    public void A_redirect_is_a_failed_lookup_and_nothing_else_is_asked(int status, string location)
    {
        using var elsewhere = new RegionServer(200, Shenzhen);
        var authority = elsewhere.Address["http://".Length..];
        var redirect = string.Format(CultureInfo.InvariantCulture, location, elsewhere.Address, authority);
        using var server = new RegionServer(status, Shenzhen, location: redirect);
        using var game = TestGame.Launch(new GameOptions { Settings = { [AreaAdMgr.HostSetting] = server.Address } });
        game.Log.KeepsInfo = true;
        List<string> lines = [];

        // A request at the other server also ends the wait, so a followed redirect fails at the
        // assertions rather than by running out of frames. Servers only answer while they are
        // polled, hence the last argument.
        server.Serve(game, () => Failures(game, lines) > 0 || elsewhere.Requests.Count > 0, elsewhere);
        var frames = 0;
        server.Serve(game, () => ++frames > TestGame.FramesPerSecond, elsewhere);

        Assert.Equal(["GET /getIp HTTP/1.1"], server.Requests);
        Assert.Empty(elsewhere.Requests);
        Assert.False(AreaAdMgr.Ins.是禁区);
        Assert.Contains($"{status}", Assert.Single(lines));
    }

    [Fact]
    public void Without_a_host_nothing_is_sent_and_the_request_counts_as_failed()
    {
        var network = new CountingNetwork();
        using var game = TestGame.Launch(new GameOptions { Network = network });
        game.Log.KeepsInfo = true;
        List<string> lines = [];

        game.RunFor(1);

        Assert.Equal(1, Failures(game, lines));
        Assert.Equal(0, network.Requests);
        // The decision counts as made even though the lookup failed, and it leaves the player
        // unrestricted.
        Assert.True(AreaAdMgr.Ins.禁区判断);
        Assert.False(AreaAdMgr.Ins.是禁区);
    }

    /// <summary>
    /// The first three rows go against the weekday, a worked Sunday and Saturday and a free Monday,
    /// so only the calendar can explain them. The other four follow the weekend rule.
    /// </summary>
    [Theory]
    [InlineData(2025, 1, 26, true)]
    [InlineData(2025, 2, 8, true)]
    [InlineData(2025, 10, 6, false)]
    [InlineData(2025, 3, 15, false)]
    [InlineData(2025, 3, 12, true)]
    [InlineData(2040, 3, 14, true)]
    [InlineData(2040, 3, 17, false)]
    public void A_day_is_worked_by_the_calendar_or_else_by_the_weekend_rule(int year, int month, int day, bool isWorked)
    {
        using var game = TestGame.Launch(new GameOptions { Calendar = StoppedClock.At(year, month, day) });
        AreaAdMgr.Ins.RequestSpecialDay();

        Assert.Equal(isWorked, AreaAdMgr.Ins.IsWorkDay);
    }

    [Fact]
    public void The_calendar_holds_its_days_off_and_make_up_days()
    {
        using var game = TestGame.Launch();
        AreaAdMgr.Ins.RequestSpecialDay();
        var calendar = AreaAdMgr.specialDayList!;

        Assert.Equal(
            (28, 5),
            (calendar.specialDays.Count(day => day.holiday), calendar.specialDays.Count(day => !day.holiday)));
        var makeUp = calendar.FindInfo(new DateTime(2025, 2, 8))!;
        Assert.Equal(("春节后补班", 1, true, 1), (makeUp.name, makeUp.wage, makeUp.after, makeUp.rest));
        Assert.Equal(0, calendar.FindInfo(new DateTime(2025, 10, 11))!.rest);
        // A day that the calendar does not list gives null, even right before a make-up day.
        Assert.Null(calendar.FindInfo(new DateTime(2025, 2, 7)));
    }

    [Fact]
    public void Time_stamps_count_from_eight_in_the_morning_in_China_and_go_on_past_2038()
    {
        using var game = TestGame.Launch(new GameOptions { Calendar = StoppedClock.At(2040, 3, 14) });

        // The stamp is 25,640 days and 4 hours, counted from eight in the morning, so the clock
        // stands at noon. It is larger than a 32-bit signed integer can hold.
        Assert.Equal(2_215_310_400, AreaAdMgr.bjNow);
        Assert.Equal(Clock.LocalNow, AreaAdMgr.GetDateTime(AreaAdMgr.bjNow));
        Assert.Equal(Clock.LocalNow, AreaAdMgr.GetDateTime("2215310400"));
        Assert.Equal(0, AreaAdMgr.GetTimeStamp(new DateTime(1970, 1, 1, 8, 0, 0)));
    }

    /// <summary>
    /// Adds the failures found to the caller's list and returns the length of the whole list, not
    /// just the new ones. Tests can thus poll it as a wait condition and inspect the same lines
    /// afterwards.
    /// </summary>
    private static int Failures(TestGame game, List<string> lines)
    {
        lines.AddRange(game.Log.Take(LogLevel.Info).Where(line => line.StartsWith("Region request failed")));
        return lines.Count;
    }

    private sealed class CountingNetwork : INetwork
    {
        public int Requests { get; private set; }

        public Task<string> GetText(Uri address, int longestBytes)
        {
            // Counted before the task fails, so a request shows up even if the caller swallows the
            // exception.
            Requests++;
            return Task.FromException<string>(new HttpRequestException("No network in this test."));
        }

        public Task<Stream> Connect(string host, int port, CancellationToken cancellation) =>
            Task.FromException<Stream>(new IOException("No network in this test."));
    }
}
