/*
 * Holds one deal's count, tier and store product: each setter that takes one stores it and shows
 * it in the same step. The purchase itself is left to the `onBuy` callback.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>One of the day's deals.</summary>
public sealed class ItemDailyDeal(Action onBuy) : SoulCard(currency: null, Tone.Green)
{
    public int countItem { get; private set; }

    /// <summary>The tier, from 1.</summary>
    public int idSoul { get; private set; }

    public IAP_Product iapProduct { get; private set; }

    public void SetCountItem(int count) => ShowCount(countItem = count);

    public void SetPrice(IAP_Product product) => ShowStorePrice(iapProduct = product);

    public void SetTitle(int tierNumber) => ShowTitle(SoulTiers.Numbered(idSoul = tierNumber));

    /// <summary>
    /// Reads the tier that `SetTitle` stored, so the title must be set first.
    /// </summary>
    public void SetStarActive() => Face.SetStarActive(SoulTiers.Numbered(idSoul));

    public void SetImageItem(Sprite sprite) => Face.SetImageItem(sprite);

    protected override void OnBuy() => onBuy();
}
