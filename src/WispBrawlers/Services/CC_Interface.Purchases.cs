namespace WispBrawlers.Services;

public sealed partial class CC_Interface
{
    const string PurchaseClicksKey = "clickIAP";
    const float PurchaseBusySeconds = 10;

    /// <summary>Holds back the app-open ad during a purchase and for a while after.</summary>
    public bool isOnPurchase;

    /// <summary>The product of the purchase under way.</summary>
    public IAP_Product iap_Product;

    public string productID = "";

    /// <summary>Asks the store for the product and, once bought, grants it through the open screen that sells it. With no such screen nothing changes.</summary>
    public void PurchaseItem(IAP_Product product)
    {
        if (PurchaseRoutes.Find(product) is null)
        {
            Log.Warn($"No open screen sells {product}; the purchase is refused.");
            return;
        }

        isOnPurchase = true;
        IServiceHub.ShowOverlay(true);
        iap_Product = product;
        productID = product.ToString();
        LogClickIAP(Counters.Raise(PurchaseClicksKey));
        CC_IAP.Store.Purchase(CC_IAP.current.Listing(product), outcome =>
        {
            if (outcome == PurchaseOutcome.Bought)
                PurchaseSuccessCallback();
            else
                PurchaseNotMade(product, outcome);
        });
    }

    /// <summary>The store's sheet was cancelled or failed: nothing is granted.</summary>
    void PurchaseNotMade(IAP_Product product, PurchaseOutcome outcome)
    {
        IServiceHub.ShowOverlay(false);
        After(PurchaseBusySeconds, () => isOnPurchase = false);
        Log.Info($"The purchase of {product} ended {outcome}; nothing is granted.");
        PurchaseRoutes.Find(product)?.Screen.NotSold(product);
    }

    /// <summary>Routes <see cref="iap_Product"/> to the screen that grants it.</summary>
    public void PurchaseSuccessCallback()
    {
        IServiceHub.ShowOverlay(false);
        After(PurchaseBusySeconds, () => isOnPurchase = false);
        if (PurchaseRoutes.Find(iap_Product) is not var (screen, earnsPoints))
            return;

        if (earnsPoints)
            AwardPurchasePoints();
        screen.Grant(iap_Product);
        if (iap_Product != IAP_Product.vbr_dailychallenge)
            Form3Day.ShowNote();
    }

    /// <summary>Adds and shows the points of <see cref="iap_Product"/>.</summary>
    public void AwardPurchasePoints()
    {
        var points = VariableSystem.ReturnPoint(iap_Product);
        VariableSystem.PointBuyIAP += points;
        IServiceHub.Present?.ShowPurchasePoints(points);
    }
}
