/*
 * Tests the lucky wheel through its screen: payment, the draw, the prize and the waits between
 * free and video spins. A test usually enters through AtWheel, presses a spin button and calls
 * Finish, then compares the player's coins or heroes with the segment under the pointer. Draws are
 * steered by setting segment probabilities, which makes a random result predictable. The static
 * accessors read the current menu at each use, so they stay valid after a restart, provided that a
 * menu is open.
 */
using WispBrawlers.Economy.MiniGames;
using WispBrawlers.Economy.Wheel;

namespace WispBrawlers.Tests.Economy;

public sealed class PrizeWheelTests
{
    const string Paid = "PaidSpin";
    const string Video = "VideoSpin";

    static FormLuckyWheel Form => MenuManager.Required.formLuckyWheel;

    static SpinButtons Buttons => Form.View.Buttons;

    static int Price => WheelTable.Standard.spinPrice;

    [Fact]
    public void The_wheel_stops_on_the_segment_that_it_pays()
    {
        using var game = AtWheel(coins: 100_000);
        var segments = Form.Wheel.Segments.ToList();
        // The list is played twice, so that a hero won in the first round is already owned in the
        // second and must gain a level instead.
        foreach (var target in segments.Concat(segments))
        {
            // With weight 1 on the target and 0 elsewhere the draw can only end on the target.
            segments.ForEach(segment => segment.Probability = segment == target ? 1 : 0);
            var hero = target.Prize.Hero is { } id ? DataCache.arrCharData[id] : null;
            // The expectation is fixed before the spin: an owned hero goes up one level, a locked
            // one is unlocked at the level it has.
            var (coins, level) = (VariableSystem.Coins, hero is { isUnlock: true } ? hero.level + 1 : hero?.level);

            game.Click(Paid);
            game.Run(1);
            // One second in, the price is gone from the coins shown, but the prize must not be
            // given away yet.
            Assert.Equal(coins - Price, Form.CoinsShown);
            Finish(game);

            Assert.Same(target, UnderPointer());
            Assert.Equal(coins - Price + (hero is null ? target.Prize.coins : 0), VariableSystem.Coins);
            if (hero is null)
            {
                Assert.Equal(target.Prize.coins, game.WaitFor<PopupGetCoin>(withinSeconds: 1).coinAdd);
                continue;
            }
            Assert.Equal((true, level), (hero.isUnlock, hero.level));
            // The popup's ID is a position in arrHeroes, not a hero id, so it has to be looked up.
            Assert.Equal(hero.id, PopupGiftHero.arrHeroes[game.WaitFor<PopupGiftHero>(withinSeconds: 1).ID]);
            game.Back();
        }
    }

    [Fact]
    public void A_prize_stays_with_its_segment_when_another_leaves_the_wheel()
    {
        using var game = AtWheel(coins: Price);
        var segments = Form.Wheel.Segments.ToList();
        foreach (var segment in segments.Where(segment => segment != segments[6] && segment != segments[7]))
            segment.Node.Active = false;
        // Resetting after the nodes are switched off must leave the wheel with the two active
        // segments and their own prizes.
        Form.miniGame_Controller.ResetGame();

        game.Click(Paid);
        Finish(game);

        Assert.Equal(2, Form.Wheel.mRewards.Count);
        // The player began with exactly one spin's price, so the whole balance is now the prize.
        Assert.Equal(UnderPointer().Prize.coins, VariableSystem.Coins);
    }

    [Fact]
    public void A_hero_at_its_level_cap_is_paid_in_coins()
    {
        using var game = AtWheel(coins: 0);
        var prize = WheelTable.Standard.segments[9];
        var hero = DataCache.arrCharData[30];
        game.GrantHero(hero.id, hero.levelMax);
        // Paying the prize directly needs no spin. The hero is at levelMax, so the level must stay
        // and the coins must come instead.
        prize.Pay();
        Assert.Equal((hero.levelMax, prize.coins), (hero.level, VariableSystem.Coins));
    }

    [Fact]
    public void A_turning_wheel_takes_no_more_coins_and_cannot_be_left()
    {
        // Coins for three spins are given, so a second charge would be affordable and would show.
        using var game = AtWheel(coins: 3 * Price);
        game.Click(Paid);
        game.ClickAt(Buttons.btnPay.ScreenCenter);
        // This call goes past the button, so the controller itself has to refuse payment while the
        // wheel turns.
        Form.miniGame_Controller.AllowPayRound();
        game.Back();
        Assert.Equal(2 * Price, Form.CoinsShown);
        Assert.True(game.IsOpen<FormLuckyWheel>());

        game.RunUntil(() => !Form.miniGame_Controller.spinning);
        game.Back();
        Assert.False(game.IsOpen<FormLuckyWheel>());
        Assert.Equal(2 * Price + Form.Wheel.Segments.ElementAt(Form.Wheel.id_result).Prize.coins, VariableSystem.Coins);
    }

    [Fact]
    public void One_coin_short_spins_nothing()
    {
        using var game = AtWheel(coins: Price - 1);
        game.Click(Paid);
        Assert.True(game.IsOpen<PopupNoCoin>());
        Assert.Equal((Price - 1, false), (VariableSystem.Coins, Form.Wheel.mIsPlaying));
    }

    [Fact]
    public void The_free_coins_screen_gives_way_to_the_wheel()
    {
        using var game = TestGame.InMenu();
        game.Click(Key.FreeCoin);
        game.Click(Key.Spin);
        Assert.False(game.IsOpen<FormFreeCoin>());
        game.Click(Key.FreeSpin);
        Assert.True(Form.Wheel.mIsPlaying);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(8)]
    public void Quitting_at_any_moment_of_a_free_spin_keeps_one_prize_and_the_wait(double seconds)
    {
        using var first = AtWheel(coins: 0);
        var prize = Form.Wheel.Segments.First().Prize.coins;
        // Several segments may hold the same amount. All of them stay in the draw, because only
        // the amount is checked.
        foreach (var segment in Form.Wheel.Segments)
            segment.Probability = segment.Prize.coins == prize ? 1 : 0;
        first.Click(Key.FreeSpin);
        first.Run(seconds);

        using var game = Open(first.Restart(startUp: false).EnterMenu());
        // The player started with nothing, so a lost prize and a prize paid twice both fail here.
        Assert.Equal(prize, VariableSystem.Coins);
        Assert.False(Buttons.btnFree.IsReachable);
    }

    [Fact]
    public void Both_waits_show_after_their_spin_and_end_while_the_screen_is_open()
    {
        // The saved time is not a date. The free spin must still be offered, as the click on it
        // further down requires.
        using var game = AtWheel(coins: 0, _ => Prefs.Obscured.SetString("nextspinFreeTIme", "never"));
        KeepOnlyCoins();
        game.Click(Video);
        game.SkipVideo();
        // A skipped video must not start the wheel; only the one watched to its end does.
        Assert.False(Form.Wheel.mIsPlaying);
        game.Click(Video);
        game.WatchVideo();
        Finish(game);
        Assert.True(game.Shows("29:59"));
        game.Click(Key.FreeSpin);
        Finish(game);
        Assert.True(game.Shows("03:59:59"));

        // The minutes add up: at 29 both spins wait, at 30 the video spin is back, at 239 the free
        // one still waits, and at 240 both are ready. The menu's wheel badge follows the free spin
        // alone.
        foreach (var (minutes, video, free) in new[] { (29, false, false), (1, true, false), (209, true, false), (1, true, true) })
        {
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            game.Tick(2);
            Assert.Equal((video, free), (Buttons.btnVSpin.IsReachable, Buttons.btnFree.IsReachable));
            Assert.Equal(free, game.Menu.formMenu.View.objNotifyWheel.Active);
        }
    }

    [Fact]
    public void Thirty_days_with_gaps_and_restarts_give_a_free_spin_only_when_its_wait_is_over()
    {
        var game = AtWheel(coins: 0);
        var (start, ready) = (Clock.Now, Clock.Now);
        try
        {
            // The gaps are both shorter and longer than the four-hour wait, and one exceeds a
            // week. The first two, 1 and 2 hours, together still fall short of it.
            int[] gapHours = [1, 2, 30, 3, 170, 5];
            for (var visit = 0; Clock.Now < start.AddDays(30); visit++)
            {
                Assert.Equal(Clock.Now >= ready, Buttons.btnFree.IsReachable);
                if (Buttons.btnFree.IsReachable)
                {
                    game.Click(Key.FreeSpin);
                    // The wait counts from the click, not from the moment the wheel stops; the
                    // game is restarted while it may still be turning.
                    ready = Clock.Now.AddSeconds(WheelTable.Standard.freeWaitSeconds);
                }
                game = Open(game.Restart(TimeSpan.FromHours(gapHours[visit % gapHours.Length]), startUp: false).EnterMenu());
            }
        }
        finally
        {
            // The variable holds the game from the latest restart, so that is the one released,
            // even when an assertion fails.
            game.Dispose();
        }
    }

    [Fact]
    public void Pegs_push_the_pointer_aside_with_a_click_and_it_comes_to_rest()
    {
        using var game = AtWheel(coins: 0);
        var (wheel, clicks, widest) = (Form.Wheel, 0, 0f);
        wheel._PlayKnotSound += (_, _) => clicks++;
        game.Click(Key.FreeSpin);
        while (wheel.mIsPlaying)
        {
            game.Tick();
            // The pointer is pushed towards negative angles, so the smallest rotation is the
            // widest swing.
            widest = Math.Min(widest, wheel._Selector!.Rotation);
        }

        Assert.InRange(clicks, 15, 51);
        Assert.InRange(-widest, 10, 60);
        Assert.Equal(0, wheel._Selector!.Rotation, tolerance: 0.01);
    }

    /// <summary>
    /// From 350 to 10 the short way is 20 degrees forward, ending at 370, which is the same
    /// direction as 10. Halfway through the time the spring has almost settled there; the long way
    /// would pass down through 180.
    /// </summary>
    [Fact]
    public void The_pointer_springs_back_the_short_way() =>
        Assert.Equal(370, PrizeWheel.GetElasticOut(0.5f, from: 350, to: 10, amplitude: 0, period: 0.3f), tolerance: 0.5);

    /// <summary>Judged by the picture: the prize that is drawn nearest to the pointer.</summary>
    static PrizeWheel_Reward UnderPointer() => Form.Wheel.Segments
        .MinBy(segment => Vector2.Distance(segment._Content!.ScreenCenter, Form.Wheel._Selector!.ScreenCenter))!;

    /// <summary>
    /// Segments with a hero gift get weight 0, so that a test about waits isn't interrupted by a
    /// hero popup.
    /// </summary>
    static void KeepOnlyCoins()
    {
        foreach (var segment in Form.Wheel.Segments.Where(segment => segment.Prize.gift is not null))
            segment.Probability = 0;
    }

    static void Finish(TestGame game)
    {
        game.RunUntil(() => !Form.miniGame_Controller.spinning);
        game.Run(0.3);
    }

    /// <summary>
    /// The coins are set before arrange runs, so arrange may override them.
    /// </summary>
    static TestGame AtWheel(int coins, Action<TestGame>? arrange = null) => Open(TestGame.InMenu(player =>
    {
        VariableSystem.Coins = coins;
        arrange?.Invoke(player);
    }));

    static TestGame Open(TestGame game)
    {
        game.Click(Key.LuckyWheel);
        game.Run(0.3);
        return game;
    }
}
