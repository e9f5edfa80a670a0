/*
 * Builds a hero's shop card from its price row and character data, and carries out the purchase. A
 * click passes the VIP check and then the balance check, each with its own popup on failure,
 * before Buy takes the gems, unlocks and saves the hero and presents it. The card depends on
 * MenuManager for the popups and for the shop that holds it.
 */
namespace WispBrawlers.Modes.Pvp;

/// <summary>One hero for sale, standing over its figures and its price in gems.</summary>
public sealed class ItemHeroShopPvp : Column
{
    readonly Button buy;

    public ItemHeroShopPvp(PvpShopRow row)
    {
        (ID, price, isOnlyBuyWithVip) = (row.hero, row.Gems, row.isOnlyBuyWithVip);
        var hero = DataCache.arrCharData[ID];
        var tone = Tone.From(Inks.Of(hero.ColorEffInGame).Darker(0.2f));
        var figure = new HeroFigure().Show(ID).Stretched().Margins(top: 24);
        var vipMark = Kit.Row(Kit.Icon(Icons.Crown, 40), Kit.Badge(Key.VipPvpOnly, Tone.Gold)).Spaced(-2).Floating(Anchor.TopLeft, 16, 10);
        this.Sized(264).Tall().Spaced(4).Pad(8, 6, 8, 18).On(Plates.Card(tone)).Holding(
            Kit.Stack(Kit.Rays(tone.Light.WithAlpha(0.7f), 460), figure).Wide().Grow().Clipped(),
            Kit.Row(Kit.Icon(RankBadges.Of(hero.rank), 54), Kit.Heading(hero.name, 25)).Spaced(4),
            Kit.Stat(Icons.Power, Key.BattlePower, Kit.Heading(hero.BattlePower(), 20)).Pad(14, 3),
            buy = Kit.PriceButton(Icons.Gem, "", _OnClickBuyHero).Sized(200).Margins(top: 8).Named(hero.name),
            isOnlyBuyWithVip ? vipMark : null);
    }

    public int ID { get; }

    public int price { get; }

    public bool isOnlyBuyWithVip { get; }

    public Label txtPrice => buy.Label!;

    /// <summary>
    /// The button is built with an empty label, so the price appears only after this call.
    /// </summary>
    public void _Init() => txtPrice.Say(price);

    public void _OnClickBuyHero()
    {
        // VIP comes first, so a player without it sees that popup even with enough gems. At a
        // price of 500, a balance of 499 opens the no-gems popup and 500 buys. A price of 0 does
        // nothing.
        var menu = MenuManager.Required;
        if (isOnlyBuyWithVip && !PlayerProfile.IsVip)
            menu.formShopPvp.objNotVip.Open();
        else if (VariableSystem.CoinPvp < price)
            menu.objPopupNoCoinPvp.Open();
        else if (price > 0)
            Buy(menu);
    }

    void Buy(MenuManager menu)
    {
        VariableSystem.AddGems(-price);
        // The flag must be set before SaveDataChar, so that the save includes the unlock.
        DataCache.arrCharData[ID].isUnlock = true;
        DataCache.LogUnlockHero(ID);
        DataCache.SaveDataChar(ID);
        LogManager.LogResource("sink", "buyheroPvp", "coinPvP", price, VariableSystem.LevelMax);
        SoundController.Required.PlaySound(MenuSound.Prize);

        // Closing the popup fills the shop again.
        menu.formGiftHero.Present(ID);
        // Hides the whole shelf, so nothing else can be bought from it while the gift popup is up.
        menu.formShopPvp.OnHideAllItem();
    }
}
