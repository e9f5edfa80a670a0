/*
 * Follows a PvP match from the lobby to the ranking: profile, league choice, search for an
 * opponent, hero pick, fight, rewards and upload. Some tests click through that path against a
 * TestServer, a server in its own process or scripted replies; others call the reward, opponent
 * and condition rules directly. What they share is the static VariableSystem, whose leagueMatch
 * holds the current league, opponent and gift. It has to be filled in after the game is created
 * and before the step that reads it.
 */
using WispBrawlers.Menus.Versus;
using WispBrawlers.Server.Profiles;

namespace WispBrawlers.Tests.Modes;

public sealed class PvpMatchTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows VariableSystem if the match object is replaced.
    /// </summary>
    static LeagueMatch Match => VariableSystem.leagueMatch;

    [Fact]
    public void A_newcomer_makes_a_profile_wins_a_match_and_sees_the_new_rank()
    {
        using var server = new TestServer();
        // The newcomer's points from one win have to land between these two scores, 5 and 500, for
        // the second place expected at the end.
        server.Add(new Profile { Id = "a", Name = "Champion", PvpPoint = 500 });
        server.Add(new Profile { Id = "b", Name = "Novice", PvpPoint = 5 });
        using var game = TestGame.InMenu(player => player.BecomeSeasoned(), server.Services());
        // Balances are noted before the match, since the later checks are on what was gained.
        var (coins, gems, gift) = (VariableSystem.Coins, VariableSystem.CoinPvp, Leagues.All[0].giftMatch);

        game.OpenPvp();
        game.Type(game.Lobby.View.Editor.inputField, "Ember");
        game.Click("Flag");
        game.Click(Key.CountryUkraine);
        game.Click(Key.PvpOk);
        game.Click(Key.ProfileCreate);
        game.FindOpponent();
        game.Click("Skarn");
        game.WaitForNextFight();

        Assert.Equal(((int)HeroID.Skarn0, Match.IdBot), (game.Hero.HeroId, game.Enemy.HeroId));
        Assert.True(game.Shows("Ember") && game.Shows(Match.NameBot));
        Assert.Equal("flags/ukraine", game.Match.imgNationalPlayer.Sprite!.Name);

        var result = game.Win<FormResultPvp>();
        // The league's gift is already paid when the result appears, before a gift card is turned.
        Assert.Equal((coins + gift.giftCoins, gems + gift.giftPvpCoins), (VariableSystem.Coins, VariableSystem.CoinPvp));
        var cards = game.WaitFor<FormGiftCard>();
        // The cards are clicked once their title is showing; the wait keeps the click from coming
        // during their entrance.
        game.RunUntil(() => cards.View.objTxtTitle.Active);
        game.ClickAt(cards.View.arrItemGiftCard[0].ScreenCenter);
        game.Run(seconds: 2);
        game.Click(Key.Continue);
        game.Run(seconds: 1);
        // The expected figure is taken from the balance after the card, so the result must count
        // in whatever the card added.
        Assert.Equal($"{VariableSystem.CoinPvp - gems}", result.View.Player.txtPvpCoin.Text);
        game.Click(Key.Continue);
        game.WaitForMenu().Run(seconds: 1);

        // The rank and the board come from the server, so they also prove that the win was
        // uploaded.
        Assert.Equal("2", game.Lobby.View.objPopupLuagues.txtPvpRank.Text);
        Assert.Equal(new MatchRecord(Won: 1, Played: 1), MatchRecord.Total);
        game.Click(Key.Leaderboard);
        game.Run(seconds: 0.5);
        Assert.Equal(["Champion", "Ember", "Novice"], game.Visible<ItemLeaderboard>().Select(row => row.txtName.Text));
    }

    [Fact]
    public void A_player_without_points_is_unranked_in_the_lobby_as_on_the_board()
    {
        using var server = new TestServer();
        server.Add(new Profile { Id = "a", Name = "Idle", PvpPoint = 0, StagePowerChallenge = 0 });
        using var game = TestGame.InMenu(player => player.BecomeSeasoned(), server.Services());
        game.BecomeRanked();
        // Zeroed after BecomeRanked and before the upload, so that the server holds this player
        // with no points. Idle has none either, which leaves the board empty instead of listing
        // both.
        VariableSystem.PointPvp = 0;
        NetController.instance.SendDataToServer();

        game.OpenPvp();
        game.Run(seconds: 0.5);
        Assert.Equal("-", game.Lobby.View.objPopupLuagues.txtPvpRank.Text);
        game.Click(Key.Leaderboard);
        game.Run(seconds: 0.5);
        Assert.Equal("-", game.Menu.formLeaderboard.View.txtRank.Text);
        Assert.True(game.Shows(Key.BoardEmpty));
    }

    [Fact]
    public async Task Two_players_on_a_separately_started_server_meet_on_the_leaderboard_and_as_opponents()
    {
        using var folder = new TempFolder();
        // Port 0 lets the system pick a free port, so parallel runs don't collide. The address
        // actually used is the last word of the server's "Listening on" line.
        using var server = ChildProcess.Dotnet("WispBrawlers.Server", ["--urls", "http://127.0.0.1:0", "--db", folder.File("profiles.db")]);
        var address = (await server.NextLine("Listening on")).Split(' ')[^1];
        using var network = new TestServer();
        // PlayerProfile and NetController.instance are static, so the first player uploads and
        // leaves before the second one starts in the same process.
        using (var first = TestGame.InPvpLobby(network.ServicesAt(address, player: 1)))
        {
            PlayerProfile.Name = "Rival";
            NetController.instance.SendDataToServer();
        }

        using var game = TestGame.InPvpLobby(network.ServicesAt(address, player: 2));
        NetController.instance.SendDataToServer();
        game.Click(Key.Leaderboard);
        game.Run(seconds: 0.5);
        Assert.Equal(["Emberlin", "Rival"], game.Visible<ItemLeaderboard>().Select(row => row.txtName.Text).Order());
        game.Click("Close");

        // A search may come up with someone other than Rival, so it is repeated up to 40 times; if
        // Rival never turns up, the check after the loop fails. No search may pair the player with
        // their own profile.
        for (var search = 0; search < 40 && Match.NameBot != "Rival"; search++)
        {
            game.FindOpponent();
            Assert.NotEqual("Emberlin", Match.NameBot);
            game.Back();
        }
        // Neither player chooses a flag, so the one uploaded with Rival equals the one this player
        // has.
        Assert.Equal(("Rival", PlayerProfile.Flag), (Match.NameBot, Match.IdNationalBot));
    }

    /// <summary>
    /// The match offers 150 gems and 1000 coins. Gems are trimmed to what the day has left: after
    /// 120, a normal player gets 80, up to 200. A VIP gets double, 300, but nothing once at 500.
    /// Coins aren't trimmed: at 499,999 the full 1000 is still paid, and at 500,000 a normal player
    /// gets none while a VIP does.
    /// </summary>
    [Theory]
    [InlineData(false, 120, 0, 80, 1000)]
    [InlineData(true, 120, 0, 300, 1000)]
    [InlineData(false, 200, 499_999, 0, 1000)]
    [InlineData(false, 0, 500_000, 150, 0)]
    [InlineData(true, 500, 500_000, 0, 1000)]
    public void A_win_pays_within_the_days_caps(bool isVip, int gemsToday, int coinsToday, int gemsPaid, int coinsPaid)
    {
        using var game = TestGame.InFight(mode: GameMode.Pvp);
        Match.giftMatch = new(150, 1000, 10);
        (VariableSystem.IsVipPvp, VariableSystem.Coins, VariableSystem.CoinPvp) = (isVip ? 1 : 0, 0, 0);
        (VariableSystem.CoinPvpGiftInDay, VariableSystem.CoinNormalGiftInPvp) = (gemsToday, coinsToday);

        game.Match.formResultPvp._Init(isWinMatch: true);
        // The repeated call must pay nothing more: the points stay at 10, not 20.
        game.Match.formResultPvp._Init(isWinMatch: true);
        game.Run(seconds: 2);

        Assert.Equal((gemsPaid, coinsPaid, 10), (VariableSystem.CoinPvp, VariableSystem.Coins, VariableSystem.PointPvp));
        // The gift card is offered while the day's gems, this win included, are still below the
        // cap.
        Assert.Equal(gemsToday + gemsPaid < PvpRewards.GemCap, game.IsOpen<FormGiftCard>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loss_and_a_win_without_a_server_count_only_as_played(bool isWin)
    {
        using var game = TestGame.InFight(mode: GameMode.Pvp);
        (Match.giftMatch, Match.matchWinInLeague, Match.matchPlayedInLeague) = (new(8, 300, 10), 3, 3);
        var coins = VariableSystem.Coins;

        game.Defeat(isWin ? game.Enemy : game.Hero);
        game.WaitForEntrance<FormResultPvp>();

        // The win alone brings up the disconnect notice. Without a server it earns no coins,
        // points or win, and is counted just as the loss is.
        Assert.Equal(isWin, game.IsOpen<PopupDisconnect>());
        Assert.Equal((coins, 0, new MatchRecord(3, 4)), (VariableSystem.Coins, VariableSystem.PointPvp, MatchRecord.Total));
        Assert.True(game.Shows("75%"));
    }

    [Fact]
    public void A_search_fails_against_a_silent_server_and_goes_on_after_a_retry()
    {
        var http = new ScriptedHttp(_ => null);
        using var game = TestGame.InPvpLobby(new EngineServices { Http = http });

        game.Click(nameof(LuagueType.Beginner));
        game.RunUntil(() => game.Shows(Key.ConnectErrorTitle), 15);
        // With no answer about the rank, the lobby shows this text instead of a number.
        Assert.Equal(">1000", game.Lobby.View.objPopupLuagues.txtPvpRank.Text);
        game.Run(seconds: 0.5);
        game.Click(Key.Retry);
        Assert.False(game.Shows(Key.ConnectErrorTitle));
        game.RunUntil(() => game.Shows(Key.ConnectErrorTitle), 15);

        // An unreadable answer is still an answer: the search goes on with a name that the game
        // supplies itself, whereas silence stops it.
        http.Answer = _ => HttpReply.Of("<html>");
        game.Run(seconds: 0.5);
        game.Click(Key.Retry);
        game.RunUntil(() => game.Shows(Key.SelectCharacter), 6);
        Assert.NotEmpty(Match.NameBot);
    }

    [Fact]
    public void A_late_identity_leaves_the_shown_opponent_alone()
    {
        var http = new ScriptedHttp(_ => HttpReply.Of("""{"data":[{"Name":"Latecomer","IdNational":1,"IdAvt":1}]}"""));
        using var game = TestGame.InPvpLobby(new EngineServices { Http = http });
        game.FindOpponent();
        (Match.NameBot, var asked) = ("Shown", http.Sent.Count);

        // A call need not send a request, so it is repeated until the count of sent ones moves.
        // Without that, no late reply would be under way and the test would prove nothing.
        while (http.Sent.Count == asked)
            game.Lobby.GetRandomUserFromServer();
        game.Run(seconds: 1);

        Assert.Equal("Shown", Match.NameBot);
    }

    [Fact]
    public void Only_an_owned_and_admitted_hero_can_be_picked_and_only_in_time()
    {
        using var game = TestGame.InPvpLobby(Online());
        game.FindOpponent(LuagueType.Amateur);
        // Joining the league selects a hero straight away; the two clicks that follow must leave
        // that choice as it is.
        Assert.Equal((int)HeroID.Korvath2, game.Lobby.IdSelect);

        game.Click("Korvath");
        game.Click("Wickmar");
        Assert.Equal((int)HeroID.Korvath2, game.Lobby.IdSelect);

        // A pick counts while the countdown is at 1 and no longer at 0, so Tollmar is taken and
        // Cogspire ignored.
        game.RunUntil(() => game.Lobby.timeCountdown == 1);
        game.Click("Tollmar");
        game.RunUntil(() => game.Lobby.timeCountdown == 0);
        game.Click("Cogspire");
        game.WaitFor<FormVS>();

        Assert.Equal("Tollmar", HeroTable.Heroes[VariableSystem.IDSelected].name);
        // The stored battle power stays that of the hero selected at the start, although the pick
        // has moved to Tollmar.
        Assert.Equal(DataCache.arrCharData[(int)HeroID.Korvath2].BattlePowerWithBreakthrough(), game.Lobby.battlePowerSelected);
    }

    [Fact]
    public void An_opponent_has_the_drawn_power_and_can_always_fight()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        var fights = Leagues.All.SelectMany(league => DataCache.arrCharData.Where(league.Admits).Select(hero => (league, hero)));
        foreach (var (league, hero) in fights)
        {
            // The lowest and highest levels are the extremes of a hero's power, where a fitting
            // opponent is hardest to find.
            foreach (var power in new[] { hero.BattlePowerAt(0), hero.BattlePowerAt(hero.levelMax) })
            {
                OpponentLadder.Draw(Match, league, power);
                var bot = DataCache.arrCharData[Match.IdBot];
                var band = league.lstBgOppnentData.Single(band => band.type == Match.typeOppnent);
                // The bot's power relative to the player's must fall in the band of the drawn
                // type, with 0.1 to spare: a band of 0.9 to 1.1 would accept 0.8 to 1.2.
                Assert.InRange(bot.BattlePowerAt((int)Match.LevelBot) / (float)power, band.minValue - 0.1f, band.maxValue + 0.1f);
                Assert.True(bot.rank.Position() <= league.rankCanPlay.Max(Ranks.Position));
                Assert.True(Match.BpBot <= bot.BattlePowerAt(bot.levelMax));
            }
        }

        // A league with nothing filled in has no opponent to draw, and must give zeros instead of
        // failing.
        OpponentLadder.Draw(Match, new League(), playerPower: 5000);
        Assert.Equal((0, 0f), (Match.BpBot, Match.LevelBot));
    }

    [Fact]
    public void A_locked_league_tells_its_conditions_and_one_without_a_fitting_hero_its_ranks()
    {
        using var game = TestGame.InPvpLobby(Online());
        game.Click($"{LuagueType.ProPlayer} lock");
        game.Lobby._OnClickSelectLeagues((int)LuagueType.ProPlayer);
        Assert.True(game.Shows(Key.InforUnlockLeagueProPlayer1.Text(10)));

        // Locks the heroes that the second league admits, so the player enters Amateur with nobody
        // to send.
        foreach (var hero in DataCache.arrCharData.Where(Leagues.All[1].Admits))
            hero.isUnlock = false;
        game.Lobby.SetInitLeagueAuto((int)LuagueType.Amateur);
        game.Click(Key.PvpOk);
        game.Run(seconds: 8);
        // Eight seconds on, the lobby's leaderboard button is still there, so no search or pick
        // has begun.
        Assert.True(game.Shows(Key.Leaderboard));
    }

    /// <summary>
    /// The level must be passed, not just reached: 41 beats 40 but not 41. With two ranks, either
    /// is enough, so U fails alone and holds with L beside it. A next-league target of 0 points
    /// still doesn't hold for a fresh player.
    /// </summary>
    [Theory]
    [InlineData(ConditionType.PassLevel, "40", "", true)]
    [InlineData(ConditionType.PassLevel, "41", "", false)]
    [InlineData(ConditionType.HaveHeroByRank, "S", "", true)]
    [InlineData(ConditionType.HaveHeroByRankOrRank, "U", "", false)]
    [InlineData(ConditionType.HaveHeroByRankOrRank, "U", "L", true)]
    [InlineData(ConditionType.PassPointNextLeague, "0", "", false)]
    public void Conditions_of_the_first_league(ConditionType type, string value, string value2, bool holds)
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        VariableSystem.LevelMax = 41;
        game.GrantHero(HeroTable.Heroes.First(hero => hero.rank == RankID.SL).id);

        Assert.Equal(holds, new ConditionLeague(type, value, value2).HoldsFor(Leagues.All[0]));
    }

    [Fact]
    public void An_invitation_runs_out_or_leads_straight_to_the_pick()
    {
        using var game = TestGame.InMenu(player => player.BecomeSeasoned());
        game.BecomeRanked();
        // Not every visit to the menu brings an invitation, hence up to 20 tries, each long enough
        // for one to appear.
        for (var visit = 0; visit < 20 && !game.IsOpen<FormInvitePvp>(); visit++)
            game.EnterMenu().Run(seconds: 6.1);
        Assert.Equal((int)LuagueType.Amateur, game.Menu.formInvitePvp.IdLeague);
        game.Run(seconds: 31);
        Assert.False(game.IsOpen<FormInvitePvp>());

        // Another form is opened first to prove that accepting closes it on the way to the pick.
        game.Menu.formStory.Open();
        game.Menu.formInvitePvp.Init((int)LuagueType.Amateur);
        game.Click(Key.Accept);
        game.Run(seconds: 2.1);

        Assert.True(game.Shows(Key.SelectCharacter));
        Assert.False(game.Menu.formStory.isOpened);
        Assert.Equal((GameMode.Pvp, LuagueType.Amateur, 6), (VariableSystem.gameMode, Match.luagueType, Match.matchWinInLeague));
    }

    /// <summary>
    /// A server that answers properly but knows no players, so searches succeed without a real
    /// opponent.
    /// </summary>
    static EngineServices Online() => new() { Http = new ScriptedHttp(_ => HttpReply.Of("""{"data":[]}""")) };
}
