/*
 * Tests the trader who offers souls during a fight for the strongest hero's next breakthrough.
 * AtTrader sets the holdings, works out the strongest hero and opens the offer, after checking
 * that a click made too early buys nothing. The tests then buy in each of the offered ways, run
 * short of money, or use a rank for which no offer exists. The choice of pack is tested on its own
 * through PackFor.
 */
namespace WispBrawlers.Tests.Economy;

public sealed class SoulTraderTests
{
    /// <summary>Of rank A+, whose breakthrough takes four of Soul 5.</summary>
    const int Hero = 5;

    /// <summary>
    /// The breakthrough takes four souls: with 1 held three are missing, while with 9 held, more
    /// than enough, the full four are offered.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(9, 4)]
    public void The_trader_sells_what_the_next_breakthrough_lacks_once_in_each_way(int held, int offered)
    {
        using var game = AtTrader(held, coins: 500_000, gems: 500);
        var (trader, prices) = (game.Match.formShopSpecial, SoulTables.arrDataPrice[4]);

        // The positions are collected before any purchase, since a sold cell may no longer be
        // there to ask. Each spot is clicked twice, and the second click must not sell again.
        foreach (var spot in trader.View.arrItemShopSpecial.Select(cell => cell.Buy.ScreenCenter).ToList())
        {
            game.ClickAt(spot);
            game.ConfirmIfAsked();
            game.ClickAt(spot);
            game.ConfirmIfAsked();
        }

        // The smallest pack holds five, and 12.5 rounds to the even 12.
        Assert.Equal(held + 2 * offered + 12, VariableSystem.Soul5);
        Assert.Equal(500_000 - prices.priceCoin * offered, VariableSystem.Coins);
        // The gem price can be a fraction per soul, so the product is rounded as a whole, with
        // halves going to the even number.
        Assert.Equal(500 - MathF.Round(prices.priceCoinPvp * offered), VariableSystem.CoinPvp);
        Assert.True(game.Shows(Key.TitleBoughtAllSpecial));
    }

    [Fact]
    public void A_player_who_is_short_is_shown_the_money_shop_and_pays_nothing()
    {
        using var game = AtTrader(held: 0, coins: 10, gems: 10);
        game.Click(game.Match.formShopSpecial.View.ForGems.Buy);
        Assert.True(game.IsOpen<FormShop>());
        Assert.Equal((0, 10, 10), (VariableSystem.Soul5, VariableSystem.Coins, VariableSystem.CoinPvp));
    }

    [Fact]
    public void A_rank_without_a_price_gets_no_offer()
    {
        using var game = TestGame.InFight(Hero, enemy: 0);
        VariableSystem.RankHeroStrongest = RankID.S2;
        // A false result means that the trader does not appear at all, instead of opening with an
        // empty offer.
        Assert.False(game.Match.formShopSpecial._Init());
        Assert.False(game.IsOpen<FormShopSpecial>());
    }

    /// <summary>
    /// For a need of 10, sizes 4, 12, 15 give the 12. Of 6 and 4 neither is enough, so the smaller
    /// is taken. With 10, 12, 10 the later of the two equal packs wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 12, 15 }, 1)]
    [InlineData(new[] { 6, 4 }, 1)]
    [InlineData(new[] { 10, 12, 10 }, 2)]
    public void The_pack_for_ten_souls_is_the_smallest_that_covers_them_or_else_the_smallest(int[] sizes, int chosen)
    {
        var packs = sizes.Select((size, index) => new SoulPackData(IAP_Product.vbr_isotopepack1 + index, [size])).ToList();
        Assert.Same(packs[chosen], FormShopSpecial.PackFor(packs, SoulsID.Soul1, need: 10));
    }

    static TestGame AtTrader(int held, int coins, int gems)
    {
        var game = TestGame.InFight(Hero, enemy: 0);
        (VariableSystem.Soul5, VariableSystem.Coins, VariableSystem.CoinPvp) = (held, coins, gems);
        // The holdings are set before this call and before _Init, so that the offer is worked out
        // from the number of souls held.
        VariableSystem.GetStrongestHeroBP();
        Assert.True(game.Match.formShopSpecial._Init());

        // The trader comes up under the pointer of whoever has just clicked on.
        var before = Holdings.Now;
        // A click after 0.2 seconds must be ignored. By 0.6 seconds the cells have to accept
        // clicks, as the tests rely on it.
        game.Run(0.2);
        game.ClickAt(game.Match.formShopSpecial.View.ForCoins.Buy.ScreenCenter);
        Assert.Equal(before, Holdings.Now);
        game.Run(0.4);
        return game;
    }
}
