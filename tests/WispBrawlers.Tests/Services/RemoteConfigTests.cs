/*
 * Follows the remote configuration from the request to the values in CC_Interface and to the
 * stored copy. Start joins a game to a OneReplyServer, the log and the store. ReadRequest must
 * come before Answer, because it accepts the connection that Answer writes to. The reply crosses a
 * real socket in its own time, so TickUntil ticks the game until the effect shows. Other tests use
 * no server reply and put a document into the store before the game starts.
 */
using WispBrawlers.Services.DravnNetWork;
using WispBrawlers.Services.RemoteConfig;

namespace WispBrawlers.Tests.Services;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Start passes this as the accessKey setting. One test looks for it in the request's header;
    /// another checks that no log line holds it, even when the server's reply repeats it.
    /// </summary>
    const string AccessKey = "0f0e0d0c-0b0a-0908-0706-050403020100";

    readonly RecordedLog log = new();
    /// <summary>
    /// Outlives each game, so a second game given the same store shows what the first one kept.
    /// </summary>
    readonly MemoryStore store = new();

    static CC_Interface Facade => CC_Interface.current;

    /// <summary>
    /// The order must match that of HeroTemplate, since the tests compare the two by index: ranks
    /// A, S and SL1 of the first template, then of the second.
    /// </summary>
    static int[] GiftHeroes =>
    [
        Facade.HeroTemplate1_RankA, Facade.HeroTemplate1_RankS, Facade.HeroTemplate1_RankSL1,
        Facade.HeroTemplate2_RankA, Facade.HeroTemplate2_RankS, Facade.HeroTemplate2_RankSL1,
    ];

    [Fact]
    public void The_configuration_is_fetched_applied_and_kept_for_a_start_without_network()
    {
        using var server = new OneReplyServer();
        // The block ends the first game before the offline one starts, so the store is all that
        // links them.
        using (var game = Start(server))
        {
            // Blocks until the game's request has come in, so the game must have been started
            // first.
            var request = server.ReadRequest();
            Assert.Equal($"GET /api/remote_config.jsp?player_id={AppInfo.Current.DeviceId}&environment=RELEASED HTTP/1.1", request[0]);
            Assert.Contains($"access-key: {AccessKey}", request);
            Assert.Equal(TimeSpan.FromSeconds(5), server.AskedTimeout);

            // The game plays on while the server keeps it waiting.
            game.Run(2);
            Assert.Equal(30, Facade.timeSpinWait);
            server.Answer(200, """
                {"code":"0","data":{"timeSpinWait":7,"version_adr":1.5,"unknown":[1],"NewHeroTemplate1_RankA":28,
                "NewHeroTemplate1_RankS":0,"NewHeroTemplate1_RankSL1":84,"NewHeroTemplate2_RankA":-1,"NewHeroTemplate2_RankSL1":83}}
                """);
            TickUntil(game, () => Facade.timeSpinWait == 7);
        }

        using var offline = TestGame.Bare(new EngineServices { PlainStore = store });
        var defaults = Facade.HeroTemplate;
        Assert.Equal((7, 1.5f, 600), (Facade.timeSpinWait, Facade.version, Facade.timeWatchAdsFreeCoin));
        // 28 and 83 are taken. The 0, 84 and -1 sent for indexes 1, 2 and 3 give way to the
        // defaults, and index 4 was not sent at all. timeWatchAdsFreeCoin was not sent either and
        // keeps its 600.
        Assert.Equal([28, defaults[1], defaults[2], defaults[3], defaults[4], 83], GiftHeroes);
    }

    /// <summary>
    /// A null status stands for a server that never answers.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData(500, """{"data":{"timeSpinWait":1}}""")]
    [InlineData(401, $"Wrong key {AccessKey}")]
    [InlineData(200, "<html>no data</html>")]
    [InlineData(200, """{"msg":"no data"}""")]
    [InlineData(200, """{"data":null}""")]
    [InlineData(200, """{"data":{"timeSpinWait":"soon"}}""")]
    [InlineData(200, """["data"]""")]
    public void A_hang_an_error_or_garbage_leaves_the_last_good_configuration(int? status, string body)
    {
        const string good = """{"data":{"timeSpinWait":7}}""";
        // Stored before the start, so the game begins with 7 and not with the default of 30; a
        // fall back to the defaults would show.
        store.SetString(RemoteConfigManager.REMOTE_CONFIG_KEY, good);
        // Only the hang is meant to run out of time, after 0.3 seconds. The other cases get 60, so
        // that a slow machine doesn't turn them into time-outs.
        using var server = new OneReplyServer { Timeout = TimeSpan.FromSeconds(status is null ? 0.3 : 60) };
        using var game = Start(server);
        NetManager.OnCallback += () => Assert.Fail("Nothing new has arrived.");

        if (status is { } code)
        {
            server.ReadRequest();
            server.Answer(code, body);
        }
        // A refused reply changes no value that could be waited for, so the wait is for its log
        // line: the body itself for status 200, otherwise the status, such as HTTP 500.
        var outcome = status switch { null => "Request timeout", 200 => body, _ => $"HTTP {status}" };
        TickUntil(game, () => log.Lines.Exists(line => line.Contains(outcome)));

        Assert.Equal((7, good), (Facade.timeSpinWait, store.GetString(RemoteConfigManager.REMOTE_CONFIG_KEY)));
        Assert.DoesNotContain(log.Lines, line => line.Contains(AccessKey));
    }

    [Theory]
    [InlineData("coinAddPush", "-100000000")]
    [InlineData("coinAddPush", "2147483647")]
    [InlineData("timeSpinWait", "-1")]
    [InlineData("timeSpinWait", "2147483647")]
    [InlineData("timeWatchAdsFreeCoin", "-600")]
    [InlineData("timeWatchAdsFreeCoin", "2147483647")]
    [InlineData("version_adr", "1E+30")]
    [InlineData("version_adr", "-2")]
    [InlineData("version_adr", "1.23456")]
    [InlineData("version_adr", "\"NaN\"")]
    [InlineData("version_adr", "\"Infinity\"")]
    [InlineData("ID_CommunityGroup", "-5")]
    public void A_value_the_game_cannot_live_with_keeps_its_default_and_the_log_names_it(string field, string value)
    {
        using var server = new OneReplyServer();
        using var game = AnsweredWith(server, field, value);
        // AnsweredWith sends isOpenJoinGroup along with the bad value. Once it is true, the rest
        // of the reply has been applied, and the defaults below are not just a reply still on its
        // way.
        TickUntil(game, () => Facade.isOpenJoinGroup);

        Assert.Equal((5000, 30, 600, 0f, 0L), (Facade.coinAddPush, Facade.timeSpinWait, Facade.timeWatchAdsFreeCoin, Facade.version, Facade.ID_CommunityGroup));
        Assert.False(AppVersion.IsOutOfDate);
        Assert.Contains(log.Lines, line => line.Contains($"{field} of") && line.Contains("out of range"));
        // The stored document is checked as well: for the coinAddPush rows it must hold 5000, not
        // the number that was sent.
        Assert.Equal(5000, RemoteConfigData.Parse(store.GetString(RemoteConfigManager.REMOTE_CONFIG_KEY))!.data.coinAddPush);
    }

    /// <summary>
    /// Unlike a number out of range, a value that doesn't fit the field's type costs the whole
    /// reply. 3000000000 is beyond an int, and 1.5 is no whole number.
    /// </summary>
    [Theory]
    [InlineData("timeSpinWait", "\"soon\"")]
    [InlineData("coinAddPush", "3000000000")]
    [InlineData("coinAddPush", "1.5")]
    [InlineData("timeWatchAdsFreeCoin", "1e308")]
    public void A_reply_with_a_value_of_the_wrong_kind_is_left_aside_and_the_log_names_it(string field, string value)
    {
        using var server = new OneReplyServer();
        using var game = AnsweredWith(server, field, value);
        TickUntil(game, () => log.Lines.Exists(line => line.Contains("left aside")));

        Assert.Contains(log.Lines, line => line.Contains($"$.data.{field} can't be read"));
        // isOpenJoinGroup was sent as true in the same reply; that it is still false shows that
        // nothing of the reply was applied.
        Assert.Equal((false, 5000, 30), (Facade.isOpenJoinGroup, Facade.coinAddPush, Facade.timeSpinWait));
    }

    [Theory]
    [InlineData("0", "null")]
    [InlineData("200", "{\"text\":\"ok\"}")]
    [InlineData("true", "[1,2]")]
    [InlineData("{\"number\":0}", "7.5")]
    public void A_reply_is_applied_whatever_its_unread_fields_hold(string code, string msg)
    {
        using var server = new OneReplyServer();
        using var game = Start(server);
        server.ReadRequest();

        // code and msg are pasted in as raw JSON, so they can be a number, an object, an array or
        // null without holding up the data.
        server.Answer(200, $$$"""{"code":{{{code}}},"msg":{{{msg}}},"data":{"timeSpinWait":7,"coinAddPush":12000,"version_adr":2.5}}""");
        TickUntil(game, () => Facade.timeSpinWait == 7);

        Assert.Equal((12000, 2.5f), (Facade.coinAddPush, Facade.version));
        Assert.Equal(7, RemoteConfigData.Parse(store.GetString(RemoteConfigManager.REMOTE_CONFIG_KEY))!.data.timeSpinWait);
    }

    [Fact]
    public void A_stored_document_from_before_the_checks_is_checked_too()
    {
        // Both values are out of range, and no server is set up here, so the defaults below can
        // only come from checking the stored copy at the start.
        store.SetString(RemoteConfigManager.REMOTE_CONFIG_KEY, """{"code":"1","data":{"coinAddPush":-100000000,"version_adr":1E+30}}""");

        using var game = TestGame.Bare(new EngineServices { PlainStore = store, Logger = log });

        Assert.Equal((5000, 0f), (Facade.coinAddPush, Facade.version));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{damaged")]
    public void Without_a_good_stored_document_the_defaults_hold_and_are_stored(string? stored)
    {
        store.Write(RemoteConfigManager.REMOTE_CONFIG_KEY, stored);

        using var game = TestGame.Bare(new EngineServices { PlainStore = store });

        Assert.Equal((5000, 30, 600), (Facade.coinAddPush, Facade.timeSpinWait, Facade.timeWatchAdsFreeCoin));
        // The default gift heroes must have the rank that their field is named for, in the order
        // of GiftHeroes.
        Assert.Equal(
            [RankID.A, RankID.S, RankID.SL1, RankID.A, RankID.S, RankID.SL1],
            GiftHeroes.Select(hero => HeroTable.Heroes[hero].rank));
        // The start has replaced the missing or damaged text with a document that can be read.
        Assert.NotNull(RemoteConfigData.Parse(store.GetString(RemoteConfigManager.REMOTE_CONFIG_KEY)));
    }

    [Fact]
    public void Our_own_server_gives_a_configuration_that_the_game_accepts()
    {
        using var server = new TestServer();
        using var game = TestGame.Bare(server.Services());

        game.Tick(2);

        // The heroes sent equal the defaults and would match even if no reply had come, so msg is
        // checked first to show that one was applied.
        Assert.Equal("ok", RemoteConfigManager.Config.msg);
        Assert.Equal(Facade.HeroTemplate, GiftHeroes);
    }

    [Fact]
    public void A_dictionary_fills_nested_objects_arrays_and_lists()
    {
        var target = new Shelf();

        // Covers the conversions too: a long and a numeric string become ints, a double becomes a
        // float, and a nested dictionary becomes a DataRemote.
        DictionaryUtils.Decode(target, new Dictionary<string, object?>
        {
            ["Counts"] = new List<object> { 1L, "2" },
            ["Pages"] = new List<object> { new Dictionary<string, object?> { ["version_adr"] = 2.5 } },
        });

        Assert.Equal([1, 2], target.Counts);
        Assert.Equal(2.5f, Assert.Single(target.Pages).version_adr);
    }

    /// <summary>
    /// The game takes in a reply only as it is ticked, so the condition is tested after each tick.
    /// After a minute the test fails instead of hanging.
    /// </summary>
    static void TickUntil(TestGame game, Func<bool> done) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            game.Tick();
            return done();
        },
        TimeSpan.FromMinutes(1)));

    /// <summary>Starts the game and answers its request with a configuration that opens the join group and sets one value.</summary>
    TestGame AnsweredWith(OneReplyServer server, string field, string value)
    {
        var game = Start(server);
        server.ReadRequest();
        server.Answer(200, $$$"""{"data":{"isOpenJoinGroup":true,"{{{field}}}":{{{value}}}}}""");
        return game;
    }

    TestGame Start(OneReplyServer server) => TestGame.Bare(new EngineServices
    {
        Http = server,
        Logger = log,
        PlainStore = store,
        App = new() { ServerAddress = server.Address, Settings = new() { ["accessKey"] = AccessKey } },
    });

    /// <summary>
    /// One array and one list, so that Decode has to fill both kinds of collection.
    /// </summary>
    sealed class Shelf
    {
        public int[] Counts = [];
        public List<DataRemote> Pages = [];
    }
}
