/*
 * Lays out the trader, three offers and the player's balances in a popup. The form fills the
 * stalls with souls and prices, and shows one of the trader's two lines: the title while any stall
 * is active, the other once none is.
 */
namespace WispBrawlers.Economy.Souls;

/// <summary>The trader beside three stalls, with the player's purse below.</summary>
public sealed class FormShopSpecialView : FormView
{
    const int Trader = (int)HeroID.Zentrel0;

    public FormShopSpecialView(FormShopSpecial form)
    {
        // All three stalls must be set before the row below is built, since arrItemShopSpecial
        // reads them at that moment.
        ForCoins = new(form, TypeUnlock.Coin);
        Pack = new ItemShopSpecial(form, TypeUnlock.IAP).Holding(Kit.Badge(Key.BestDeal).Floating(Anchor.Top, y: -12));
        ForGems = new(form, TypeUnlock.CoinPvp);
        var stalls = Kit.Row([.. arrItemShopSpecial.Select(cell => SoulKit.Stall(cell).Stretched().Grow())]).Spaced(16);
        var trader = SoulKit.Speaker(new HeroFigure().Show(Trader), objTxtTitle, objTxtBoughtAll).Sized(290).Tall();
        // Shares form.Close with the popup itself, so both ways out lead on to the fight.
        var leave = Kit.Button(Key.Continue, form.Close, Tone.Cyan, Icons.Swords);
        Root = Kit.Popup(Key.SoulsOfferTitle, form.Close,
            Kit.Row(trader, stalls.Stretched().Grow()).Spaced(20).Stretched().Grow(),
            Kit.Row(Kit.Coins(), Kit.Gems(), StoreNotice.Create().Grow(), leave).Spaced(20).Wide())
            .PanelSized(1180, 570).Toned(Tone.Magenta);
    }

    public ItemShopSpecial ForCoins { get; }

    public ItemShopSpecial Pack { get; }

    public ItemShopSpecial ForGems { get; }

    /// <summary>
    /// This order is also the one on screen, with the store pack in the middle.
    /// </summary>
    public ItemShopSpecial[] arrItemShopSpecial => [ForCoins, Pack, ForGems];

    public Label objTxtTitle { get; } = Kit.Paragraph(Key.TitleShopSpecial, size: 19);

    public Label objTxtBoughtAll { get; } = Kit.Paragraph(Key.TitleBoughtAllSpecial, size: 19);
}
