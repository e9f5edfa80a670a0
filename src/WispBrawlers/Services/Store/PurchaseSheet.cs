/*
 * Shows one purchase and reports its outcome to the callback handed to Ask. Ask fills in the
 * labels and opens the form; both buttons go through Answer, and destroying the sheet counts as
 * cancelling. They share the pending callback, which is taken out of its field before it is
 * called, so a second click finds nothing left to answer.
 */
namespace WispBrawlers.Services.Store;

/// <summary>The house store's sheet: the product, its price and the word that no money is taken, to confirm or cancel.</summary>
public sealed class PurchaseSheet : FormBase
{
    readonly Label product = Kit.Heading("", 30).Wrapped();
    readonly Label price = Kit.Title("", 44).With(label => label.Style = label.Style with { Color = Palette.Gold });
    /// <summary>
    /// The callback that waits for the outcome; null while no purchase is pending.
    /// </summary>
    Action<PurchaseOutcome>? answer;

    public override FormLayer Layer => FormLayer.Store;

    /// <summary>The product on show.</summary>
    public IAP_Product Product { get; private set; } = IAP_Product.None;

    /// <summary>
    /// Null until Build has made the button.
    /// </summary>
    public Button Confirm { get; private set; } = null!;

    public static void Ask(StoreProduct listing, Action<PurchaseOutcome> done)
    {
        var sheet = Forms.Get<PurchaseSheet>();
        // A purchase still waiting is cancelled before its callback is overwritten, or its caller
        // would never hear an outcome.
        sheet.answer?.Invoke(PurchaseOutcome.Cancelled);
        sheet.answer = done;
        // Traces the store's id back to the catalogue entry, whose idProd is the enum member's own
        // name and so can be parsed. An id that the catalogue lacks gives None.
        sheet.Product = CC_IAP.current.idProductIAP.FirstOrDefault(entry => entry.idAndroid == listing.Id) is { } entry
            ? Enum.Parse<IAP_Product>(entry.idProd)
            : IAP_Product.None;
        // Relies on Product being set just above. The screen that would grant the product may name
        // it; with no such screen, or no name from it, Title supplies one.
        sheet.product.Say(PurchaseRoutes.Find(sheet.Product)?.Screen.Naming(sheet.Product) ?? Title(sheet.Product));
        sheet.price.Text = listing.Price;
        sheet.Open();
    }

    /// <summary>What the sheet calls a product.</summary>
    public static Phrase Title(IAP_Product product) => product switch
    {
        >= IAP_Product.vbr_coin1 and <= IAP_Product.vbr_coin10 => Key.Coins,
        >= IAP_Product.vbr_crystal1 and <= IAP_Product.vbr_crystal6 => Key.PvpCoin,
        >= IAP_Product.vbr_isotopepack1 and <= IAP_Product.vbr_isotopepack8 => Key.SoulBag,
        >= IAP_Product.vbr_ranka_char and <= IAP_Product.vbr_rankbe_char_sale =>
            Key.PurchaseHero.With(product.ToString()["vbr_rank".Length..].Replace("_char", "").Replace("_sale", "").ToUpperInvariant()),
        IAP_Product.vbr_doublecoin => Key.DoubleCoinPack,
        IAP_Product.vbr_removeads => Key.RemoveAds,
        IAP_Product.vbr_vippvp => Key.VipPvp,
        IAP_Product.vbr_reborndaily or IAP_Product.vbr_rebornsurvivalchallenge => Key.SaveMe,
        IAP_Product.vbr_dailychallenge or IAP_Product.vbr_survivalchallenge1 or IAP_Product.vbr_survivalchallenge2 => Key.PurchaseEntry,
        _ => UIPack.GiftPacks.FirstOrDefault(pack => pack.Product == product) is { } pack && PackLook.Of(pack.Type) is { } look
            ? look.Title
            : product.ToString(),
    };

    public void _OnClickConfirm() => Answer(PurchaseOutcome.Bought);

    public void _OnClickCancel() => Answer(PurchaseOutcome.Cancelled);

    protected override Widget Build()
    {
        Confirm = Kit.MainButton(Key.Confirm, _OnClickConfirm).Sized(260).Named("Confirm");
        return Kit.Popup(Key.PurchaseTitle, _OnClickCancel,
            product.With(label => label.MaxWidth = 560),
            price,
            Kit.Row(Kit.Icon(Icons.Info, 22), Kit.Label(Key.StoreIsFree, Styles.Outlined.Sized(18)).Wrapped().With(label => label.MaxWidth = 520))
                .Spaced(6),
            Kit.Row(Kit.Button(Key.Cancel, _OnClickCancel, Tone.Indigo).Sized(220).Named("Cancel"), Confirm).Spaced(20))
            .PanelSized(width: 640);
    }

    // A sheet that goes with its scene has sold nothing.
    protected override void OnDestroy() => TakeAnswer()?.Invoke(PurchaseOutcome.Cancelled);

    void Answer(PurchaseOutcome outcome)
    {
        if (TakeAnswer() is not { } done)
            return;
        PlaySoundClick();
        Close();
        // Comes after Close, so that a callback which asks for another purchase does not have its
        // new sheet shut again.
        done(outcome);
    }

    /// <summary>
    /// Clears the field as it hands the callback over, so that a later click or the sheet's
    /// destruction reports no second outcome.
    /// </summary>
    Action<PurchaseOutcome>? TakeAnswer()
    {
        var done = answer;
        answer = null;
        return done;
    }
}
