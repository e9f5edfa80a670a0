/*
 * Exercises the daily flash sale from the menu: which heroes the player's level brings up, how the
 * three offers close in turn, and how stock, purchase sheet and toasts behave. Most tests open the
 * sale form, wait 0.6 seconds until it takes clicks, and work on the three cards in its view.
 * FlashSaleDay holds the day's rules and the record of what was bought, and two tests use it or a
 * card without the form.
 */
namespace WispBrawlers.Tests.Economy;

public sealed class FlashSaleTests
{
    [Fact]
    public void Every_tier_sells_its_hero_once_and_the_offers_come_back_after_the_popup()
    {
        var game = TestGame.InMenu();
        // Each level is paired with the tiers its three offers must show. Tiers 4 and 5 come up at
        // both 95 and 300, so their heroes are already owned the second time and the IsForSale
        // filter passes over them.
        foreach (var (level, tiers) in new[] { (29, new[] { 0, 1, 2 }), (95, [3, 4, 5]), (300, [4, 5, 6]) })
        {
            VariableSystem.LevelMax = level;
            // A day's gap starts a new sale, and the restart makes it pick its offers for the
            // level just set.
            game = game.Restart(TimeSpan.FromDays(1), startUp: false).EnterMenu();
            game.Click(Key.FlashSale);
            game.Run(seconds: 0.6);
            var offers = game.Menu.formFlashSale.View.heroFlashSales;
            Assert.Equal(tiers, offers.Select(offer => offer.NoHero));

            foreach (var (slot, offer) in offers.Index().Where(each => each.Item.IsForSale))
            {
                var gained = Holdings.GainedBy(() =>
                {
                    game.Click(offer.btnBuy);
                    var hero = HeroTable.Heroes[offer.idHero];
                    Assert.True(game.Shows(Key.PurchaseTitle) && game.Shows(hero.name) && !game.Shows(Key.PurchaseHero.Text(hero.rank)));
                    game.ConfirmPurchase();
                    // Buys the same slot again straight after the confirmed purchase; the gain
                    // below must still be the points of a single one.
                    game.Menu.formFlashSale.BuyHero(slot);
                });
                game.Run(seconds: 1);
                Assert.True(game.IsOpen<PopupGiftHero>());
                game.Back();
                game.Run(seconds: 0.7);

                // The sale products follow one another in the enum in tier order, so adding the
                // tier gives the product bought.
                Assert.Equal(new Holdings(Points: VariableSystem.ReturnPoint(IAP_Product.vbr_ranka_char_sale + offer.NoHero)), gained);
                Assert.True(offer.btnHasHero.IsActiveInScene);
            }
        }

        Assert.All(FlashSaleDay.Table.idHeroSale, hero => Assert.True(DataCache.arrCharData[hero].isUnlock));
        game.Dispose();
    }

    [Fact]
    public void The_offers_close_one_after_another_and_stay_closed_for_the_day()
    {
        var game = TestGame.InMenu();
        // The minutes add up over the restarts: at 29 three offers are open, at 32 two, at 37 one
        // and at 42 none.
        foreach (var (minutes, open) in new[] { (29, 3), (3, 2), (5, 1), (5, 0) })
        {
            game = game.Restart(TimeSpan.FromMinutes(minutes), startUp: false).EnterMenu();
            game.Click(Key.FlashSale);
            Assert.Equal(open, game.Menu.formFlashSale.View.heroFlashSales.Count(offer => offer.btnBuy.IsActiveInScene));
        }

        game.Run(seconds: 0.6);
        // Calls past the button, which is gone by now, to show that the closed sale itself
        // refuses.
        Assert.Equal(default, Holdings.GainedBy(() => game.Menu.formFlashSale.BuyHero(0)));
        game.Dispose();
    }

    [Fact]
    public void The_second_click_on_what_opens_the_sale_buys_no_hero()
    {
        using var game = TestGame.InMenu();
        var sale = game.Menu.formFlashSale;
        sale.Open();
        // At 0.2 seconds the form is still entering. ClickAt presses the spot where the button
        // lies, as the second half of a double click would.
        game.Run(seconds: 0.2);

        game.ClickAt(sale.View.heroFlashSales[0].btnBuy.ScreenCenter);

        Assert.True(sale.View.heroFlashSales[0].IsForSale);
    }

    [Fact]
    public void A_cancelled_purchase_sheet_leaves_the_offer_unbought_and_its_stock_whole()
    {
        using var game = TestGame.InMenu();
        var sale = game.Menu.formFlashSale;
        sale.Open();
        game.Run(seconds: 0.6);
        var offer = sale.View.heroFlashSales[1];

        game.Click(offer.btnBuy);
        game.Click(Key.Cancel);
        game.Run(seconds: 1);
        Assert.Equal((false, false, true), (FlashSaleDay.IsBought(1), DataCache.arrCharData[offer.idHero].isUnlock, offer.IsForSale));

        // Buying the same offer afterwards shows that the cancelled sheet did not leave it locked.
        game.Buy(offer.btnBuy);
        game.Run(seconds: 1);
        Assert.Equal((true, true), (FlashSaleDay.IsBought(1), DataCache.arrCharData[offer.idHero].isUnlock));
    }

    [Fact]
    public void The_stock_follows_the_period_of_each_offer_less_what_the_player_bought()
    {
        using var game = TestGame.Bare();
        // The three unequal divisors stand among ones, so reading the wrong period would change
        // the result. Slot 1 gives 129 and not 130 because of the one purchase marked below; the
        // other slots are untouched by it.
        var day = new FlashSaleDay(LevelCurrent: 1, hesoRD: [1, 1, 1, 16, 10, 100, 1, 1, 1, 1]);
        FlashSaleDay.MarkBought(1);

        Assert.Equal([10, 129, 100], Enumerable.Range(0, 3).Select(slot => day.Stock(slot, secondsLeft: 1000)));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("1e-30")]
    [InlineData("-1")]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("1e30")]
    public void A_stored_divisor_that_no_day_draws_leaves_every_offer_on_sale_within_a_days_stock(string stored)
    {
        using var game = TestGame.InMenu();
        // Every period is overwritten before the form opens, so no offer can fall back on a
        // divisor that was properly drawn.
        for (var period = 0; period < FlashSaleDay.Periods; period++)
            Prefs.Obscured.SetString(KeyData.Indexed("HesoFlashSale", period), stored);

        game.Click(Key.FlashSale);

        // Built from the smallest divisors a day can draw, which give the largest opening stock
        // and so the upper bound for each slot.
        var richest = new FlashSaleDay(LevelCurrent: 1, FlashSaleDay.Table.hesoDemMin);
        foreach (var (slot, offer) in game.Menu.formFlashSale.View.heroFlashSales.Index())
        {
            var most = richest.OpeningStock(slot);
            Assert.InRange(offer.countHeroSell, 1, most);
            Assert.InRange(offer.Sold, 0, most);
        }
    }

    [Fact]
    public void A_toast_announces_a_sale_and_goes_again()
    {
        using var game = TestGame.InMenu();
        // Written before the form opens. After the two-second run below 1,000 seconds are left,
        // and by then the toast must be up; 3.5 seconds later it must be gone.
        SetTime.instant.WriteTimestamp(SetTime.FlashSaleEndKey, Clock.Now.AddSeconds(1002));
        game.Click(Key.FlashSale);
        var second = game.Menu.formFlashSale.View.heroFlashSales[1];

        game.Run(seconds: 2);
        Assert.True(game.Shows($"{second.Sold} just recruited {HeroTable.Heroes[second.idHero].name}"));
        game.Run(seconds: 3.5);
        Assert.False(game.Shows("recruited"));
    }

    [Fact]
    public void A_sold_out_card_shows_its_banner_in_place_of_the_stock_bar()
    {
        using var game = TestGame.Bare().WithPlayerLoaded();
        var card = new HeroFlashSale(() => { });
        // The card needs a canvas in the scene, since IsActiveInScene depends on its ancestors
        // too.
        Scene.Add(new Canvas(card));
        card.Show(tier: 0);
        var bar = card.Find<Bar>()!;

        card.ShowStock(stock: 9, openingStock: 99, secondsLeft: 100);
        Assert.Equal((true, false), (bar.IsActiveInScene, card.btnOver.IsActiveInScene));
        card.ShowStock(stock: 0, openingStock: 99, secondsLeft: 100);
        Assert.Equal((false, true), (bar.IsActiveInScene, card.btnOver.IsActiveInScene));
        // The number sold is the opening stock less what is left, here 99 - 0.
        Assert.True(game.Shows("Already 99 sold"));
    }
}
