/*
 * Adds to a win's payout through the standing doubling, a rewarded video, the double-coin product
 * and a random gift. The first three repeat coinAdd through Pay, which counts them in payments and
 * redraws the total; the gift is a separate sum outside that count. Settle must have set coinAdd
 * before any of these run.
 */
using System.Globalization;

namespace WispBrawlers.Modes.Results;

// The ways to get more coins out of a win.
public sealed partial class FormWin
{
    const string ExtraCoinsItem = "x2coinendgame";
    const int LargestGiftBase = 20_000;

    /// <summary>How many times this screen has paid <see cref="coinAdd"/>.</summary>
    int payments;

    /// <summary>The win's reward before any multiplier.</summary>
    public int coinAdd { get; private set; }

    public Seller Role => Seller.WinScreen;

    public bool IsShowingPrize => IsGiftShow();

    public bool IsGiftShow() => View.popupGiftRandom.IsActiveInScene;

    public void Grant(IAP_Product product) => CallbackIAPDoubleCoin();

    /// <summary>The doubling that every win gets.</summary>
    public void AddCoinBySub()
    {
        View.objX2VipSub.Active = true;
        Pay();
    }

    /// <summary>The extra payment of the double-coin product.</summary>
    public void CallbackWatchAdsAuto()
    {
        View.objX2IAP.Active = false;
        PayBonus();
    }

    public void _OnClickWatchAdsX2() =>
        CC_Interface.current.ShowRewardAds(CallbackWatchAds, "rewardads_x2coinendgame", VariableSystem.LevelMax);

    public void CallbackWatchAds()
    {
        PayBonus();
        VariableSystem.LogResource("source", ExtraCoinsItem, coinAdd);
    }

    public void _OnClickBuyIAPDoubleCoin() => CC_Interface.current.PurchaseItem(IAP_Product.vbr_doublecoin);

    public void CallbackIAPDoubleCoin()
    {
        Match.popupPackDoubleCoin.Open();
        // Makes Settle pay the bonus by itself on later wins; this win is already settled, so the
        // call below pays it.
        VariableSystem.IsDoubleCoin = true;
        CallbackWatchAdsAuto();
    }

    public void _OnClickOpenRewardRd() =>
        CC_Interface.current.ShowRewardAds(CallbackOpenRewardRd, "rewardads_giftendgame", VariableSystem.LevelMax);

    public void CallbackOpenRewardRd()
    {
        // A reward of 100 gives roughly 70 to 120 coins. Above 20,000 the gift grows no further
        // and stays near 24,000 at most.
        var gift = (int)(Rng.Range(0.7f, 1.2f) * Math.Clamp(coinAdd, 1, LargestGiftBase));
        VariableSystem.AddCoins(gift);
        VariableSystem.LogResource("source", ExtraCoinsItem, gift);
        View.popupGiftRandom.Active = false;
        Match.popupGetGift._Init(gift);
    }

    void PayBonus()
    {
        View.objX2Watch.Active = false;
        View.objX2Done.Active = true;
        Pay();
    }

    void Pay()
    {
        VariableSystem.AddCoins(coinAdd);
        // The first payment leaves the label to _Init. With a coinAdd of 500 the third shows 1500;
        // the product is taken as a long because it could overflow an int.
        if (++payments > 1)
            View.ShowTotal(((long)coinAdd * payments).ToString(CultureInfo.InvariantCulture));
    }
}
