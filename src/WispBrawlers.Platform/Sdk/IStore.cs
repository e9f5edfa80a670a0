namespace WispBrawlers.Platform.Sdk;

public enum StoreProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product as a store lists it. The price is a text to show.</summary>
public sealed record StoreProduct(string Id, StoreProductType Type, string Price);

/// <summary>How a purchase that the store was asked for ended.</summary>
public enum PurchaseOutcome
{
    Bought,

    /// <summary>The player closed the store's sheet without paying.</summary>
    Cancelled,

    Failed,
}

/// <summary>A store: its prices, and the sheet on which the player pays.</summary>
public interface IStore
{
    /// <summary>When false, the player must be told that the prices are only for show.</summary>
    bool TakesMoney { get; }

    /// <summary><paramref name="ready"/> gets the products that the store knows, on the main thread. It may never be called.</summary>
    void Initialize(IReadOnlyList<StoreProduct> catalogue, Action<IReadOnlyList<StoreProduct>> ready);

    /// <summary>
    /// Shows the store's own sheet for the product. <paramref name="done"/> is told, once and on the main thread, how it ended;
    /// only <see cref="PurchaseOutcome.Bought"/> lets the goods be handed over.
    /// </summary>
    void Purchase(StoreProduct product, Action<PurchaseOutcome> done);
}
