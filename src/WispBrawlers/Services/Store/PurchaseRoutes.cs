/*
 * Decides which open screen hands over a bought product, using a fixed table read from top to
 * bottom. Find gathers the screens that are selling now, then takes the first route that lists the
 * product, has its screen among them and is not shut by another. The order of the rows is
 * therefore their priority: with the money shop and the tower both selling, coins go to the money
 * shop.
 */
namespace WispBrawlers.Services.Store;

/// <summary>Which screen grants which product: the first route whose screen is open.</summary>
public static class PurchaseRoutes
{
    /// <summary>
    /// These arrays must stay above Routes: static fields are filled in the order they are written,
    /// and the table copies their contents while it is built.
    /// </summary>
    static readonly IAP_Product[] Coins = Between(IAP_Product.vbr_coin1, IAP_Product.vbr_coin10);
    static readonly IAP_Product[] Gems = Between(IAP_Product.vbr_crystal1, IAP_Product.vbr_crystal6);
    static readonly IAP_Product[] Souls = Between(IAP_Product.vbr_isotopepack1, IAP_Product.vbr_isotopepack8);

    static readonly IAP_Product[] PacksAndHeroes =
    [
        .. Between(IAP_Product.vbr_starter, IAP_Product.vbr_unstoppable),
        IAP_Product.vbr_removeads,
        IAP_Product.vbr_vorgul,
        .. Between(IAP_Product.vbr_ranka_char, IAP_Product.vbr_rankbe_char_sale),
    ];

    static readonly Route[] Routes =
    [
        new([.. Coins, .. Gems], Seller.MoneyShop),
        new(Coins, Seller.Tower),
        new([IAP_Product.vbr_doublecoin, .. PacksAndHeroes], Seller.PackOffer),
        new([IAP_Product.vbr_doublecoin], Seller.WinScreen),
        new(PacksAndHeroes, Seller.FlashSale),
        new(PacksAndHeroes, Seller.HeroScreen),
        new([IAP_Product.vbr_vippvp], Seller.VipPack),

        // The raid and the revives add their own points; souls and tower joins earn none.
        new([IAP_Product.vbr_dailychallenge], Seller.Tower, EarnsPoints: false, Unless: Seller.MoneyShop),
        new([IAP_Product.vbr_dailychallenge], Seller.RaidBoss, EarnsPoints: false),
        new([IAP_Product.vbr_dailychallenge], Seller.RaidResult, EarnsPoints: false),
        new([IAP_Product.vbr_reborndaily, IAP_Product.vbr_rebornsurvivalchallenge], Seller.SaveMe, EarnsPoints: false),
        new(Souls, Seller.DailyDeals, EarnsPoints: false),
        new(Souls, Seller.SoulOffer, EarnsPoints: false),
        new([IAP_Product.vbr_survivalchallenge1, IAP_Product.vbr_survivalchallenge2], Seller.Tower, EarnsPoints: false),
    ];

    /// <summary>Null when no open screen sells the product.</summary>
    public static (ISeller Screen, bool EarnsPoints)? Find(IAP_Product product)
    {
        var open = Scene.All<ISeller>().Where(screen => screen.IsSelling).ToList();
        foreach (var route in Routes.Where(route => route.Products.Contains(product)))
        {
            // A route without Unless compares each role with null, which no role equals, so
            // nothing shuts it. A daily challenge bought while the money shop, the tower and the
            // raid boss are all selling skips the tower's row and goes to the raid boss.
            if (open.Find(screen => screen.Role == route.To) is { } seller && !open.Exists(screen => screen.Role == route.Unless))
                return (seller, route.EarnsPoints);
        }
        return null;
    }

    /// <summary>
    /// Both ends are included, and the range follows the enum's numeric values, so a product given
    /// a value inside it joins that range's routes.
    /// </summary>
    static IAP_Product[] Between(IAP_Product first, IAP_Product last) =>
        [.. Enum.GetValues<IAP_Product>().Where(product => product >= first && product <= last)];

    /// <param name="Unless">A screen that closes this route while it is open.</param>
    sealed record Route(IAP_Product[] Products, Seller To, bool EarnsPoints = true, Seller? Unless = null);
}
