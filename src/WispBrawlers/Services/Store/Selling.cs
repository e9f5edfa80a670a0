namespace WispBrawlers.Services.Store;

/// <summary>Buttons that show a product's price.</summary>
public static class Selling
{
    /// <summary>A button that says only the price. It is named after the product.</summary>
    public static Button Button(IAP_Product product, Action onClick) =>
        Kit.PriceButton(currency: null, "", onClick).Named(product.ToString()).With(button => button.Label!.Add(new LocalizePrice(product)));

    /// <summary>A screen's main button, with the price after its text.</summary>
    public static Button MainButton(Key text, IAP_Product product, Action onClick, Sprite? icon = null) =>
        Kit.MainButton(Priced(text, product), onClick, icon).Named(product.ToString());

    public static Phrase Priced(Key text, IAP_Product product) => new(() =>
    {
        CC_IAP.current.LocalizedPrice();
        return $"{text.Text()}  {CC_IAP.current.Localized(product)}";
    });
}
