namespace WispBrawlers.Platform.Sdk;

public enum StoreProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product as a store lists it. The price is a text to show.</summary>
public sealed record StoreProduct(string Id, StoreProductType Type, string Price);

/// <summary>A store, as far as listing prices goes.</summary>
public interface IStore
{
    /// <summary>When false, the player must be told that the prices are only for show.</summary>
    bool TakesMoney { get; }

    /// <summary><paramref name="ready"/> gets the products that the store knows, on the main thread. It may never be called.</summary>
    void Initialize(IReadOnlyList<StoreProduct> catalogue, Action<IReadOnlyList<StoreProduct>> ready);
}

/// <summary>Knows every product at its list price, and charges nothing.</summary>
public sealed class LocalStore : IStore
{
    public bool TakesMoney => false;

    public void Initialize(IReadOnlyList<StoreProduct> catalogue, Action<IReadOnlyList<StoreProduct>> ready) =>
        Engine.Current.Post(() => ready(catalogue));
}
