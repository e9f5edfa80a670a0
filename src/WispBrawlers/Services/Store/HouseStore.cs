namespace WispBrawlers.Services.Store;

/// <summary>The game's own store: every product at its list price, a sheet of ours for each purchase, and no money taken.</summary>
public sealed class HouseStore : IStore
{
    public bool TakesMoney => false;

    public void Initialize(IReadOnlyList<StoreProduct> catalogue, Action<IReadOnlyList<StoreProduct>> ready) =>
        Engine.Current.Post(() => ready(catalogue));

    public void Purchase(StoreProduct product, Action<PurchaseOutcome> done)
    {
        // The sheet holds the input itself; the busy cover under it would only darken the screen a second time.
        IServiceHub.ShowOverlay(false);
        PurchaseSheet.Ask(product, done);
    }
}
