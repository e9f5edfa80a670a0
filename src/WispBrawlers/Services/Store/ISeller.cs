namespace WispBrawlers.Services.Store;

/// <summary>The screens that grant products.</summary>
public enum Seller
{
    MoneyShop,
    PackOffer,
    FlashSale,
    HeroScreen,
    VipPack,
    DailyDeals,
    SoulOffer,
    Tower,
    RaidBoss,
    RaidResult,
    SaveMe,
    WinScreen,
}

/// <summary>A screen that, while it is open, grants the products that <see cref="PurchaseRoutes"/> sends to its role.</summary>
public interface ISeller
{
    Seller Role { get; }

    /// <summary>False lets a purchase pass this screen by, as if it were closed.</summary>
    bool IsSelling => true;

    /// <summary>What the store's sheet calls the product this screen is selling, when the screen knows more than the product says.</summary>
    Phrase? Naming(IAP_Product product) => null;

    /// <summary>The store did not sell the product: whatever the screen held for the purchase is let go.</summary>
    void NotSold(IAP_Product product) { }

    /// <summary>Hands over the goods. Purchase points that the route earns have been added already.</summary>
    void Grant(IAP_Product product);
}
