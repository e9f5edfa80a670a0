namespace WispBrawlers.Economy.Souls;

/// <summary>A tall card that sells a number of souls: a daily deal, or one of the trader's offers.</summary>
public abstract class SoulCard : Column
{
    readonly Label txtCount = SoulKit.Figure(50);

    protected SoulCard(Sprite? currency, Tone tone)
    {
        Buy = Kit.PriceButton(currency, "", OnBuy, tone).Wide();
        this.Spaced(6).Pad(20, 16, 20, 20);
        AddRange(Kit.Column(Face, txtCount).Spaced(4).Grow(), Buy);
    }

    public Button Buy { get; }

    protected SoulFace Face { get; } = new SoulFace(150, isCrowd: true).Before(Kit.Rays(Color.White.WithAlpha(0.45f), 290));

    LocalizePrice localizePrice => field ??= Buy.Label!.Add(new LocalizePrice());

    protected abstract void OnBuy();

    /// <summary>Shows the tier's name, and gives the card its colour.</summary>
    protected void ShowTitle(SoulsID tier)
    {
        Face.SetTitle(tier);
        Background = SoulKit.CardOf(tier);
    }

    protected void ShowCount(int count) => txtCount.Text = Showcase.Plus(count);

    protected void ShowStorePrice(IAP_Product product)
    {
        localizePrice.idProduct = product;
        localizePrice.OnSetLocalize();
    }
}
