/*
 * Buys heroes and the VIP pack in the PvP shop by clicking as a player would, then checks the
 * balance, the shelf and the saved unlocks. The lobby starts with 320 gems, so tests of the VIP
 * heroes raise the balance or are stopped by the VIP notice, which leads on to the pack.
 */
namespace WispBrawlers.Tests.Modes;

public sealed class PvpShopTests
{
    [Fact]
    public void A_hero_is_bought_for_gems_and_leaves_the_shelf()
    {
        using var game = TestGame.InPvpLobby();
        game.Click(Key.ShopPvp);

        game.Click("Brinegaff");
        Assert.True(game.IsOpen<PopupNoCrystal>());
        game.Click("Close");
        game.Click("Wickmar");
        game.WaitForEntrance<PopupGiftHero>().Close();
        game.Run(seconds: 1);

        Assert.Equal(320 - HeroTable.Heroes[1].price, VariableSystem.CoinPvp);
        // Wickmar is the first row of the shelf, so all the others must remain, in their order.
        Assert.Equal(PvpShopRow.All.Skip(1).Select(row => row.hero), game.Visible<ItemHeroShopPvp>().Select(cell => cell.ID));
        game.Back();
        Assert.True(game.Shows("12/84"));
        // Reloads the heroes, so that the unlock is read from saved data and not from memory.
        DataCache.GetDataChar();
        Assert.True(DataCache.arrCharData[1].isUnlock);
    }

    [Fact]
    public void The_vip_pack_is_granted_once_and_opens_the_vip_heroes()
    {
        using var game = TestGame.InPvpLobby();
        VariableSystem.CoinPvp = 5000;
        game.Click(Key.ShopPvp);

        game.Click("Vorgul");
        // Even with enough gems, a VIP hero isn't sold before the pack is owned.
        Assert.Equal(5000, VariableSystem.CoinPvp);
        game.Click(Key.BecomeVipPvp);
        game.Buy(FormPackVipPvp.Product.ToString());
        game.RunUntil(() => PlayerProfile.IsVip);
        // Delivers the purchase a second time: the pack's 300 gems must be added once, giving 5300
        // and not 5600.
        game.Menu.formPackVip.CallbackSuccessBuyVip();
        Assert.Equal(5300, VariableSystem.CoinPvp);

        game.Run(seconds: 3);
        game.Click(Key.PvpOk);
        game.Click("Vorgul");
        Assert.True(DataCache.arrCharData[(int)HeroID.Vorgul0].isUnlock);
        Assert.False(game.Lobby.View.objPopupLuagues.objPackVip.Active);
    }

    [Fact]
    public void The_vip_notice_gives_way_to_the_pack_whose_close_button_the_points_never_cover()
    {
        using var game = TestGame.InPvpLobby();
        game.Click(Key.ShopPvp);
        game.Click("Vorgul");
        game.Click(Key.BecomeVipPvp);
        game.Run(seconds: 1);
        Assert.False(game.IsOpen<PopupNotVip>());

        game.Buy(FormPackVipPvp.Product.ToString());
        var (points, close) = (game.Menu.effectGetPoint, ((Frame)game.Menu.formPackVip.Root).BackButton!);
        game.RunUntil(() => points.isOpened);
        // Sampled every tenth of a second, since the badge might cover the button for just part of
        // its showing.
        while (points.isOpened)
        {
            Assert.False(points.Badge.Bounds.IsEmpty);
            Assert.False(points.Badge.Bounds.IntersectsWith(close.Bounds), $"{points.Badge.Bounds} covers {close.Bounds}");
            game.Run(seconds: 0.1);
        }
    }
}
