/*
 * Checks what the game sends to the profile server and what it makes of the replies, with
 * ScriptedHttp or a TestServer in place of the network. One group opens the PvP and tower boards
 * through the menus and reads the rows on screen; another hands raw JSON to ServerRow and
 * OpponentIdentity, which must agree on a player's name. Profile and progress are static, so a
 * test sets them after its game is created and before it uploads or reads.
 */
using System.Text.Json.Nodes;
using WispBrawlers.Server.Profiles;

namespace WispBrawlers.Tests.Modes;

public sealed class LeaderboardTests
{
    const string OnePlayer = """
        {"data":[{"Id":"a","Name":"Ola","IdNational":"2","PvpPoint":1500,"StagePowerChallenge":"12","CharStrongest":900}]}
        """;

    [Fact]
    public void The_upload_has_every_field_in_order()
    {
        var http = new ScriptedHttp(_ => null);
        using var game = TestGame.Bare(new EngineServices { Http = http, App = new AppInfo { DeviceId = "d1" } }).WithPlayerLoaded();
        // Two wins in three matches give a rate of 66, not 67: the fraction is dropped. Amateur is
        // the second of the seven slots in each dash-separated list.
        new MatchRecord(Won: 2, Played: 3).Save(LuagueType.Amateur);
        (VariableSystem.Coins, VariableSystem.CoinPvp, VariableSystem.PointPvp, VariableSystem.IndexFloorSaved) = (70, 6, 25, 9);
        VariableSystem.GetCountHeroesUnlocked();

        NetController.instance.SendDataToServer();

        var upload = http.Sent.Single(query => query.Json is not null);
        Assert.EndsWith("/wispbrawlers/api/user/index.php", upload.Url);
        Assert.Contains(("Accept", "text/json"), upload.Headers);
        // The raw string is broken up for reading and joined again before the comparison, which is
        // on exact text, so a changed field order fails too.
        Assert.Equal("""
            {"Id":"d1","Name":"","IdNational":0,"IdAvt":0,"Coin":70,"PvpPoint":25,"PvpCoin":6,"WinRate":"0-66-0-0-0-0-0",
            "MatchWon":"0-2-0-0-0-0-0","MatchPlayed":"0-3-0-0-0-0-0","MaxLevelUnlocked":1,"MaxDPS":0,"CharUnlocked":1,
            "CharStrongest":0,"BPCharStrongest":2800,"TotalBP":0,"StagePowerChallenge":9}
            """.ReplaceLineEndings(""), upload.Json);
    }

    [Fact]
    public void Hostile_rows_are_tamed_or_skipped_and_the_list_loads_once()
    {
        // Three rows survive. The first name loses its quotes and line break and is cut to 15
        // characters, "<size=900>" being ten of them. Flags 9999 and -1 fall back to the global
        // one, the text " 999 " is read as a number, and 1e308 is held to the largest int, shown
        // as 2.1B. Rows with no usable name, or a score that is missing, infinite or zero, are
        // dropped. Ranks count the surviving rows in the order sent.
        var http = new ScriptedHttp(_ => HttpReply.Of("""
            {"data":[
              {"Id":"a","Name":"<size=900>\"Gi\nant\"0123456789","IdNational":9999,"PvpPoint":1500},
              7, null, {"Id":"b","Name":"NoScore"}, {"Id":"c","Name":{},"IdNational":0,"PvpPoint":9},
              {"Id":"d","Name":"\ud800","IdNational":0,"PvpPoint":9}, {"Id":"e","Name":"Endless","IdNational":0,"PvpPoint":"Infinity"},
              {"Id":"f","Name":"Ola","IdNational":-1,"PvpPoint":" 999 "}, {"Id":"g","Name":"Zero","IdNational":0,"PvpPoint":0},
              {"Id":"h","Name":"Huge","IdNational":0,"PvpPoint":1e308}]}
            """));
        using var game = TestGame.InPvpLobby(new EngineServices { Http = http });

        for (var visit = 0; visit < 2; visit++)
        {
            game.Click(Key.Leaderboard);
            game.Run(seconds: 0.5);
            Assert.Equal(
                [(1, "<size=900>Giant", "1.5K", "flags/global"), (2, "Ola", "999", "flags/global"), (3, "Huge", "2.1B", "flags/global")],
                game.Visible<ItemLeaderboard>().Select(row => (row.Rank, row.txtName.Text, row.txtScore.Text, row.imgFlagNational.Sprite!.Name)));
            game.Click("Close");
        }
        // Both visits showed the same rows, yet the list was requested a single time.
        Assert.Single(http.Sent, query => query.Url.EndsWith("getleaderboard.php", StringComparison.Ordinal));
    }

    [Fact]
    public void A_rank_is_shown_in_plain_digits_in_the_lobby_and_on_the_board()
    {
        // The rank comes from the row whose Id is this device's, d1, and not from the first row.
        // 1000 is the first value that a score-style short form would turn into "1K".
        var http = new ScriptedHttp(query => HttpReply.Of(query.Url.EndsWith("getmyrank.php", StringComparison.Ordinal)
            ? """{"data":[{"Id":"x","row_number":999},{"Id":"d1","row_number":1000}]}"""
            : OnePlayer));
        using var game = TestGame.InPvpLobby(new EngineServices { Http = http, App = new AppInfo { DeviceId = "d1" } });
        game.Run(seconds: 0.5);
        Assert.Equal("1000", game.Lobby.View.objPopupLuagues.txtPvpRank.Text);

        game.Click(Key.Leaderboard);
        game.Run(seconds: 0.5);
        Assert.Equal("1000", game.Menu.formLeaderboard.View.txtRank.Text);
    }

    [Fact]
    public void The_towers_board_opens_from_its_button_for_a_player_without_a_name()
    {
        using var server = new TestServer();
        server.Add(new Profile { Id = "a", Name = "Climber", StagePowerChallenge = 7 });
        using var game = TestGame.InMenu(services: server.Services());
        game.Click(Key.Play);
        game.Click(Key.PowerChallenge);
        game.WaitForEntrance<FormTowerMode>();
        Assert.True(game.Shows(Key.CreateYourInformation));
        // Closes the request for a name that greets a nameless player, so that the board's own
        // button can be reached.
        game.Back();

        game.Click(Key.Leaderboard);
        game.Run(seconds: 0.5);
        Assert.False(game.IsOpen<PopupCreateName>());
        Assert.True(game.IsOpen<FormLeaderboardPowerMode>());
        Assert.Equal("Climber", game.Visible<ItemLeaderboard>().Single().txtName.Text);
    }

    /// <summary>
    /// A null reply stands for silence. The others do arrive but hold no list, except the last,
    /// whose good body must be refused because of its status 500.
    /// </summary>
    [Theory]
    [InlineData(null, 200)]
    [InlineData("", 200)]
    [InlineData("<html>data</html>", 200)]
    [InlineData("""{"data":null}""", 200)]
    [InlineData(OnePlayer, 500)]
    public void A_reply_that_never_comes_or_makes_no_sense_fails_and_Reconnect_tries_again(string? reply, int status)
    {
        var http = new ScriptedHttp(_ => null);
        using var game = TestGame.InPvpLobby(new EngineServices { Http = http });
        var tower = game.Menu.formLdPowerMode;
        int? topHero = null;
        tower.TopHeroFound += id => topHero = id;

        foreach (var board in new Leaderboard[] { game.Menu.formLeaderboard, tower })
        {
            http.Answer = _ => reply is null ? null : HttpReply.Of(reply, status);
            tower.OnGetLeaderboard();
            board.Open();
            // Waits just past the request's time limit, so that the silent case has failed as well
            // and Reconnect is on show.
            game.Run(NetController.timeOut + 0.2);

            http.Answer = _ => HttpReply.Of(OnePlayer);
            game.Click(Key.BoardReconnect);
            game.Run(seconds: 0.2);
            Assert.Equal("Ola", game.Visible<ItemLeaderboard>().Single().txtName.Text);
            game.Click("Close");
            game.Run(seconds: 1);
        }
        // The tower board also presents its top row by itself. Its CharStrongest of 900 is
        // reported as hero 0; topHero starts as null, so the 0 also proves that the event was
        // raised.
        Assert.Equal(("Ola", "12", 0), (tower.txtName.Text, tower.txtStage.Text, topHero));
    }

    /// <summary>
    /// Values out of range (400, 99) or unreadable ("x") become 0, while a number sent as text is
    /// accepted: "012" gives 12. The name may come as a bare number too.
    /// </summary>
    [Theory]
    [InlineData("\"Ola\"", "5", "12", "Ola", 5, 12)]
    [InlineData("\"Ola\"", "400", "99", "Ola", 0, 0)]
    [InlineData("42", "\"x\"", "\"012\"", "42", 0, 0)]
    public void An_opponents_flag_and_avatar_are_in_range(string name, string flag, string avatar, string shown, int flagId, int avatarId)
    {
        using var game = TestGame.Bare();

        // The parameters are pasted in as raw JSON, so they carry their own quotes where a string
        // is meant.
        var identity = OpponentIdentity.Read($$"""{"data":[{"Name":{{name}},"IdNational":{{flag}},"IdAvt":{{avatar}}}]}""");

        Assert.Equal(new OpponentIdentity(shown, flagId, avatarId), identity);
    }

    /// <summary>
    /// A null for shown means that a made-up name is expected: blanks, unassigned code points and
    /// zero-width or combining marks leave nothing to draw. Around visible text such characters are
    /// stripped, while accents and Japanese stay.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("   ", null)]
    [InlineData("\u3000\u00a0", null)]
    [InlineData("\u0378\u0379\u0378", null)]
    [InlineData("\u200b\u200d\u0301", null)]
    [InlineData(" \u0378Ola\u0379 ", "Ola")]
    [InlineData("Ánh ヒーロー", "Ánh ヒーロー")]
    public void A_name_with_nothing_to_see_shows_a_stand_in_and_never_a_box(string sent, string? shown)
    {
        using var game = TestGame.Bare();
        var reply = new JsonObject { ["data"] = new JsonArray(new JsonObject { ["Id"] = "x", ["Name"] = sent, ["IdNational"] = 2, ["IdAvt"] = 3 }) };

        var row = Assert.Single(ServerRow.ReadAll(reply.ToJsonString(), "Name")!);
        var identity = OpponentIdentity.Read(reply.ToJsonString());

        Assert.Matches(shown is null ? @"^Wisp\d{6}$" : $"^{shown}$", row.Name);
        Assert.Equal(row.Name, identity?.Name);
        // A second reading must make up the same name again, or a player would be renamed at each
        // refresh.
        Assert.Equal(row.Name, Assert.Single(ServerRow.ReadAll(reply.ToJsonString(), "Name")!).Name);
    }

    /// <summary>
    /// Either match gives the row away as the player's own: the name EmberFox under another id, or
    /// this device's id under an older name. Merely sharing the beginning, as Ember does, is no
    /// match.
    /// </summary>
    [Theory]
    [InlineData("Ember", "someone", "Ember")]
    [InlineData("Ember", null, "Ember")]
    [InlineData("EmberFox", "someone", null)]
    [InlineData("EmberOld", "", null)]
    public void A_player_who_draws_their_own_profile_meets_a_made_up_name(string name, string? id, string? shown)
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        PlayerProfile.Name = "EmberFox";
        var row = new JsonObject { ["Name"] = name, ["IdNational"] = 2, ["IdAvt"] = 3 };
        // A null id leaves the field out altogether, and a zero-length one is swapped for the
        // running device's id.
        if (id is not null)
            row["Id"] = id.Length > 0 ? id : AppInfo.Current.DeviceId;

        var identity = OpponentIdentity.Read(new JsonObject { ["data"] = new JsonArray(row) }.ToJsonString())!;

        Assert.Matches(shown is null ? @"^Wisp\d{6}$" : $"^{shown}$", identity.Name);
    }
}
