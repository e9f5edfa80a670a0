namespace WispBrawlers.Services.Store;

/// <summary>Keeps a product's price in the label that it sits on.</summary>
public sealed class LocalizePrice(IAP_Product product = IAP_Product.None) : Component
{
    public IAP_Product idProduct = product;

    /// <summary>Whether the price is written anew each time the label is shown.</summary>
    public bool isOnable = true;

    Label localizePrice => (Label)Node;

    public void Retrieve() => localizePrice.Text = CC_IAP.current.Localized(idProduct);

    /// <summary>Call after changing <see cref="idProduct"/>.</summary>
    public void OnSetLocalize()
    {
        CC_IAP.current.LocalizedPrice();
        Retrieve();
    }

    // The display face is the italic one.
    protected override void Awake() => localizePrice.Style = localizePrice.Style with { Font = FontRole.Display };

    protected override void OnEnable()
    {
        if (isOnable)
            OnSetLocalize();
    }
}
