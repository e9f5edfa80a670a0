/*
 * Stages the shop, the packs and the flash sale from the main menu. Stock, sale times and owned
 * heroes are changed before a form opens, so the changes are in place by then; a call after Open
 * acts on the form that is showing.
 */
namespace Workshop.Gallery;

/// <summary>The shop, the packs and the flash sale.</summary>
public sealed class ShopScreens : ScreenGroup
{
    public override IEnumerable<ScreenShot> Screens() =>
    [
        InMenu(nameof(FormShop), menu =>
        {
            ShopShelf.Coins.TakeRegular(0);
            ShopShelf.Coins.TakeRegular(3);
            menu._OpenShop();
        }),
        InMenu("FormShop-gems", menu => menu.OpenGemShop()),
        InMenu("FormShop-deals", menu => menu.formShop.OpenAt(FormShop.DealsTab)),
        InMenu("FormShop-emptied", menu =>
        {
            // Takes each deal from both shelves before the deals tab opens, so it opens with none
            // left.
            foreach (var shelf in new[] { ShopShelf.Coins, ShopShelf.Gems })
                Array.ForEach(shelf.Deals, deal => shelf.TakeDeal(deal));
            menu.formShop.OpenAt(FormShop.DealsTab);
        }),
        InMenu(nameof(FormSelectPack), menu => menu.formSelectPack.Open()),
        InMenu(nameof(UIPack), menu => menu.formPack.Init(PACK.Pack6)),
        InMenu("UIPack-egg", menu => menu.formPack.Init(PACK.Pack2)),
        InMenu("UIPack-benefit", menu => menu.formPack.Init(PACK.Pack9)),
        InMenu(nameof(PopupGiftPack), menu => menu.formGiftPack._Init(PACK.Pack6)),
        InMenu("PopupGiftPack-egg", menu => menu.formGiftPack._Init(PACK.Pack2, coinsInEgg: 31_420)),
        InMenu("PopupGiftPack-benefit", menu => menu.formGiftPack._Init(PACK.Pack10)),
        InMenu(nameof(FormIapShellOnline), menu =>
        {
            // The sale ends 1000 seconds, or 16 minutes and 40 seconds, after the game clock's
            // present time.
            SetTime.instant.WriteTimestamp(SetTime.FlashSaleEndKey, Clock.Now.AddSeconds(1000));
            menu.formFlashSale.Open();
        }),
        InMenu("FormIapShellOnline-late", menu =>
        {
            // An end 40 seconds in the past opens the form on a sale that has already run out.
            SetTime.instant.WriteTimestamp(SetTime.FlashSaleEndKey, Clock.Now.AddSeconds(-40));
            Payout.Hero(FlashSaleDay.Table.idHeroSale[1]);
            menu.formFlashSale.Open();
            menu.formFlashSale.NotifiShow(2);
        }),
    ];
}
