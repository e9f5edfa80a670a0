/*
 * Plays whole fights through TestGame and checks what follows them: the coins and levels a win
 * pays, the offers on the win form, the title of a loss, pausing, and the revive offer. Each test
 * starts its own game, ends the fight with Win or Defeat, then clicks or waits its way through the
 * forms. Balances and progress live in the static VariableSystem, so a test that needs exact sums
 * sets them once the game has started and before the win.
 */
namespace WispBrawlers.Tests.Modes;

public sealed class ResultTests
{
    [Fact]
    public void A_story_win_pays_double_unlocks_the_next_level_and_leads_into_it()
    {
        using var game = TestGame.InFight(mode: GameMode.Story);
        // Read before the win, so the check holds for whatever balance the game starts with.
        var (before, reward) = (VariableSystem.Coins, StoryTable.Levels[0].coinAdd);
        game.Run(seconds: 2);

        game.Win<FormWin>();

        Assert.Equal(before + 2 * reward, VariableSystem.Coins);
        Assert.True(game.Shows(Key.WinNewRecord));
        game.Click(Key.Next);
        game.WaitForNextFight();
        Assert.Equal(2, VariableSystem.levelCurrent);
        Assert.Equal((int)StoryTable.Levels[1].enemy, game.Enemy.HeroId);

        // Loading the player again in a restarted game shows that the unlocked level was stored,
        // not just kept in the running game.
        using var again = game.Restart(startUp: false).WithPlayerLoaded();
        Assert.Equal(2, VariableSystem.LevelMax);
        Assert.True(DataCache.arrLevelData[1].isUnlock);
    }

    [Fact]
    public void A_replayed_level_pays_half_then_a_tenth_and_unlocks_nothing()
    {
        using var game = TestGame.InFight(mode: GameMode.Story);
        var reward = StoryTable.Levels[0].coinAdd;
        game.Win<FormWin>();

        // The first win is already behind us, so these are the second, third and fourth wins of
        // level 1. Both shares are whole-number divisions, so fractions are dropped.
        foreach (var expected in new[] { reward / 2, reward / 10, reward / 10 })
        {
            // Has to be set before the fight is loaded, so that the level already won is the one
            // played again.
            VariableSystem.levelCurrent = 1;
            game.LoadFight();
            game.RunUntil(() => game.Match.isStartMatch);
            Assert.Equal(expected, game.Win<FormWin>().coinAdd);
            Assert.Equal((1, 2), (VariableSystem.levelCurrent, VariableSystem.LevelMax));
        }
    }

    [Fact]
    public void The_video_the_gift_and_the_product_each_add_once_and_the_product_is_not_offered_again()
    {
        using var game = TestGame.InFight();
        (VariableSystem.Coins, VariableSystem.coinRewardVerus) = (0, 100);
        // With a reward of 100 this win alone brings the balance to 200, and the skipped video
        // below must leave it there.
        game.Win<FormWin>();
        game.Run(seconds: 1);

        game.Click(Key.WinMoreCoins);
        game.SkipVideo();
        Assert.Equal(200, VariableSystem.Coins);
        game.Click(Key.WinMoreCoins);
        game.WatchVideo();
        game.Buy(nameof(IAP_Product.vbr_doublecoin));
        // The watched video and the bought product together add 200 to the 200 of the win.
        Assert.Equal(400, VariableSystem.Coins);
        Assert.Contains("400", game.Texts);
        game.Click(Key.Open);
        game.WatchVideo();
        // The gift varies: it adds between 70 and 120 to the 400.
        Assert.InRange(VariableSystem.Coins, 470, 520);
        Assert.False(game.Shows(Key.Wanttogetbonusreward));

        VariableSystem.Coins = 0;
        game.Click(Key.Rematch);
        game.WaitForNextFight();
        game.Win<FormWin>();
        // The balance was reset to 0, so 300 is the pay of this win alone; before the purchase a
        // win paid 200.
        Assert.Equal(300, VariableSystem.Coins);
        Assert.False(game.Shows(Key.WinDoubleForever) || game.Texts.Contains(Key.WinMoreCoins.Text()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_a_saga_offers_the_next_and_the_end_of_the_story_offers_nothing(bool isLastLevel)
    {
        using var game = TestGame.InFight(mode: GameMode.Story);
        // Index 0 gives the last level of the first saga and ^1 that of the last saga. LevelMax is
        // set to the same level, so that the win is not a replay.
        VariableSystem.levelCurrent = VariableSystem.LevelMax = StoryTable.Sagas[isLastLevel ? ^1 : 0].levelMax;

        game.Win<FormWin>();

        Assert.Equal(!isLastLevel, game.Shows(Key.NewEpisode));
        Assert.Equal(!isLastLevel, game.Shows(Key.Next));
        // Only the end of the story writes this key; after an ordinary saga it still reads as 0.
        Assert.Equal(isLastLevel ? VariableSystem.StoryLevels : 0, Prefs.Obscured.GetInt(KeyData.keyPassLevelLimited));
    }

    [Fact]
    public void The_fourth_win_asks_for_a_rating_and_a_fight_of_no_time_scores_nothing()
    {
        // Three wins are already counted, so this one is the fourth. The match is marked as ended
        // by hand because the form is opened directly, without Win.
        using var game = TestGame.InFight();
        (VariableSystem.CountMatchWin, game.Match.timePlaying, game.Match.isEndMatch) = (3, 0, true);

        game.Match.formWin.Open();

        game.WaitFor<FormRate>();
        Assert.Equal("0", game.Match.formWin.View.txtScore.Text);
    }

    /// <summary>
    /// The angle brackets are part of the match: they make the number stand whole, so that 11%
    /// cannot pass for 1%. The same strings are expected in each language, so the decimal sign has
    /// to stay a point.
    /// </summary>
    [Theory]
    [InlineData(1, ">1%<", ">99<")]
    [InlineData(2, ">1.76%<", ">98.24<")]
    [InlineData(3, ">2.96%<", ">97.64<")]
    [InlineData(300, ">99.99%<", ">0.01<")]
    public void The_remarks_quote_the_levels_share_in_every_language(int level, string won, string lost)
    {
        using var game = TestGame.Bare();
        foreach (var language in Enum.GetValues<LanguageChoose>())
        {
            game.Speak(language);
            Assert.Contains(won, StoryRemarks.Outshone(level));
            Assert.Contains(lost, StoryRemarks.AlsoFell(level));
        }
    }

    [Theory]
    [InlineData(GameMode.Versus)]
    [InlineData(GameMode.Trainning)]
    public void Only_a_lost_versus_match_is_titled_as_one(GameMode mode)
    {
        using var game = TestGame.InFight(mode: mode);
        game.Defeat(game.Hero);

        // Nobody answers anything after the defeat, so the wait has to be long enough for an offer
        // to count down by itself.
        var lose = game.WaitFor<FormLose>(withinSeconds: 20);

        Assert.Equal(mode == GameMode.Versus ? Key.TitleLoseVersus.Text() : "", lose.View.txtTitle.Text);
    }

    [Fact]
    public void Escape_pauses_and_resumes_and_quitting_reaches_the_menu()
    {
        using var game = TestGame.InFight(ai: true);
        Prefs.Obscured.SetInt(KeyData.keyTutorialInGame, 1);

        game.Press(Control.Pause);
        game.Run(seconds: 1);
        Assert.Equal(0, Time.Scale);
        // The click has to work although the time scale is 0.
        game.Click(Key.Music);
        Assert.False(VariableSystem.IsMusic);
        game.Back();
        game.Tick(2);
        Assert.False(game.Match.isPaused);

        game.Press(Control.Pause);
        game.Click(Key.Menu);
        game.WaitForMenu();
        // Quitting from the pause must give the speed back, or the menu would inherit a time scale
        // of 0.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_video_revives_the_hero_once()
    {
        using var game = TestGame.InFight(mode: GameMode.Story);
        game.Defeat(game.Hero);
        game.WaitFor<FormSaveMe>();

        game.Click(nameof(FormSaveMeView.objBtnWatchAds));
        game.WatchVideo();
        // The revive is paid for by now, so it must wait for the player: Fight has to be there
        // still after twelve seconds.
        game.Run(seconds: 12);
        game.Click(Key.Fight);

        Assert.Equal(0.3f * game.Hero.MaxHp, game.Hero.Hp);
        game.Run(seconds: 2);
        // A revived hero has to obey the controls again, so holding Left must lower its X.
        var x = game.Hero.Position.X;
        game.Hold(Control.Left, seconds: 0.3);
        Assert.True(game.Hero.Position.X < x);

        game.Defeat(game.Hero);
        // An unanswered offer stays open for more than eight seconds, so a loss within eight shows
        // that no second one was made.
        game.WaitFor<FormLose>(withinSeconds: 8);
        game.Click(Key.Retry);
        game.WaitForNextFight();
        Assert.Equal(game.Hero.MaxHp, game.Hero.Hp);
    }

    [Fact]
    public void The_offer_cannot_be_declined_at_once_and_runs_on_after_a_skipped_video()
    {
        using var game = TestGame.InFight();
        game.Defeat(game.Hero);
        var offer = game.WaitFor<FormSaveMe>();

        // At 0.4 seconds Back comes too early to decline: the offer keeps counting and still
        // stands at 9.
        game.Run(seconds: 0.4);
        game.Back();
        Assert.Equal(9, offer.countSave);
        game.Click(nameof(FormSaveMeView.objBtnWatchAds));
        game.SkipVideo();

        // Had the skipped video stopped the countdown, the offer would stay open and the lose form
        // would not come.
        game.Run(seconds: 8);
        Assert.True(game.IsOpen<FormSaveMe>());
        game.WaitFor<FormLose>(withinSeconds: 9);
    }
}
