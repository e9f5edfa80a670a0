/*
 * Sells one offer in one of three ways, chosen by `_typeAdd`, which also sets the card's icon and
 * tone. `Init` must run first, since paying and granting both read the count, tier and price it
 * stores. A press goes through `OnBuy`: a coin or gem offer pays in `_OnClickBuy` and then calls
 * `HandOver`, while the store pack is passed to the form.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>One of the trader's offers: for coins, for gems, or else the store pack.</summary>
public sealed class ItemShopSpecial(FormShopSpecial form, TypeUnlock _typeAdd) : SoulCard(
    _typeAdd switch { TypeUnlock.Coin => Icons.Coin, TypeUnlock.CoinPvp => Icons.Gem, _ => null },
    _typeAdd switch { TypeUnlock.Coin => Tone.Ember, TypeUnlock.CoinPvp => Tone.Violet, _ => Tone.Green })
{
    public int soulsAdd { get; private set; }

    public SoulsID soulsID { get; private set; }

    // Stays 0 for the store pack, whose price is shown by `SetPriceIAP` instead.
    public int price { get; private set; }

    /// <param name="price">None for the store pack.</param>
    public void Init(int count, SoulsID tier, int? price)
    {
        ShowCount(soulsAdd = count);
        ShowTitle(soulsID = tier);
        Face.Show(tier);
        if (price is { } amount)
            Buy.Label!.Say(this.price = amount);
    }

    // Replaces the count but keeps the tier, which only `Init` sets.
    public void SetPriceIAP(int count, IAP_Product product)
    {
        ShowCount(soulsAdd = count);
        ShowStorePrice(product);
    }

    public void _OnClickBuy()
    {
        var isForGems = _typeAdd == TypeUnlock.CoinPvp;
        // A balance equal to the price is enough: 100 coins buy an offer of 100, while 99 open the
        // shop at the tab of the currency that is short, and nothing is spent.
        if ((isForGems ? VariableSystem.CoinPvp : VariableSystem.Coins) < price)
        {
            GameManager.Required.formShop.OpenAt(isForGems ? FormShop.GemsTab : FormShop.CoinsTab);
            return;
        }

        if (isForGems)
            VariableSystem.AddGems(-price);
        else
            VariableSystem.SpendCoins(price);
        HandOver();
    }

    /// <summary>Grants the souls, which have been paid for, and leaves the stall.</summary>
    public void HandOver()
    {
        VariableSystem.AddSouls(soulsID, soulsAdd);
        GameManager.Required.popupGetSouls._Init(soulsAdd, (int)soulsID);
        Sfx.Play("reward/pack");
        Active = false;
        form.CheckBoughtAllPack();
    }

    // While the form's guard is armed, a press does nothing, whichever way the offer is paid.
    protected override void OnBuy()
    {
        if (form.Guard.IsArmed)
            return;

        if (_typeAdd is TypeUnlock.Coin or TypeUnlock.CoinPvp)
            _OnClickBuy();
        else
            form._OnClickBuyPack();
    }
}
