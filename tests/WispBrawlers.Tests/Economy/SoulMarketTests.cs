/*
 * Tests the soul market and its tabs: shop, daily deals, free souls, merging and splitting.
 * InMarket starts a game with prepared holdings and Visit opens the wanted tab; Visit is called
 * again after a restart, since that leads back to the menu. Results are read from the player's
 * soul counts and compared with the rows of SoulTables. Two clicks on one spot with no time
 * between them stand for a double click, and saved values are overwritten to see how damaged data
 * is handled. One long test plays thirty days to check daily renewal and waiting times together.
 */
namespace WispBrawlers.Tests.Economy;

public sealed class SoulMarketTests
{
    /// <summary>
    /// The manager is looked up at each use, so this still points to the open menu after a restart.
    /// </summary>
    static FormSoulManager Hub => MenuManager.Required.formSoulManager;

    static int SoulsHeld => SoulTiers.All.Sum(VariableSystem.GetCountSouls);

    [Fact]
    public void The_shop_sells_up_to_the_days_limit_for_the_currency_chosen()
    {
        using var game = InMarket(Key.SoulShop, _ => (VariableSystem.Coins, VariableSystem.CoinPvp) = (200_000, 1000));
        // The shop rows count from zero, so index 4 belongs to Soul 5.
        var (shop, row) = (Hub.formShopSoul, SoulTables.Shop[4]);
        game.Click("Soul 5");
        // The count starts at 1, so two clicks on plus make it 3.
        game.Click("plus");
        game.Click("plus");

        game.Click(shop.View.BuyForCoins);
        game.Click(shop.View.BuyForCoins);
        // Only one order of three is paid for and delivered. The second click must not buy the
        // single soul to which the count has returned.
        Assert.Equal((200_000 - 3 * row.priceCoin, 1000, 3), (VariableSystem.Coins, VariableSystem.CoinPvp, VariableSystem.Soul5));
        Assert.Equal((1, row.priceCoin), (shop.countInBuy, shop.coinBuy));

        game.Run(1);
        // Plus stays usable until the day's limit is reached. The coins left must be too few for
        // that many, which is what opens the popup below.
        while (shop.View.More.Interactable)
            game.Click("plus");
        game.Click(shop.View.BuyForCoins);
        game.WaitFor<PopupNoCoin>(withinSeconds: 1);
        game.Back();
        game.Run(1);
        game.Click(shop.View.BuyForGems);
        // Three were already bought for coins, so gems pay for limitBuy - 3 and the total held
        // equals the limit.
        Assert.Equal((1000 - (row.limitBuy - 3) * row.pricePvp, row.limitBuy), (VariableSystem.CoinPvp, VariableSystem.Soul5));
        Assert.False(shop.View.BuyForCoins.IsReachable || shop.View.BuyForGems.IsReachable);
    }

    [Fact]
    public void A_double_click_buys_one_deal_and_a_damaged_deal_is_not_shown()
    {
        using var game = InMarket(Key.DailyDeals);
        var cells = Hub.formDailyDeals.View.arrItemsDeal;
        // The position is kept because the cell disappears once it is bought; the second click
        // must then hit nothing that sells.
        var spot = cells[0].Buy.ScreenCenter;

        game.ClickAt(spot);
        game.ClickAt(spot);
        game.ConfirmPurchase();
        Assert.Equal(cells[0].countItem, SoulsHeld);
        // The total and the count of this one tier are both equal to the deal's size, so no other
        // tier was handed out.
        Assert.Equal(cells[0].countItem, VariableSystem.GetCountSouls(SoulTiers.Numbered(cells[0].idSoul)));
        Assert.Equal([false, true, true], cells.Select(cell => cell.Active));

        // Pack 99 is written into the third saved deal. Opening the tab again must hide that cell
        // and leave the second one on show.
        Prefs.Obscured.SetInt("PackRd_2", 99);
        game.Click(Key.DailyDeals);
        Assert.Equal([false, true, false], cells.Select(cell => cell.Active));
    }

    [Fact]
    public void Deals_follow_the_strongest_heros_plain_rank_and_a_rank_without_a_row_has_none()
    {
        using var game = InMarket(Key.DailyDeals, player => player.GrantHero(7));
        var (deals, row) = (Hub.formDailyDeals, SoulTables.arrRdByRanks.Single(each => each.rankId == RankID.S));
        Assert.Equal(RankID.S1, VariableSystem.RankHeroStrongest);
        // Intersect yields the row's entries in the row's order and without repeats. Equality
        // therefore shows that each drawn id comes from the row of plain S, though the hero's rank
        // is S1, and that none is drawn twice.
        Assert.Equal(row.lstRdSoulPack.Intersect(deals.lstIdPack), deals.lstIdPack);
        Assert.Equal(row.lstRdTypeSoul.Intersect(deals.lstIdSouls), deals.lstIdSouls);

        // The saved deals are dropped first; otherwise the day's old draw could remain in spite of
        // the new rank. S2 must then show the coming-soon text, not the one for sold-out deals.
        FormDailyDeals.ForgetDeals();
        DataCache.arrCharData[7].rank = RankID.S2;
        game.Click(Key.DailyDeals);
        Assert.DoesNotContain(deals.View.arrItemsDeal, cell => cell.Active);
        Assert.True(game.Shows(Key.ComingSoon) && !game.Shows(Key.ComebackTomorrow));
    }

    [Fact]
    public void A_free_soul_needs_the_whole_video_and_then_waits_across_a_restart()
    {
        // The saved time can't be read as a date, and must not keep the player from the first
        // video.
        using var first = InMarket(Key.Free, _ => Prefs.Obscured.SetString("keyTimerSoul_2", "soon"));
        first.Click(FreeCell(2).Watch);
        first.SkipVideo();
        Assert.Equal(0, SoulsHeld);
        first.Click(FreeCell(2).Watch);
        first.WatchVideo();
        // The cells count from zero, so cell 2 gives Soul 3.
        Assert.Equal(1, VariableSystem.Soul3);
        Assert.True(first.Shows("03:59:59"));

        using var game = Visit(first.Restart(TimeSpan.FromHours(1), startUp: false).EnterMenu(), Key.Free);
        // Of the four hours one has passed while the game was closed. The last digit is left open
        // because a few seconds have gone by as well.
        Assert.True(game.Shows("02:59:5"));
        Assert.False(FreeCell(2).Watch.IsReachable);

        game.Clock.Advance(TimeSpan.FromHours(3));
        game.Tick(2);
        Assert.True(FreeCell(2).Watch.IsReachable);
        // Once the wait is over its saved time is cleared.
        Assert.Equal("", Prefs.Obscured.GetString("keyTimerSoul_2"));
    }

    [Fact]
    public void Thirty_days_with_gaps_and_restarts_renew_deals_and_limits_daily_and_keep_every_wait()
    {
        var game = TestGame.InMenu(player => player.GrantHero(36));
        // The earliest possible dates make the first visit count as a new day with the video
        // ready.
        var (start, lastDay, lastVideo) = (Clock.Now, DateTime.MinValue, DateTime.MinValue);
        var dealsByDay = new Dictionary<DateTime, string>();
        try
        {
            // Some gaps end on the same day and others skip whole days, so both kinds of visit
            // occur.
            int[] gapHours = [5, 9, 17, 2, 75, 23, 49];
            for (var visit = 0; Clock.Now < start.AddDays(30); visit++)
            {
                // A new day begins with the calendar date, not 24 hours after the last visit.
                var isNewDay = Clock.Now.Date != lastDay;
                (lastDay, VariableSystem.Coins) = (Clock.Now.Date, 10_000);
                Visit(game, Key.SoulShop);
                Assert.Equal(SoulTables.Shop[0].limitBuy - VariableSystem.Soul1BoughtInDay, Hub.formShopSoul.limitCurrentItem);
                // Each visit buys one Soul 1 below, so the day's counter is 0 only on the first
                // visit of a date.
                Assert.Equal(isNewDay, VariableSystem.Soul1BoughtInDay == 0);
                game.Click(Hub.formShopSoul.View.BuyForCoins);

                game.Click(Key.DailyDeals);
                var deals = Hub.formDailyDeals;
                var drawn = string.Join(',', deals.lstIdPack.Concat(deals.lstIdSouls));
                // TryAdd succeeds only for a date not yet recorded. On later visits of that date
                // the drawn ids must equal the ones stored.
                Assert.Equal(isNewDay, dealsByDay.TryAdd(lastDay, drawn));
                Assert.Equal(dealsByDay[lastDay], drawn);
                // On a new day the deals are all on show. They are bought at once, so on a second
                // visit that day none may be left.
                Assert.All(deals.View.arrItemsDeal, cell => Assert.Equal(isNewDay, cell.Active));
                foreach (var cell in deals.View.arrItemsDeal.Where(cell => cell.Active))
                    game.Buy(cell.Buy);
                Assert.True(game.Shows(Key.ComebackTomorrow));

                game.Click(Key.Free);
                Assert.Equal(Clock.Now >= lastVideo.AddHours(FreeCell(5).timeWait), FreeCell(5).Watch.IsReachable);
                if (FreeCell(5).Watch.IsReachable)
                {
                    game.Click(FreeCell(5).Watch);
                    game.WatchVideo();
                    lastVideo = Clock.Now;
                }

                var held = SoulsHeld;
                game = game.Restart(TimeSpan.FromHours(gapHours[visit % gapHours.Length]), startUp: false).EnterMenu();
                Assert.Equal(held, SoulsHeld);
            }
            // The draws must differ at least once in the month, or the deals would not really be
            // renewed.
            Assert.True(dealsByDay.Values.Distinct().Count() > 1);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void Merging_all_takes_two_souls_for_each_success_and_one_for_each_failure_and_reports_both()
    {
        using var game = InMarket(Key.Merge, _ => (VariableSystem.Soul2, VariableSystem.Soul4) = (1, 401));
        game.Click("Soul 4");
        Assert.True(game.Shows("75%") && game.Shows("(200)") && game.Shows("+399"));
        var spot = Hub.formMergeSoul.View.All.ScreenCenter;

        game.ClickAt(spot);
        game.ClickAt(spot);

        var won = VariableSystem.Soul5;
        // 401 souls allow 200 merges, with one left over. At 75% about 150 succeed, and the range
        // leaves 20 on either side for chance.
        Assert.InRange(won, 130, 170);
        // A success uses two souls and a failure one. With 150 won, 401 - 300 - 50 leaves 51.
        Assert.Equal(401 - 2 * won - (200 - won), VariableSystem.Soul4);
        var result = game.WaitFor<PopupMergeResult>().View;
        Assert.True(game.Shows(Key.MergeSuccess));
        Assert.Equal($"+{won}", result.txtCountItemMain.Text);
        game.Run(2);
        game.Click(Key.SoulsOk);
        // The same popup shows the successes first and turns to the failures after the first OK;
        // the second OK closes it.
        Assert.True(game.Shows(Key.MergeFail));
        Assert.Equal($"+{200 - won}", result.txtCountItemMain.Text);
        game.Click(Key.SoulsOk);
        Assert.False(game.IsOpen<PopupMergeResult>());
    }

    [Fact]
    public void A_single_merge_ends_in_one_of_its_two_ways()
    {
        using var game = InMarket(Key.Merge);
        // The result is random, so ten attempts are gathered in a set, where repeats collapse.
        // From 5 souls a success leaves 3 and gives one Soul 10, and a failure leaves 4 and gives
        // none.
        var outcomes = new HashSet<(int Left, int Gained, bool Celebrated)>();
        for (var attempt = 0; attempt < 10; attempt++)
        {
            (VariableSystem.Soul9, VariableSystem.Soul10) = (5, 0);
            game.Click(Key.Merge);
            game.Click("Soul 9");
            game.Click(Hub.formMergeSoul.View.Once);
            outcomes.Add((VariableSystem.Soul9, VariableSystem.Soul10, game.Shows(Key.MergeSuccess)));
            game.Run(2.4);
            game.Back();
            game.Run(0.7);
        }
        Assert.Equal([(3, 1, true), (4, 0, false)], outcomes.Order());
    }

    [Theory]
    [InlineData(Key.Merge, "Soul 10", Key.CannotMergeSoul10)]
    [InlineData(Key.Merge, "Soul 1", Key.NotifyMerge2)]
    [InlineData(Key.Split, "Soul 1", Key.CannotSplitSoul1)]
    public void A_soul_that_cannot_be_worked_says_why(Key tab, string soul, Key reason)
    {
        // Four of Soul 10 would be enough in number but have no higher tier, a single Soul 1 is
        // one short of a merge, and Soul 1 has no lower tier to split into.
        using var game = InMarket(tab, _ => (VariableSystem.Soul1, VariableSystem.Soul10) = (1, 4));
        game.Click(soul);
        Assert.True(game.Shows(reason));
        Assert.False(Hub.formMergeSoul.isCombine || Hub.formSplitSouls.isSplit);
    }

    [Fact]
    public void Splitting_gives_two_for_one_and_a_choice_ends_with_its_tab()
    {
        using var game = InMarket(Key.Split, _ => VariableSystem.Soul4 = 4);
        var split = Hub.formSplitSouls;
        game.Click("Soul 4");
        game.Click(Key.SoulShop);
        game.Click(Key.Split);
        // Leaving the tab must drop the chosen soul, so there is nothing to split until it is
        // picked again.
        Assert.False(split.View.Once.IsReachable);

        game.Click("Soul 4");
        var spot = split.View.Once.ScreenCenter;
        game.ClickAt(spot);
        game.ClickAt(spot);
        // A double click splits one soul of the four: three remain and two of the lower tier are
        // gained.
        Assert.Equal((2, 3), (VariableSystem.Soul3, VariableSystem.Soul4));

        game.Click("Soul 4");
        game.Click(Key.QuickSplit);
        // Quick split works through the remaining three, which adds 6 to the 2 already there.
        Assert.Equal((8, 0), (VariableSystem.Soul3, VariableSystem.Soul4));
        Assert.Single(split.View.arrItemSouls, cell => cell.isHaveItem);
    }

    [Fact]
    public void A_hero_short_of_souls_is_led_to_the_market_and_back_to_the_menu()
    {
        using var game = TestGame.InMenu();
        game.Menu.formHero.Open();
        game.Menu.popupNotEnoughSoul.Open();
        game.Click(Key.GoIsotopeLab);
        game.Click(Key.DailyDeals);
        game.Back();

        // The hero screen was open beneath the market, yet one step back must close both and show
        // the menu.
        Assert.False(game.IsOpen<FormSoulManager>() || game.IsOpen<FormHero>());
        Assert.True(game.Menu.formMenu.View.objChar1Menu.Active);
        Assert.Null(PurchaseRoutes.Find(IAP_Product.vbr_isotopepack1));
    }

    static ItemSoulFreeShop FreeCell(int tier) => Hub.formFreeSoul.View.arrItems[tier];

    static TestGame InMarket(Key tab, Action<TestGame>? arrange = null) => Visit(TestGame.InMenu(arrange), tab);

    static TestGame Visit(TestGame game, Key tab)
    {
        game.Click(Key.SoulShop2);
        game.Click(tab);
        game.Run(0.3);
        return game;
    }
}
