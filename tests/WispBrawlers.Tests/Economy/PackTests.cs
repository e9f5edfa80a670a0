/*
 * Tests the gift packs from purchase to payout through the pack screen of a simulated game.
 * Holdings taken before and after an action show what was paid, so a missing or repeated grant
 * appears as a wrong difference. Other tests restart the game, at once or after hours, to check
 * that a paid egg and the offer clocks survive. The rest checks which banner is shown for each
 * pack and that unavailable packs give nothing.
 */
namespace WispBrawlers.Tests.Economy;

public sealed class PackTests
{
    [Fact]
    public void Every_listed_pack_grants_its_goods_once_and_leaves_the_list()
    {
        // Hero 12 is owned at level 25 beforehand, so a pack that contains it must leave that
        // level alone instead of setting the gift level.
        using var game = TestGame.InMenu(player => player.GrantHero(12, level: 25));
        game.Click(Key.MenuPacks);

        foreach (var pack in GiftPack.Listed.Select(type => GiftPack.Of(type)!))
        {
            game.Click(pack.Type.ToString());
            game.Run(seconds: 0.6);
            var gained = Holdings.GainedBy(() =>
            {
                game.Buy(game.Menu.formPack.View.Buy);
                // This second purchase attempt lies inside the measured action, so a double grant
                // would spoil the sums below.
                game.Menu.formPack._BuyClick();
                game.RunUntil(() => game.Menu.formGiftPack.View.btnOk.Active, withinSeconds: 4);
                game.Click(Key.Continue);
                game.Run(seconds: 0.7);
            });

            // An easter egg adds between 25,000 and 34,999 coins to the pack's own. Without one
            // the range shrinks to 0 to 0, so the coins must match exactly.
            Assert.InRange(gained.Coins - pack.Coin, pack.isHaveEasterEgg ? 25_000 : 0, pack.isHaveEasterEgg ? 34_999 : 0);
            Assert.Equal(VariableSystem.ReturnPoint(pack.Product), gained.Points);
            Assert.All(pack.Gifts, gift => Assert.Equal(
                (true, gift.idHero == 12 ? 25 : gift.levelHeroGift),
                (DataCache.arrCharData[gift.idHero].isUnlock, DataCache.arrCharData[gift.idHero].level)));
        }

        Assert.True(VariableSystem.IsDoubleCoin && VariableSystem.IsRemoveAds);
        Assert.True(game.Shows(Key.ComingSoon));
    }

    [Fact]
    public void The_egg_is_paid_with_its_pack_even_if_the_game_closes_before_it_hatches()
    {
        var game = TestGame.InMenu();
        var before = Holdings.Now;
        game.Menu.formPack.Init(PACK.Pack2);
        game.Run(seconds: 0.6);
        game.Buy(game.Menu.formPack.View.Buy);

        // No time runs between the purchase and the restart, so the egg has had no chance to hatch
        // on screen.
        using var later = game.Restart(startUp: false).EnterMenu();

        Assert.InRange((Holdings.Now - before).Coins - GiftPack.Of(PACK.Pack2)!.Coin, 25_000, 34_999);
        Assert.Equal(1, VariableSystem.Pack2);
    }

    [Theory]
    [InlineData(PACK.Pack1)]
    [InlineData(PACK.Pack9)]
    [InlineData(PACK.GodPack)]
    public void A_pack_that_is_owned_or_has_no_row_cannot_be_bought(PACK type)
    {
        using var game = TestGame.InMenu(_ => (VariableSystem.Pack1, VariableSystem.IsDoubleCoin) = (1, true));
        var screen = game.Menu.formPack;
        screen.Init(PACK.Pack3);
        // Another pack is shown first, so that anything left over from it would turn up as a gain
        // when the purchase is forced below.
        screen.Init(type);
        game.Run(seconds: 0.6);

        var gained = Holdings.GainedBy(() =>
        {
            screen._BuyClick();
            screen.BuySuccessful();
        });

        Assert.Equal(default, gained);
        Assert.False(screen.View.Buy.Interactable);
    }

    [Fact]
    public void Every_pack_has_a_banner_of_its_own_and_only_the_listed_ones_are_shown()
    {
        using var game = TestGame.InMenu();
        var screen = game.Menu.formPack;
        var banners = typeof(UIPack).GetProperties().Select(property => property.GetValue(screen)).OfType<PackBanner>().ToList();
        // Reflection collects the banners from the screen's properties. Sorted by type they must
        // equal PackLook.All, so a missing banner, a second one of the same type or a table out of
        // order fails.
        Assert.Equal(PackLook.All.Select(look => look.Type), banners.Select(banner => banner.type).Order());

        foreach (var banner in banners)
        {
            screen.Init(banner.type);
            // An unlisted pack must show no banner at all, not the one shown before it.
            Assert.Equal(GiftPack.Listed.Contains(banner.type) ? [banner] : [], banners.Where(each => each.Active));

            banner.Init();
            // These three banners carry no countdown. The others must show a time and have saved
            // their clock under a key.
            var hasClock = banner is not (UIPackDoubleCoin or UIPackRemoveAds or UIPackNoel);
            Assert.Equal(hasClock, banner.TimeLeft.Text != "");
            Assert.True(!hasClock || Prefs.Obscured.HasKey(VariableSystem.GetKeyCountDownTimePack(banner.type)!));
        }
    }

    [Fact]
    public void An_offer_clock_runs_while_the_game_is_closed_and_starts_over_when_it_ends()
    {
        var game = TestGame.InMenu();
        game.Menu.formPack.Init(PACK.Pack1);

        game = game.Restart(TimeSpan.FromHours(5.5), startUp: false).EnterMenu();
        game.Menu.formPack.Init(PACK.Pack1);
        game.Run(seconds: 0.5);
        // The offer lasts 24 hours: after 5.5 hours 18:30:00 is left, and the seconds already
        // played bring it just below.
        Assert.True(game.Shows(" 18:29:"));

        using var later = game.Restart(TimeSpan.FromHours(20), startUp: false).EnterMenu();
        later.Menu.formPack.Init(PACK.Pack1);
        later.Run(seconds: 2);
        // In all 25.5 hours have passed, more than the 24 of the offer, so a fresh clock has begun
        // and the pack can be bought.
        Assert.True(later.Shows(" 23:59:") && later.Menu.formPack.View.Buy.Interactable);
    }
}
