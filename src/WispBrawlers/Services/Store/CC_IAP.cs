namespace WispBrawlers.Services.Store;

/// <summary>The catalogue of products, with the price text to show for each.</summary>
public sealed class CC_IAP : Singleton<CC_IAP>
{
    static readonly IReadOnlyList<Row> Rows = Tables.Rows<Row>("products");
    static readonly HouseStore House = new();

    IReadOnlyList<StoreProduct>? storeProducts;

    static CC_IAP() => Statics.ResetOnBoot(() => OnInitLized = null);

    /// <summary>Raised once, when the store becomes ready. The local store is ready within the run's first ticks.</summary>
    public static event Action? OnInitLized;

    public static CC_IAP current => Required;

    /// <summary>The store of this run: the one chosen for it, else the house store.</summary>
    public static IStore Store => Sdks.Current.Store ?? House;

    /// <summary>What the catalogue lists.</summary>
    public static IEnumerable<IAP_Product> Products => Rows.Select(row => row.Product);

    public IReadOnlyList<IdProduct> idProductIAP { get; } =
        [.. Rows.Select(row => new IdProduct(row.Product.ToString(), $"{GameServices.PackageId}.{row.Product}", row.Type, row.Price))];

    /// <summary>Every entry has the store's own price text.</summary>
    public bool isLocalized { get; private set; }

    public bool IsInitialized() => storeProducts is not null;

    /// <summary>Copies the store's price texts over the catalogue's.</summary>
    public void LocalizedPrice()
    {
        if (isLocalized)
            return;
        foreach (var entry in idProductIAP)
        {
            if (storeProducts?.LastOrDefault(product => product.Id == entry.idAndroid) is { } listed)
                (entry.price, entry.isLocalized) = (listed.Price, true);
        }
        isLocalized = idProductIAP.All(entry => entry.isLocalized);
    }

    public string Localized(IAP_Product product) => Localized(product.ToString());

    /// <summary>The price text of the product of that name; empty when there is none.</summary>
    public string Localized(string idProduct)
    {
        var price = idProductIAP.FirstOrDefault(entry => entry.idProd == idProduct)?.price ?? "";
        if (price.Length == 0)
            LocalizedPrice();
        return price;
    }

    /// <summary>The product as the store is asked to sell it.</summary>
    public StoreProduct Listing(IAP_Product product) =>
        idProductIAP.FirstOrDefault(entry => entry.idProd == product.ToString()) is { } entry
            ? new StoreProduct(entry.idAndroid, entry.type, entry.price)
            : new StoreProduct($"{GameServices.PackageId}.{product}", StoreProductType.Consumable, "");

    protected override void Start() => Store.Initialize(
        [.. idProductIAP.Select(entry => new StoreProduct(entry.idAndroid, entry.type, entry.price))], OnStoreReady);

    void OnStoreReady(IReadOnlyList<StoreProduct> products)
    {
        storeProducts = products;
        LocalizedPrice();
        OnInitLized?.Invoke();
    }

    /// <summary>A catalogue entry: the product's name, its id in the store, and its list price until the store gives another.</summary>
    public sealed record IdProduct(string idProd, string idAndroid, StoreProductType type, string price)
    {
        public string price { get; internal set; } = price;

        public bool isLocalized { get; internal set; }
    }

    sealed record Row(IAP_Product Product, string Price, StoreProductType Type = StoreProductType.Consumable);
}
