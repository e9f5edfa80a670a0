/*
 * Checks which events reach the analytics, social and attribution providers, and when log records
 * and links leave the game. The providers write to the log, so the tests read their events back
 * with RecordedLog.EventsOf. Posts are read from ScriptedHttp.Sent, and opened links from a list
 * that takes the browser's place. What the start itself logs or sends is cleared first where it
 * would blur the result.
 */
using WispBrawlers.Services.DravnNetWork;

namespace WispBrawlers.Tests.Services;

public sealed class ReportingTests
{
    readonly RecordedLog log = new();

    static CC_Interface Facade => CC_Interface.current;

    /// <summary>
    /// Each row names the call to repeat and the events expected from it, in order. The social
    /// provider must get the same as analytics, while attribution has milestones of its own.
    /// </summary>
    [Theory]
    [InlineData("interstitials", "inter_show_3 inter_show_5 inter_show_10", "af_inters_3 af_inters_5 af_inters_10")]
    [InlineData("videos", "reward_show_1 reward_show_3 reward_show_5", "af_rv_1 af_rv_3 af_rv_5 af_rv_10")]
    [InlineData("clicks", "Ad_clickIAP_03 Ad_clickIAP_05 Ad_clickIAP_10", "")]
    [InlineData("wins", "Ad_winLevel_002 Ad_winLevel_003 Ad_winLevel_020", "af_pass_level_3 af_pass_level_20")]
    [InlineData("gifts", "Ad_dailyGift_day14 Ad_dailyGift_day15", "")]
    public void Only_milestones_are_reported(string what, string analytics, string attribution)
    {
        using var game = TestGame.Bare(new EngineServices { Logger = log });
        game.Tick();
        log.Lines.Clear();
        // The levels won, in order. Levels 3 and 20 are won twice, yet each is reported once.
        int[] levels = [2, 3, 3, 1, 12, 10, 20, 20, 21, 22, 40];

        // n is the number of the call, from 1 to 11. For gifts it gives the days 14 to 24, of
        // which only 14 and 15 are reported.
        for (var n = 1; n <= levels.Length; n++)
        {
            // The lambdas capture n itself, not its value, so report has to run within the same
            // pass.
            Action report = what switch
            {
                "interstitials" => Facade.LogInter,
                "videos" => Facade.LogRewardAds,
                "clicks" => () => Facade.LogClickIAP(n),
                "wins" => () => Facade.LogEventWin(levels[n - 1]),
                _ => () => Facade.LogDailyGift(13 + n),
            };
            report();
        }

        Assert.Equal(analytics, string.Join(' ', log.EventsOf("analytics")));
        Assert.Equal(analytics, string.Join(' ', log.EventsOf("social")));
        Assert.Equal(attribution, string.Join(' ', log.EventsOf("attribution")));
    }

    [Fact]
    public void Sessions_are_counted_across_restarts()
    {
        var services = new EngineServices { Logger = log };

        // The eleven starts share one set of services, so the count carries on and the log, never
        // cleared, covers them all.
        for (var session = 1; session <= 11; session++)
        {
            using var game = TestGame.Bare(services);
            game.Tick();
        }

        // Range(3, 8) runs from 3 to 10, so sessions 1, 2 and 11 are silent for analytics.
        Assert.Equal(Enumerable.Range(3, 8).Select(n => $"session_start_{n}"), log.EventsOf("analytics"));
        Assert.Equal(((int[])[1, 2, 3, 4, 5, 10]).Select(n => $"af_session_start_{n}"), log.EventsOf("attribution"));
    }

    [Fact]
    public void Logger_records_are_built_but_only_the_manager_posts_one_and_never_logs_its_key()
    {
        var http = new ScriptedHttp(_ => HttpReply.Failed("Offline"));
        var settings = new Settings { ["loggerHost"] = "logs.example", ["loggerApiKey"] = "secretkey" };
        using var game = TestGame.Bare(new EngineServices { Http = http, Logger = log, App = new() { Settings = settings } });
        // Drops the requests of the start, so that an empty list below means that building the
        // records posted nothing.
        http.Sent.Clear();

        var level = LogManager.LogLevel(5, LevelDifficulty.Normal, duration: 42, PassLevelStatus.Pass, "storymode");
        var resource = LogManager.LogResource("Source", "endgamePvp", "coinPvP", amount: 9, level: 5);
        game.Tick(2);
        Assert.Empty(http.Sent);
        // The flow and item types are put in lower case, while the currency keeps its capitals.
        Assert.Equal(("source", "endgamepvp", "coinPvP"), (resource.flowType, resource.itemType, resource.currency));

        NetManager.Instance.Send(level);
        game.Tick(2);

        var post = Assert.Single(http.Sent);
        // The key has to travel in the address, which is why the log is searched for it below.
        Assert.Equal("https://logs.example:8443/?apikey=secretkey", post.Url);
        Assert.StartsWith("""{"level":5,"difficulty":"normal","duration":42,"status":"pass","where":"storymode",""", post.Json);
        Assert.DoesNotContain(log.Lines, line => line.Contains("secretkey"));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("http://plain.example", "")]
    [InlineData("https://site.example/a", "https://site.example/a/77 https://site.example/a?id=games.wispbrawlers")]
    public void A_link_opens_once_and_only_when_its_address_is_set(string page, string opened)
    {
        var links = new List<Uri>();
        var settings = new Settings { ["communityPage"] = page, ["storePage"] = page };
        using var game = TestGame.Bare(new EngineServices { Browser = links.Add, App = new() { Settings = settings } });
        Facade.ID_CommunityGroup = 77;

        Facade.JoinGroup();
        Facade.RateInApp();
        Facade.OnOpenGamePush();

        // With the https page, three calls give two links: the group's id 77 becomes a last path
        // segment, and the package id a query. An empty or plain http page opens nothing.
        Assert.Equal(opened, string.Join(' ', links));
    }
}
