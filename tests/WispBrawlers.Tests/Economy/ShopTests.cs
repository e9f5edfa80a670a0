/*
 * Tests the money shop: the doubled first purchase, the daily deals, the shop inside a fight and
 * the ways from a shortage to it. Each purchase is measured with Holdings.GainedBy and compared
 * with what Worth works out from the shelf tables. DealsOnShow counts the deals after a restart,
 * to show that a sold deal stays away for the day and returns on the next.
 */
namespace WispBrawlers.Tests.Economy;

public sealed class ShopTests
{
    [Fact]
    public void Every_product_pays_double_the_first_time_and_once_for_a_double_click()
    {
        using var game = TestGame.InMenu();
        game.Click(Key.Shop);
        var view = game.Menu.formShop.View;

        foreach (var (tab, shelf, cells) in
            new[] { (Key.Coins, ShopShelf.Coins, view.CoinCells), (Key.PvpCoin, ShopShelf.Gems, view.GemCells) })
        {
            game.Click(tab);
            game.Run(seconds: 0.5);
            game.Click(cells[0].Buy);
            // Before the first purchase the offer already names the doubled amount. It is then
            // cancelled, which must not use up the bonus that the loop below expects.
            Assert.True(game.Shows($"{Utils.formatStringWithDot(2 * shelf.Amounts[0])} {tab.Text()}"));
            game.Click(Key.Cancel);
            game.Run(seconds: 0.7);
            foreach (var (index, cell) in cells.Index())
            {
                Assert.True(cell.Bonus.Active);
                // Both clicks fall inside the measurement, so a second sale would add to the gain
                // and fail.
                Assert.Equal(Worth(shelf, index, 2 * shelf.Amounts[index]), Holdings.GainedBy(() => game.ClickTwice(cell.Buy)));
                Assert.False(cell.Bonus.Active);
                // The same cell is bought again: with its bonus spent, it pays the plain amount.
                Assert.Equal(Worth(shelf, index, shelf.Amounts[index]), Holdings.GainedBy(() => game.ClickTwice(cell.Buy)));
            }
        }
        Assert.True(game.Shows(Key.StoreIsFree));
    }

    [Fact]
    public void Each_deal_sells_once_a_day_and_leaves_the_first_purchase_bonus()
    {
        var game = TestGame.InMenu();
        game.Click(Key.Shop);
        game.Click(Key.HotDeals);
        game.Run(seconds: 0.5);
        var view = game.Menu.formShop.View;

        foreach (var (shelf, cells) in new[] { (ShopShelf.Coins, view.packDealCoin), (ShopShelf.Gems, view.packDealCrystal) })
        {
            foreach (var deal in shelf.Deals)
            {
                // A deal pays two and a half times the amount. Multiplying first keeps the integer
                // division from losing the half: 100 gives 500 / 2 = 250, while 5 / 2 alone would
                // be 2.
                Assert.Equal(Worth(shelf, deal, shelf.Amounts[deal] * 5 / 2),
                    Holdings.GainedBy(() => game.ClickTwice(cells[deal].Buy)));
                // The deal must not count as the first purchase, or the player would lose the
                // doubling on the regular cell.
                Assert.True(shelf.IsFirstPurchase(deal));
            }
        }
        Assert.True(game.Shows(Key.ShopDealsGone));
        game.Back();
        Assert.False(game.Menu.formMenu.View.objNotifyShop.Active);

        game = game.Restart(startUp: false).EnterMenu();
        // A restart on the same day must not bring back sold deals; one day later all six are on
        // show.
        Assert.Equal(0, DealsOnShow(game));
        using var tomorrow = game.Restart(TimeSpan.FromDays(1), startUp: false).EnterMenu();
        Assert.Equal(6, DealsOnShow(tomorrow));
    }

    [Fact]
    public void The_second_click_on_what_opens_an_offer_buys_nothing()
    {
        using var game = TestGame.InMenu();
        var before = Holdings.Now;

        game.Click(Key.Shop);
        // No time runs between opening the shop and this click, so it stands for the second half
        // of a double click that lands on an offer just opened.
        game.Click(nameof(IAP_Product.vbr_coin7));
        game.Back();
        game.Click(Key.MenuPacks);
        game.Click(nameof(PACK.Pack8));
        game.Click(game.Menu.formPack.View.Buy);

        Assert.Equal(before, Holdings.Now);
    }

    [Fact]
    public void The_shop_also_sells_during_a_fight()
    {
        using var game = TestGame.InFight();
        game.Match.formShop.OpenAt(FormShop.GemsTab);
        game.Run(seconds: 0.6);

        var gained = Holdings.GainedBy(() => game.Buy(nameof(IAP_Product.vbr_crystal2)));
        game.Back();

        // Amounts counts from zero, so product 2 is at index 1. It is doubled as a first purchase,
        // in a fight as well.
        Assert.Equal(2 * ShopShelf.Gems.Amounts[1], gained.Gems);
        Assert.False(game.IsOpen<FormShop>());
    }

    [Fact]
    public void A_shortage_leads_to_where_the_missing_currency_is()
    {
        using var game = TestGame.InMenu();
        game.Menu.objPopupNoCoinPvp.Open();
        game.Click(Key.GoShop);
        // Missing gems lead to the gem tab of the shop, while missing coins, below, lead to the
        // free coins screen.
        Assert.Equal(FormShop.GemsTab, game.WaitFor<FormShop>().View.Tabs.Selected);
        game.Back();

        game.Menu.formPopupNoCoin.Open();
        game.Click(Key.GoFree);

        Assert.True(game.IsOpen<FormFreeCoin>() && !game.IsOpen<PopupNoCoin>());
    }

    static int DealsOnShow(TestGame game)
    {
        game.Menu.formShop.OpenAt(FormShop.DealsTab);
        game.Run(seconds: 0.4);
        // This counts visible cells of the whole screen, so the deals tab must be the one that is
        // open.
        return game.Visible<ShopCell>().Count();
    }

    /// <summary>
    /// The amount goes into the field of the shelf's own currency and the other stays 0, so a
    /// payout in the wrong currency fails the comparison.
    /// </summary>
    static Holdings Worth(ShopShelf shelf, int index, int amount) => new(
        Coins: shelf == ShopShelf.Coins ? amount : 0,
        Gems: shelf == ShopShelf.Gems ? amount : 0,
        Points: VariableSystem.ReturnPoint(shelf.ProductAt(index)));
}
