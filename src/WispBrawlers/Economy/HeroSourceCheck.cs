/*
 * Tests each hero row against the shop, catalogue, gift or sale data that its unlock type depends
 * on. Check runs Obstacle for every row and reports the text it returns, with the hero's name in
 * front. Unlock types without a case of their own pass.
 */
namespace WispBrawlers.Economy;

/// <summary>Checks that every hero can be obtained in the way that its unlock type names.</summary>
public sealed class HeroSourceCheck : ContentCheck
{
    /// <summary>What stands between a player and the hero; null when nothing does.</summary>
    public static string? Obstacle(HeroRow hero)
    {
        var rank = HeroTable.RankRows[hero.rank.Position()];
        // Only a null price falls back to the rank's, so an explicit 0 stays 0. That passes for
        // coins, which reject prices below 0, but fails for souls, which need more than 0.
        var price = hero.price ?? rank.coinUnlock;
        return (hero.unlock ?? rank.typeUnlock) switch
        {
            TypeUnlock.Coin when price < 0 => "has no price in coins",
            TypeUnlock.CoinPvp when !IsInPvpShop(hero, forVips: false) => "is not on sale for gems",
            TypeUnlock.VipMember when !IsInPvpShop(hero, forVips: true) => "is not on the VIP's shelf",
            TypeUnlock.Souls when price <= 0 || HeroTable.SoulPrices[hero.rank.Position()].soulsID == SoulsID.NOTHING =>
                "has no price in souls",
            TypeUnlock.IAP when !IsInCatalogue(HeroProducts.Of(hero.rank)) => "has no product in the store's catalogue",
            TypeUnlock.Gift3Day when !ServiceDefaults.Table.GiftHeroes.Contains(hero.id) => "is no gift of the three-day event",
            TypeUnlock.FlashSale when !FlashSaleDay.Table.idHeroSale.Contains(hero.id) => "is never in the flash sale",
            _ => null,
        };
    }

    protected override void Check() => Rows("heroes", HeroTable.Heroes, (hero, row) =>
    {
        var obstacle = Obstacle(hero);
        row.Require(obstacle is null, $"{hero.name} {obstacle}");
    });

    /// <summary>
    /// The VIP flag must match exactly, so a VIP-only offer does not count for a hero on general
    /// sale, nor the reverse.
    /// </summary>
    static bool IsInPvpShop(HeroRow hero, bool forVips) =>
        PvpShopRow.All.Any(offer => offer.hero == hero.id && offer.isOnlyBuyWithVip == forVips && offer.Gems > 0);

    static bool IsInCatalogue(IAP_Product product) => CC_IAP.Products.Contains(product);
}
