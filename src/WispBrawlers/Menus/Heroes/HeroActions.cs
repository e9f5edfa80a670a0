/*
 * Offers one main action for a hero: unlock, upgrade, awaken, or a disabled button that gives the
 * reason. Each public offer goes through Only, which leaves one button of the slot on and resets
 * the hint, the store notice and whether the button can be pressed. The offer then fills that
 * button with its caption, icon and price. Presses go straight to the form.
 */
namespace WispBrawlers.Menus.Heroes;

/// <summary>The hero screen's main action: one button at a time, under a line that says what it brings.</summary>
public sealed class HeroActions : Column
{
    readonly Label remark = Kit.Label("", Styles.Outlined.Sized(17)).Wrapped();
    readonly Widget storeNotice = Kit.Stack(StoreNotice.Create());

    public HeroActions(FormHero form)
    {
        objBtnBuy = new CostButton(form._OnClickUnlock, Tone.Ember);
        objBtnUpgrade = new CostButton(form._OnClickUpgrade, Tone.Ember);
        btnBreakThrough = new CostButton(form._OnClickBreakThrough, Tone.Magenta);
        // Only switches buttons by walking this stack's children, so a further button must be
        // added here to take its turn.
        Slot = Kit.Stack(objBtnBuy, objBtnUpgrade, btnBreakThrough).Wide();
        this.Spaced(2).Wide().Holding(Kit.Stack(remark, storeNotice).Sized(height: 46), Slot);
    }

    /// <summary>Where the button is, whichever it is.</summary>
    public Widget Slot { get; }

    public CostButton objBtnBuy { get; }

    public CostButton objBtnUpgrade { get; }

    public CostButton btnBreakThrough { get; }

    public void OfferUnlockForCoins(int price) =>
        Only(objBtnBuy, Key.HeroUnlockHint).Show(Key.HeroUnlock, Icons.Coin, Coins(price));

    public void OfferUnlockForSouls(SoulsID kind, int price) =>
        Only(objBtnBuy, Key.HeroSoulsHint).Show(Key.HeroUnlock, SoulPictures.Of(kind), Souls(kind, price));

    public void OfferUnlockForMoney(IAP_Product product)
    {
        Only(objBtnBuy, "").Show(Key.HeroUnlock, currency: null, CC_IAP.current.Localized(product));
        // Must follow the call to Only, which switches the notice off for every offer.
        storeNotice.Active = true;
    }

    /// <summary>For a hero that is had on another screen.</summary>
    public void OfferWay(Key place, Sprite icon) => Only(objBtnBuy, Key.HeroElsewhereHint).Show(place, icon, price: "");

    /// <summary>For a hero that can't be had here at all.</summary>
    public void OfferNothing(Key reason) => Only(objBtnBuy, "", isEnabled: false).Show(reason, Icons.Lock, price: "");

    public void OfferUpgrade(int price) => Only(objBtnUpgrade, Key.HeroUpgradeHint).Show(Key.Upgrade, Icons.Coin, Coins(price));

    public void OfferBreakThrough(SoulsID kind, int price) =>
        Only(btnBreakThrough, Key.HeroAwakenHint).Show(Key.Awaken, SoulPictures.Of(kind), Souls(kind, price));

    public void ShowMax() => Only(objBtnUpgrade, Key.HeroMaxHint, isEnabled: false).Show(Key.HeroMax, currency: null, price: "");

    /// <summary>
    /// A price of 0 reads as the word for free instead of a number.
    /// </summary>
    static Phrase Coins(int price) => price == 0 ? Key.Free : price;

    /// <summary>
    /// Shows what is owned against the price, and colours only the owned part. With a price of 50,
    /// owning 30 gives a red 30 before /50; owning exactly 50 gives green.
    /// </summary>
    static string Souls(SoulsID kind, int price)
    {
        var owned = VariableSystem.GetCountSouls(kind);
        return $"<color={(owned < price ? "red" : "green")}>{owned}</color>/{price}";
    }

    /// <summary>
    /// Makes the given button the visible one and returns it for the caller to fill. It sets
    /// Interactable each time, because the buy and upgrade buttons also serve offers that can't be
    /// pressed.
    /// </summary>
    CostButton Only(CostButton button, Phrase hint, bool isEnabled = true)
    {
        foreach (var other in Slot.Children)
            other.Active = other == button;
        remark.Say(hint);
        storeNotice.Active = false;
        button.Interactable = isEnabled;
        return button;
    }
}
